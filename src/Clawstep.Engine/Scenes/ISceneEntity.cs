using System.Diagnostics.CodeAnalysis;

namespace Clawstep.Engine.Scenes;

/// <summary>An object, its transform or a component: something that can be destroyed while still referred to.</summary>
public interface ISceneEntity
{
    SceneObject Owner { get; }

    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>A destroyed thing counts as absent, like a null one.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : class, ISceneEntity => entity.IsAlive() ? entity : null;
}
