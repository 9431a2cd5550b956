namespace Clawstep.Playtest.Means;

/// <summary>The thumb on the joystick. These only place it; the caller lets the frames pass.</summary>
internal static class Thumb
{
    private const int Finger = 0;

    private static readonly Vector2[] Rests = [new(620, 300), new(1300, 300), new(960, 620)];

    /// <param name="tilt">x to the right and y up the screen, at most 1 long.</param>
    public static void Tilt(this Playthrough play, Vector2 tilt)
    {
        if (play.ThumbOrigin is not { } origin)
        {
            // With no free spot a page covers the joystick, and the thumb stays off it.
            int free = Array.FindIndex(Rests, rest => UiProbe.TopAt(rest)?.Control is Joystick);
            if (free >= 0)
                Touches.Press(Finger, (play.ThumbOrigin = Rests[free]).Value);
        }
        else if (Joystick.Showing is { IsHeld: true })
            Touches.Move(Finger, origin + tilt.ClampLength(1) * Joystick.Radius);
        else
        {
            // The game took the stick away (a page, a new scene): it needs a fresh touch.
            Lift(play);
        }
    }

    /// <summary>Tilts the stick so that the character heads in a world direction, as seen through the camera.</summary>
    public static void Steer(this Playthrough play, Vector3 direction, float strength = 1)
    {
        var right = Camera.Main!.Transform.Right.Flat().Normalized();
        var forward = Vector3.Cross(right, Vec.Up);
        var heading = direction.Flat().Normalized() * strength;
        play.Tilt(new Vector2(Vector3.Dot(heading, right), Vector3.Dot(heading, forward)));
    }

    /// <summary>Lifts the thumb, if it is down, and lets the game see that.</summary>
    public static void LetGo(this Playthrough play)
    {
        if (play.ThumbOrigin is null)
            return;
        Lift(play);
        play.Step(2);
    }

    private static void Lift(Playthrough play)
    {
        Touches.Release(Finger, Touches.Position);
        play.ThumbOrigin = null;
    }
}
