/*
 * Calls the physics, frame, late-frame and debug-draw steps of components. Join puts a started
 * component on the step lists at once and queues any other in Unstarted, which RunStarts empties
 * before each physics, frame and late-frame pass. SetListed uses only the lists for steps that the
 * component's class overrides, so a pass does not visit components with nothing to do in it. Each
 * StepList walks its groups by ascending execution order.
 */
namespace Clawstep.Engine.Scenes;

internal readonly record struct OverriddenSteps(bool PhysicsStep, bool Frame, bool LateFrame, bool DebugDraw);

/// <summary>Knows which live components want which steps, and calls them in order.</summary>
internal static class ComponentSchedule
{
    private static readonly Dictionary<Type, OverriddenSteps> StepsByClass = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly StepList PhysicsSteps = new(static c => c.RunPhysicsStep());
    private static readonly StepList Frames = new(static c => c.RunFrame());
    private static readonly StepList LateFrames = new(static c => c.RunLateFrame());
    private static readonly StepList DebugDraws = new(static c => c.RunDebugDraw());

    static ComponentSchedule() => GameStatics.ClearOnEnd(Unstarted.Clear);

    public static void Join(Component component)
    {
        if (component.HasStarted)
            SetListed(component, true);
        else
            Unstarted.Add(component);
    }

    /// <summary>
    /// Does not touch Unstarted: a component that leaves before it has started stays queued, and
    /// RunStarts passes over it if it is no longer live.
    /// </summary>
    public static void Leave(Component component) => SetListed(component, false);

    public static void RunStarts()
    {
        // By index: a first-frame step may activate further components, which start right after.
        for (int i = 0; i < Unstarted.Count; i++)
        {
            // A component that joined, left and joined again is queued twice, so its state is
            // checked at its turn.
            if (Unstarted[i] is { IsLive: true, HasStarted: false } component)
                component.RunStart();
        }
        Unstarted.Clear();
    }

    public static void RunPhysicsSteps() => Run(PhysicsSteps);

    public static void RunFrames() => Run(Frames);

    public static void RunLateFrames() => Run(LateFrames);

    public static void RunDebugDraws()
    {
        if (DebugLines.Enabled)
            DebugDraws.Run();
    }

    private static void Run(StepList list)
    {
        // What was spawned earlier in this frame is set up before it is first drawn.
        RunStarts();
        list.Run();
    }

    private static void SetListed(Component component, bool listed)
    {
        // The first instance of a class answers for all later ones, so the answer must depend on
        // the class alone.
        if (!StepsByClass.TryGetValue(component.GetType(), out var steps))
            StepsByClass[component.GetType()] = steps = component.FindOverriddenSteps();
        if (steps.PhysicsStep)
            PhysicsSteps.SetListed(component, listed);
        if (steps.Frame)
            Frames.SetListed(component, listed);
        if (steps.LateFrame)
            LateFrames.SetListed(component, listed);
        if (steps.DebugDraw)
            DebugDraws.SetListed(component, listed);
    }

    /// <summary>The listeners of one kind of step: by execution order, then in order of joining.</summary>
    private sealed class StepList(Action<Component> step)
    {
        private readonly SortedList<int, LiveList<Component>> byOrder = [];

        public void SetListed(Component component, bool listed)
        {
            // ExecutionOrder must not change while a component is listed, or its removal would
            // look in another group and leave it running.
            if (!byOrder.TryGetValue(component.ExecutionOrder, out var group))
                byOrder[component.ExecutionOrder] = group = new LiveList<Component>();
            if (listed)
                group.Add(component);
            else
                group.Remove(component);
        }

        public void Run()
        {
            // By index, because a step may add a group for a new order, and a SortedList
            // enumerator would then throw.
            for (int i = 0; i < byOrder.Count; i++)
            {
                foreach (var component in byOrder.GetValueAtIndex(i))
                    Guard.Run(component, step);
            }
        }
    }
}
