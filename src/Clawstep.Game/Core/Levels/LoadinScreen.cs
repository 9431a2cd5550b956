/*
 * Offers the laboratory load as a component method, for callers that hold a scene object.
 */
namespace Clawstep.Game.Core.Levels;

/// <summary>Opens the laboratory.</summary>
public sealed class LoadinScreen : Component
{
    public void Load() => SceneDirector.Load(SceneNames.Laboratory);
}
