namespace Clawstep.Engine.Scenes;

/// <summary>A function that builds an object. The object is built whole and placed before it becomes active.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>The pose that the builder gave counts as local to <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Make(parent, null, null);

    /// <summary>At a world pose; without a rotation, the builder's is kept.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, Transform? parent = null) =>
        Make(parent, position, rotation);

    /// <summary>Left switched off, so that not even its creation steps have run: for filling pools.</summary>
    public SceneObject InstantiateInactive(Transform? parent = null) =>
        Activation.Build(() => Instantiate(parent).Inactive());

    private SceneObject Make(Transform? parent, Vector3? position, Quaternion? rotation) =>
        Activation.Build(() =>
        {
            var made = build();
            made.Transform.SetParent(parent, keepWorldPose: false);
            if (position is { } place)
                made.Transform.Position = place;
            if (rotation is { } turn)
                made.Transform.Rotation = turn;
            return made;
        });
}

/// <summary>A template known by the component on its root object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner)
    where T : Component
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion? rotation = null, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();

    public new T InstantiateInactive(Transform? parent = null) => base.InstantiateInactive(parent).Require<T>();
}
