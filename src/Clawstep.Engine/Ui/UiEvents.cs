namespace Clawstep.Engine.Ui;

/// <summary>Hands each finger to the control that it came down on.</summary>
public static class UiEvents
{
    /// <summary>Pixels that a finger may slide on a button in a scroll view before it scrolls instead.</summary>
    private const float ScrollSlop = 16;

    private const float PixelsPerWheelNotch = 110;

    private static readonly List<Grip> grips = [];
    private static bool clickedThisFrame;

    static UiEvents() =>
        GameStatics.ClearOnEnd(() =>
        {
            grips.Clear();
            (Hovered, IsPointerOverUi) = (null, false);
        });

    /// <summary>Whether the first finger, or else the mouse, is over anything that catches touches but the joystick.</summary>
    public static bool IsPointerOverUi { get; private set; }

    internal static UiControl? Hovered { get; private set; }

    /// <summary>Turns the wheel over the scroll view under the mouse; false when there is none.</summary>
    /// <param name="notches">Positive away from the user.</param>
    public static bool TryScroll(float notches)
    {
        var view = Hovered.OrNull()?.Owner.GetInParent<ScrollView>();
        view?.ScrollBy(-notches * PixelsPerWheelNotch);
        return view is not null;
    }

    internal static bool IsHeld(UiControl control)
    {
        foreach (var grip in grips)
        {
            if (grip.Control == control)
                return true;
        }
        return false;
    }

    internal static void Update()
    {
        var hasPointer = Touches.Count > 0 || Touches.Hover is not null;
        var top = hasPointer ? UiProbe.TopAt(Touches.Position) : null;
        Hovered = top?.Control;
        IsPointerOverUi = top is { Control: not Joystick };

        clickedThisFrame = false;
        foreach (var touch in Touches.All)
            Guard.Run(touch, static touch => Deliver(touch));
        Joystick.Showing?.FollowKeys();
        WorldPointer.Update(hasPointer && !IsPointerOverUi);
    }

    private static void Deliver(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Take(touch, UiProbe.TopAt(touch.Position)?.Control);
            return;
        }

        var index = grips.Count - 1;
        while (index >= 0 && grips[index].Finger != touch.Finger)
            index--;
        if (index < 0)
            return;

        var (_, control, start) = grips[index];
        if (!control.IsLive)
        {
            grips.RemoveAt(index);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            grips.RemoveAt(index);

            // One click a frame: what the first one opens may not be on the screen yet to cover the others.
            var isOver = !clickedThisFrame && UiProbe.TopAt(touch.Position)?.Control == control;
            clickedThisFrame |= isOver && control is Button;
            control.OnRelease(isOver);
        }
        else if (
            control is Button
            && MathF.Abs(touch.Position.Y - start.Y) > ScrollSlop
            && control.Owner.GetInParent<ScrollView>() is { } view
        )
        {
            grips.RemoveAt(index);
            Take(touch, view);
        }
        else
        {
            control.OnHold(touch.Position);
        }
    }

    private static void Take(Touch touch, UiControl? control)
    {
        if (control is null || IsHeld(control))
            return;
        grips.Add(new Grip(touch.Finger, control, touch.Position));
        control.OnPress(touch.Position);
    }

    private readonly record struct Grip(int Finger, UiControl Control, Vector2 Start);
}
