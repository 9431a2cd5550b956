/*
 * Builds a clear cover with a hidden ring and knob and gives them to a Joystick component. It must
 * be added before the other widgets, since later ones lie over the cover.
 */
namespace Clawstep.Content.Screens.Hud;

internal static class JoystickWidget
{
    private const float KnobSize = 104;

    /// <summary>A joystick that floats anywhere on the screen that later widgets do not cover.</summary>
    public static Joystick AddTo(Canvas canvas)
    {
        var area = canvas.AddCover("Joystick", Color.Clear);
        // 52 wider than twice the radius, so a knob centred Joystick.Radius from the middle sticks
        // out 26 past the ring.
        var size = 2 * Joystick.Radius + KnobSize / 2;
        var ring = area.AddDisc(size, UiStyle.Panel.WithAlpha(0.25f)).Hidden();
        ring.AddRing(size, 6, Color.White.WithAlpha(0.6f));
        var knob = ring.AddDisc(KnobSize, Color.White.WithAlpha(0.9f));
        (knob.Shadow, knob.Lip) = (10, 6);
        return area.Owner.Add(
            new Joystick
            {
                Ring = ring.Rect,
                Knob = knob.Rect,
                Response = PlayerTuning.StickResponse,
            }
        );
    }
}
