namespace Clawstep.Engine.Scenes;

/// <summary>Searches of the whole scene. They walk everything: not for use in every frame.</summary>
public static class SceneQuery
{
    private static readonly LiveList<Component> Components = new();
    private static int lastSerial;

    static SceneQuery() => GameStatics.ClearOnEnd(() => lastSerial = 0);

    internal static LiveList<Transform> Roots { get; } = new();

    /// <summary>The first component of a class or interface, in building order.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && (includeInactive || component.Owner.ActiveInHierarchy))
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var component in Components)
        {
            if (component is T match && (includeInactive || component.Owner.ActiveInHierarchy))
                found.Add(match);
        }
        return found;
    }

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).Find(candidate => candidate.Name == name);

    public static List<SceneObject> FindTagged(string tag) => Objects().FindAll(candidate => candidate.Tag == tag);

    public static List<SceneObject> Objects(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        foreach (var root in Roots)
            Collect(root);
        return found;

        void Collect(Transform node)
        {
            if (!includeInactive && !node.Owner.ActiveInHierarchy)
                return;
            found.Add(node.Owner);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    internal static void Remember(Component component)
    {
        component.Serial = ++lastSerial;
        Components.Add(component);
    }

    internal static void Forget(Component component) => Components.Remove(component);
}
