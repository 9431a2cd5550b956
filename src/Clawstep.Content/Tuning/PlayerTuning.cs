namespace Clawstep.Content.Tuning;

/// <summary>How the character moves. Lengths are world units, speeds units a second.</summary>
public static class PlayerTuning
{
    /// <summary>Heavy enough to shove a parked prop aside.</summary>
    public const float Mass = 20;

    /// <summary>Degrees a second.</summary>
    public const float TurnSpeed = 520;
    public const float DeadZone = 0.15f;
    public const float Acceleration = 10;

    /// <summary>The drive goes by the square of the stick's axes; their root makes half a push half the speed.</summary>
    public const float StickResponse = 0.5f;

    /// <summary>Weak enough for the ball to roll up kerbs at a slow walk.</summary>
    public const float GroundPull = -0.3f;
    public const float WallGrip = 1.5f;
    public const float GlideSink = -7;
    public const float GlideSpeedShare = 0.85f;

    /// <summary>The player's own height; below it, walking off an edge is only a drop.</summary>
    public const float LowestJump = 5.5f;
    public const float JumpSpeed = 4.5f;

    /// <summary>The cosine between heading and facing below which all arms scramble round.</summary>
    public const float SharpTurn = -0.1f;

    /// <summary>A surface is held this far beyond touching it. It must stay under 0.5, or a fall stops short of its slam.</summary>
    public const float SurfaceMargin = 0.35f;

    /// <summary>Lower obstacles pass under the front cast and are rolled over. Walls met within 50 degrees of head-on are climbed.</summary>
    public const float FrontCastRadius = 0.9f;

    /// <summary>Seconds of a step at speed 1. The stride comes out at about twice this.</summary>
    public const float StepTime = 2.3f;
    public const float SlowestStep = 0.34f;
    public const float StepLift = 1.15f;

    /// <summary>How far ahead of its resting place a claw aims at full joystick.</summary>
    public const float StepLead = 2.2f;

    /// <summary>Where the right-hand claws rest, in the player's space.</summary>
    public static readonly Vector3 FrontStance = new(2.6f, -Player.RideHeight, 2);
    public static readonly Vector3 BackStance = new(2.8f, -Player.RideHeight, -2.3f);

    /// <summary>How far above the player's origin the claws rest on a wall.</summary>
    public const float FrontWallStance = 3.1f;
    public const float BackWallStance = -1.3f;
}
