namespace Clawstep.Desktop.Devices;

/// <summary>The left button as a finger, and the wheel, unless it is over a list, as two more that pinch.</summary>
internal sealed class Mouse
{
    private const int ButtonFinger = 0,
        LeftFinger = 1,
        RightFinger = 2;

    /// <summary>How far each finger slides for one notch of the wheel, in screen pixels.</summary>
    private const float NotchSlide = 30;

    private const float SlideShareEachFrame = 0.3f;
    private const float StartingReach = 5000;

    // The pinch happens below the screen's edge, where it cannot press a button or the joystick.
    private const float PinchHeight = -500;

    private bool held;
    private Vector2 heldAt;
    private float slideLeft;
    private float? reach;

    public void Report(Vector2 position, bool isDown, float wheelNotches)
    {
        Touches.Hover = position;
        if (isDown && !held)
            Touches.Press(ButtonFinger, position);
        else if (isDown && position != heldAt)
            Touches.Move(ButtonFinger, position);
        else if (!isDown && held)
            Touches.Release(ButtonFinger, position);
        (held, heldAt) = (isDown, position);
        if (wheelNotches != 0 && UiEvents.TryScroll(wheelNotches))
            return;
        slideLeft = held ? 0 : slideLeft + wheelNotches * NotchSlide;
    }

    /// <summary>Moves the pinch on. Call it before each game frame.</summary>
    public void Step()
    {
        bool sliding = MathF.Abs(slideLeft) > 0.5f;
        if (reach is null)
        {
            if (sliding)
                Pinch(Touches.Press, StartingReach);
        }
        else if (sliding)
        {
            float slide = slideLeft * SlideShareEachFrame;
            slideLeft -= slide;
            Pinch(Touches.Move, MathF.Max(1, reach.Value + slide));
        }
        else
        {
            Pinch(Touches.Release, reach.Value);
            reach = null;
        }
    }

    private void Pinch(Action<int, Vector2> report, float newReach)
    {
        reach = newReach;
        report(LeftFinger, new Vector2(Display.Center.X - newReach, PinchHeight));
        report(RightFinger, new Vector2(Display.Center.X + newReach, PinchHeight));
    }
}
