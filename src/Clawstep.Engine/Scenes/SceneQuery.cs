/*
 * Answers searches for components from lists kept per class or interface, and searches for objects
 * by walking the tree down from Roots. The first search for a kind fills its list from Components;
 * from then on Remember and Forget keep it current through ListsFor, which caches the lists that
 * each concrete class belongs on.
 */
namespace Clawstep.Engine.Scenes;

/// <summary>Searches of the whole scene. Those for objects walk everything: not for use in every frame.</summary>
public static class SceneQuery
{
    private static readonly LiveList<Component> Components = new();

    // One list for each class or interface that has been asked for, and for each class the lists that it belongs on.
    private static readonly Dictionary<Type, LiveList<Component>> ByKind = [];
    private static readonly Dictionary<Type, List<LiveList<Component>>> ListsByClass = [];
    private static int lastSerial;

    static SceneQuery() => GameStatics.ClearOnEnd(() => lastSerial = 0);

    internal static LiveList<Transform> Roots { get; } = new();

    /// <summary>The first component of a class or interface, in building order.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in OfKind<T>())
        {
            if (includeInactive || component.Owner.ActiveInHierarchy)
                return component as T;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var component in OfKind<T>())
        {
            if (component is T match && (includeInactive || component.Owner.ActiveInHierarchy))
                found.Add(match);
        }
        return found;
    }

    /// <summary>
    /// Gathers all objects in scope before comparing names, and returns the first match in tree
    /// order, parents before children.
    /// </summary>
    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).Find(candidate => candidate.Name == name);

    public static List<SceneObject> Objects(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        foreach (var root in Roots)
            Collect(root);
        return found;

        void Collect(Transform node)
        {
            // An object is active only if its parent is, so an inactive one rules out its whole
            // subtree.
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
        foreach (var list in ListsFor(component.GetType()))
            list.Add(component);
    }

    internal static void Forget(Component component)
    {
        Components.Remove(component);
        foreach (var list in ListsFor(component.GetType()))
            list.Remove(component);
    }

    private static LiveList<Component> OfKind<T>()
    {
        if (ByKind.TryGetValue(typeof(T), out var list))
            return list;
        ByKind[typeof(T)] = list = new LiveList<Component>();
        // The cached lists per class were worked out without the new kind; if kept, they would
        // leave later components off its list.
        ListsByClass.Clear();
        // Components is in order of joining, so the new list gets the same order as if it had
        // existed from the start.
        foreach (var component in Components)
        {
            if (component is T)
                list.Add(component);
        }
        return list;
    }

    private static List<LiveList<Component>> ListsFor(Type type)
    {
        if (ListsByClass.TryGetValue(type, out var lists))
            return lists;
        ListsByClass[type] = lists = [];
        foreach (var (kind, list) in ByKind)
        {
            // True for the class itself, its base classes and its interfaces, so one component can
            // be on several lists.
            if (kind.IsAssignableFrom(type))
                lists.Add(list);
        }
        return lists;
    }
}
