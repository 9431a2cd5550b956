/*
 * Queues targets with the game time at which they are due, and Run destroys those whose time has
 * come. A component is destroyed alone and taken off its object; any other target takes its whole
 * object and children with it through DestroyNow, which SceneDirector also calls directly to
 * unload a scene.
 */
namespace Clawstep.Engine.Scenes;

/// <summary>Destroys objects and components at the end of a frame, when nothing is walking over them.</summary>
internal static class Destruction
{
    private static readonly List<(ISceneEntity Target, double Due)> Pending = [];

    static Destruction() => GameStatics.ClearOnEnd(Pending.Clear);

    public static void Schedule(ISceneEntity target, float delay) => Pending.Add((target, GameTime.Elapsed + delay));

    public static void Run()
    {
        // Count is read afresh each time, so an entry scheduled by a destroy step is reached in
        // the same pass.
        for (int i = 0; i < Pending.Count; i++)
        {
            var (target, due) = Pending[i];
            if (target.IsDestroyed || !GameTime.HasReached(due))
                continue;
            if (target is Component component)
            {
                component.StopAllRoutines();
                component.DestroyNow();
                component.Owner.Remove(component);
            }
            else
                DestroyNow([target.Owner]);
        }
        Pending.RemoveAll(static entry => entry.Target.IsDestroyed);
    }

    /// <summary>Everything is disabled before anything is destroyed, so a disable step still finds its neighbours.</summary>
    public static void DestroyNow(List<SceneObject> targets)
    {
        foreach (var target in targets)
            target.SetActive(false);
        foreach (var target in targets)
        {
            Dismantle(target);
            target.Transform.Unlink();
        }
    }

    private static void Dismantle(SceneObject target)
    {
        for (int i = 0; i < target.Components.Count; i++)
            target.Components[i].DestroyNow();
        foreach (var child in target.Transform.Children.ToArray())
            Dismantle(child.Owner);
        // Set only after its components and children are done, so their destroy steps still find
        // the object alive.
        target.IsDestroyed = true;
    }
}
