namespace Clawstep.Engine.Scenes;

/// <summary>A named node of the scene, with a transform and components.</summary>
public sealed class SceneObject : ISceneEntity
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    /// <summary>Active at once, except inside a scene's or template's builder: then when the builder is done.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        IsHeld = Activation.TryHold(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>See <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    SceneObject ISceneEntity.Owner => this;

    internal bool IsHeld { get; set; }

    internal bool OutlivesScene { get; private set; }

    internal bool ShouldBeActive =>
        ActiveSelf && !IsHeld && !IsDestroyed && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    /// <summary>A new, empty object under this one.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Activation.Refresh(this);
    }

    /// <summary>Switches the object off and returns it: for builders.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Owner.SetLayerWithChildren(layer);
    }

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Owner}.");
        component.Owner = this;
        components.Add(component);
        SceneQuery.Remember(component);
        component.EnsureCreated();
        component.SyncLiveness();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the builder must have added.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks at this object, then at those above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParent<T>();

    /// <summary>Looks at this object, then depth first below it, leaving out switched-off children unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.Owner.ActiveSelf)
                && child.Owner.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys it with its children at the end of the frame in which the delay (game time) is over.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Makes this a root object that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        OutlivesScene = true;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Owner.Collect(found, includeInactive);
        }
    }
}
