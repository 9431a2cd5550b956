namespace Clawstep.Content.Tuning;

/// <summary>Where the player's cameras hang, relative to the player.</summary>
public static class CameraTuning
{
    public const float FieldOfView = 50;
    public const float BlendSeconds = 0.7f;

    /// <summary>Trees, lamps and tents thin out this far round the line of sight to the player.</summary>
    public const float ClearRadius = 3.4f;

    /// <summary>Wide enough to keep the launcher in the picture while the camera looks at a far building.</summary>
    public const float RocketFieldOfView = 70;

    /// <summary>Brisk enough that the limits below decide.</summary>
    public const float TurnRate = 6;

    /// <summary>A shorter stop, between two taps of a key, leaves the view as it is.</summary>
    public const float RestSeconds = 0.9f;

    /// <summary>Degrees a second by which a turn may speed up, and slow down, in a second.</summary>
    public const float TurnGain = 110;
    public const float TurnLoss = 300;

    // The fastest turn in degrees a second, by the angle between the view and the player's facing.

    /// <summary>Ahead and to a side steers, straight to a side is a wide arc, and back is a straight line.</summary>
    public static readonly Curve WalkingTurn = new((0, 0), (20, 22), (45, 30), (90, 12), (115, 0));

    /// <summary>Keeps up round a corner, but lets a wall met from the side be climbed by the key that led to it.</summary>
    public static readonly Curve ClimbingTurn = new((0, 15), (15, 75), (50, 75), (70, 0));
    public static readonly Curve RestingTurn = new((0, 2), (15, 22), (60, 60));

    public static readonly Vector3 ThirdPersonOffset = new(0, 18.5f, -19.5f);
    public static readonly Vector3 ThirdPersonAim = new(0, 1.2f, 2.4f);

    /// <summary>The idle camera never turns, so it looks from higher up and shows as much behind as ahead.</summary>
    public static readonly Vector3 IdleOffset = new(0, 25, -17);
    public static readonly Vector3 IdleAim = new(0, 0.5f, 0.5f);

    /// <summary>The throw goes where this camera looks, so it looks through the point where the car is let go.</summary>
    public static readonly Vector3 ThrowOffset = new(0, 7.4f, -16);
    public static readonly Vector3 ThrowAim = new(0, 3.2f, 1.1f);
    public const float ThrowFieldOfView = 46;

    /// <summary>Slow, so that the crash is still seen as the camera leaves.</summary>
    public const float ThrowBlendOutSeconds = 1.4f;

    /// <summary>Seconds to catch up along each axis: soft vertically, to hide kerbs and landings.</summary>
    public static readonly Vector3 Damping = new(0.35f, 0.6f, 0.35f);
}
