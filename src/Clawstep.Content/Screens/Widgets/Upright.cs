namespace Clawstep.Content.Screens.Widgets;

/// <summary>Keeps a letter the right way up on something that turns.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
