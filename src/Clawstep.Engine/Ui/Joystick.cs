namespace Clawstep.Engine.Ui;

/// <summary>A stick that appears under a finger put anywhere in its rectangle, and follows one that strays past its rim.</summary>
public sealed class Joystick : UiControl
{
    /// <summary>How far, in pixels, the finger goes from the centre for full tilt.</summary>
    public const float Radius = 110;

    /// <summary>The share of the radius within which a finger does not tilt the stick.</summary>
    private const float DeadZone = 0.1f;
    private const float KeyTiltPerSecond = 9;

    private Vector2 centre;
    private bool hasFinger;

    static Joystick() => GameStatics.ClearOnEnd(() => (Showing, KeyDirection) = (null, default));

    /// <summary>The joystick that is switched on now, if any.</summary>
    public static Joystick? Showing { get; private set; }

    /// <summary>Where the movement keys point; zero when none is held. A finger on the stick overrules it.</summary>
    public static Vector2 KeyDirection { get; set; }

    /// <summary>The ring, shown only under a finger.</summary>
    public UiRect? Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public UiRect? Knob { get; init; }

    /// <summary>The axes give the tilt raised to this power: below 1, a light push counts for more.</summary>
    public float Response { get; init; } = 1;

    /// <summary>The tilt, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X * Gain;
    public float Vertical => Direction.Y * Gain;

    private float Gain => Direction.Length() is > DeadZone and var tilt ? MathF.Pow(tilt, Response - 1) : 0;

    /// <summary>Whether a finger or a key is on the stick.</summary>
    public bool IsHeld => hasFinger || (IsLive && KeyDirection != Vector2.Zero);

    /// <summary>Lets go as if the finger were lifted.</summary>
    public void Release()
    {
        hasFinger = false;
        Direction = Vector2.Zero;
        Ring?.Owner.SetActive(false);
    }

    protected internal override void OnPress(Vector2 point)
    {
        (hasFinger, centre) = (true, point);
        Ring?.Owner.SetActive(true);
        OnHold(point);
    }

    protected internal override void OnHold(Vector2 point)
    {
        if (!hasFinger)
            return;
        var offset = point - centre;
        Direction = offset / MathF.Max(Radius, offset.Length());
        centre = point - Direction * Radius;
        Ring?.Transform.Position = new Vector3(centre, 0);
        Knob?.AnchoredPosition = Direction * Radius;
    }

    protected internal override void OnRelease(bool isOver) => Release();

    protected override void OnEnable()
    {
        Showing = this;
        Release();
    }

    protected override void OnDisable()
    {
        Direction = Vector2.Zero;
        hasFinger = false;
        if (Showing == this)
            Showing = null;
    }

    /// <summary>Keys tilt the stick over a few frames, as a thumb would, so that turns are not jerky.</summary>
    internal void FollowKeys()
    {
        if (hasFinger)
            return;
        if (KeyDirection == Vector2.Zero)
        {
            Direction = Vector2.Zero;
            return;
        }

        var gap = Vector2.Normalize(KeyDirection) - Direction;
        var step = KeyTiltPerSecond * GameTime.RealDelta;
        Direction += gap * (step / MathF.Max(step, gap.Length()));
    }
}
