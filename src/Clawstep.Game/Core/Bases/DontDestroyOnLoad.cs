/*
 * Marks its object, on creation, to be kept when scenes change.
 */
namespace Clawstep.Game.Core.Bases;

public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
