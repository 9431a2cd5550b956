namespace Clawstep.Content.Tuning;

/// <summary>Where the player's cameras hang, relative to the player.</summary>
public static class CameraTuning
{
    public const float FieldOfView = 50;
    public const float BlendSeconds = 0.7f;

    /// <summary>Wide enough to keep the launcher in the picture while the camera looks at a far building.</summary>
    public const float RocketFieldOfView = 70;

    /// <summary>Slow enough that a push to the side is a curve and not a spin.</summary>
    public const float TurnRateWalking = 0.9f;
    public const float TurnRateResting = 1.2f;

    public static readonly Vector3 ThirdPersonOffset = new(0, 16, -17.5f);
    public static readonly Vector3 ThirdPersonAim = new(0, 1.2f, 3);

    /// <summary>The idle camera always looks north, from higher up.</summary>
    public static readonly Vector3 IdleOffset = new(0, 23, -19);
    public static readonly Vector3 IdleAim = new(0, 0.5f, 2);

    /// <summary>The throw goes where this camera looks, so it looks through the point where the car is let go.</summary>
    public static readonly Vector3 ThrowOffset = new(0, 7.4f, -16);
    public static readonly Vector3 ThrowAim = new(0, 3.2f, 1.1f);
    public const float ThrowFieldOfView = 46;

    /// <summary>Slow, so that the crash is still seen as the camera leaves.</summary>
    public const float ThrowBlendOutSeconds = 1.4f;

    /// <summary>Seconds to catch up along each axis: soft vertically, to hide kerbs and landings.</summary>
    public static readonly Vector3 Damping = new(0.35f, 0.6f, 0.35f);
}
