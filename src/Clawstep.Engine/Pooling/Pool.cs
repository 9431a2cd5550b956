namespace Clawstep.Engine.Pooling;

/// <summary>
/// Reuses objects, for each <see cref="Template"/> instance apart, until the scene ends.
/// A spawned object is placed, with its template's scale, before it becomes active.
/// </summary>
public static class Pool
{
    private static readonly Dictionary<Template, Stack<PooledObject>> Spare = [];

    static Pool() => GameStatics.ClearOnEnd(EndScene);

    /// <summary>At a world pose; without a rotation, the template's is kept.</summary>
    public static SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion? rotation = null,
        Transform? parent = null
    )
    {
        SceneObject spawned = Take(template, parent);
        spawned.Transform.SetPose(position, rotation ?? spawned.Transform.Rotation);
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>With the template's pose as its local pose under <paramref name="parent"/>.</summary>
    public static SceneObject Spawn(Template template, Transform? parent = null)
    {
        SceneObject spawned = Take(template, parent);
        spawned.SetActive(true);
        return spawned;
    }

    public static T Spawn<T>(
        Template<T> template,
        Vector3 position,
        Quaternion? rotation = null,
        Transform? parent = null
    )
        where T : Component => Spawn((Template)template, position, rotation, parent).Require<T>();

    public static T Spawn<T>(Template<T> template, Transform? parent = null)
        where T : Component => Spawn((Template)template, parent).Require<T>();

    /// <summary>
    /// Takes an object back, at once or after a delay in game time. Doing so twice is harmless.
    /// An object that the pool did not make is destroyed.
    /// </summary>
    public static void Despawn(ISceneEntity? entity, float delay = 0)
    {
        if (!entity.IsAlive())
            return;
        if (entity.Owner.Get<PooledObject>() is { } pooled)
        {
            pooled.ReleaseAfter(delay);
            return;
        }
        if (delay <= 0)
            entity.Owner.SetActive(false);
        entity.Owner.Destroy(delay);
    }

    internal static void EndScene() => Spare.Clear();

    private static SceneObject Take(Template template, Transform? parent)
    {
        if (!Spare.TryGetValue(template, out Stack<PooledObject>? spare))
            Spare[template] = spare = [];
        while (spare.TryPop(out PooledObject? pooled))
        {
            if (!pooled.IsAlive())
                continue;
            pooled.Take();
            pooled.Transform.SetParent(parent);
            pooled.Transform.LocalPosition = pooled.LocalPosition;
            pooled.Transform.LocalRotation = pooled.LocalRotation;
            pooled.Transform.LocalScale = pooled.LocalScale;
            return pooled.Owner;
        }

        SceneObject made = template.InstantiateInactive(parent);
        made.Add(
            new PooledObject(spare)
            {
                LocalPosition = made.Transform.LocalPosition,
                LocalRotation = made.Transform.LocalRotation,
                LocalScale = made.Transform.LocalScale,
            }
        );
        return made;
    }
}
