using System.Runtime.InteropServices;

namespace Clawstep.Engine.Scenes;

/// <summary>An object's place in the tree and in space. Left-handed: x right, y up, z forward.</summary>
public sealed class Transform : ISceneEntity
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private int version;

    // While a transform is stale, so is everything below it.
    private bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Link(parent);
    }

    /// <summary>Raised by the first change after the world pose was read. A listener only takes note of it.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    /// <summary>The body on this object, kept here because colliders look for theirs in every step.</summary>
    internal RigidBody? Body { get; set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Copy it with <c>ToArray</c> to re-parent children in a loop, or to loop inside a routine.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Rot.Normalized(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rot.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, applied z, x, y, and read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rot.Euler(value);
    }

    /// <summary>The scale along the object's own axes; negative where it is mirrored.</summary>
    public Vector3 WorldScale =>
        new(
            Vector3.Dot(TransformVector(Vec.Right), Right),
            Vector3.Dot(TransformVector(Vec.Up), Up),
            Vector3.Dot(TransformVector(Vec.Forward), Forward)
        );

    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;

    /// <summary>Differs from its last reading if the world pose may have changed since. Never 0.</summary>
    public int Version => Fresh().version;

    public Vector3 Right => Rotation.Rotate(Vec.Right);

    public Vector3 Up
    {
        get => Rotation.Rotate(Vec.Up);
        set => Rotation = Rot.FromTo(Vec.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vec.Forward);
        set => Rotation = Rot.LookRotation(value);
    }

    /// <summary>The place among the parent's children. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Null makes it a root. The object's activity follows its new parent's.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent.OrNull());
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.One;
            LocalScale = Vec.DivideOrZero(scale, WorldScale);
        }
        Activation.Refresh(Owner);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first transform of that name below this one, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the forward axis to a world point; a point at the own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!(point - Position).IsZero())
            Rotation = Rot.LookRotation(point - Position, up ?? Vec.Up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Rot.Euler(degrees);

    /// <summary>Swings the object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rot.AngleAxis(degrees, axis);
        SetPose(point + turn.Rotate(Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Fresh().worldMatrix);

    /// <summary>Rotated and scaled, but not moved.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, Fresh().worldMatrix);

    /// <summary>Rotated only.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - localPosition;
        return Vec.DivideOrZero(Quaternion.Conjugate(localRotation).Rotate(offset), localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    internal void Unlink()
    {
        if (Parent is null)
            SceneQuery.Roots.Remove(this);
        else
            Parent.children.Remove(this);
    }

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            SceneQuery.Roots.Add(this);
        else
            parent.children.Add(this);
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.Fresh().worldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        version++;
    }
}
