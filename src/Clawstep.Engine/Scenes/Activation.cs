namespace Clawstep.Engine.Scenes;

/// <summary>Carries changes of activity through the tree, and holds objects back while their builder runs.</summary>
internal static class Activation
{
    private static readonly Stack<List<Component>> SpareLists = [];
    private static List<SceneObject>? held;

    public static bool TryHold(SceneObject target)
    {
        held?.Add(target);
        return held is not null;
    }

    /// <summary>Runs a builder, then activates all that it made. Inside another builder, that one does so.</summary>
    public static T Build<T>(Func<T> builder)
    {
        if (held is not null)
            return builder();

        var made = held = [];
        T result;
        try
        {
            result = builder();
        }
        finally
        {
            held = null;
        }

        var changed = RentList();
        foreach (var target in made)
            target.IsHeld = false;
        foreach (var target in made)
            Mark(target, changed);
        Notify(changed);
        return result;
    }

    public static void Refresh(SceneObject target)
    {
        if (target.ActiveInHierarchy == target.ShouldBeActive)
            return;
        var changed = RentList();
        Mark(target, changed);
        Notify(changed);
    }

    private static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>Sets every flag before any callback runs, so that callbacks see the whole change.</summary>
    private static void Mark(SceneObject target, List<Component> changed)
    {
        if (target.ActiveInHierarchy == target.ShouldBeActive)
            return;
        target.ActiveInHierarchy = target.ShouldBeActive;
        for (int i = 0; i < target.Components.Count; i++)
            changed.Add(target.Components[i]);
        foreach (var child in target.Transform.Children)
            Mark(child.Owner, changed);
    }

    private static void Notify(List<Component> changed)
    {
        changed.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var component in changed)
        {
            if (component.Owner.ActiveInHierarchy)
                component.EnsureCreated();
            else
                component.StopAllRoutines();
        }
        foreach (var component in changed)
            component.SyncLiveness();
        changed.Clear();
        SpareLists.Push(changed);
    }
}
