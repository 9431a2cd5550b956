namespace Clawstep.Content.Models.Character;

/// <summary>Which corner of the body a leg arm serves, and the points that follow from that.</summary>
/// <param name="Side">1 on the right, -1 on the left.</param>
public sealed record ArmPlace(string Name, bool IsFront, float Side)
{
    public static readonly ArmPlace FrontLeft = new("Front left arm", true, -1);
    public static readonly ArmPlace FrontRight = new("Front right arm", true, 1);
    public static readonly ArmPlace BackLeft = new("Back left arm", false, -1);
    public static readonly ArmPlace BackRight = new("Back right arm", false, 1);

    /// <summary>Where the arm is rooted, in the harness's space.</summary>
    public Vector3 Socket => Choose(new(0.3f, 0.22f, -0.12f), new(0.3f, -0.24f, -0.12f));

    /// <summary>The direction in which it leaves the socket: wide of the head, and upward so that it arches.</summary>
    public Vector3 Leaves => Choose(new(0.72f, 0.8f, -0.2f), new(0.7f, 0.5f, -0.5f));

    /// <summary>Where its claw rests, in the player's space.</summary>
    public Vector3 Stance => Choose(PlayerTuning.FrontStance, PlayerTuning.BackStance);

    /// <summary>Where its claw hangs in the air, in the player's space.</summary>
    public Vector3 Hanging => Choose(new(2.5f, -1, 3), new(3.4f, -0.5f, -2.2f));

    /// <summary>Where its rotor turns, in the player's space.</summary>
    public Vector3 Rotor => new(Side * 3.3f, 5.2f, -1.6f);

    private Vector3 Choose(Vector3 front, Vector3 back) => (IsFront ? front : back) * new Vector3(Side, 1, 1);
}
