namespace Clawstep.Content.Models.Bosses;

/// <summary>The bosses' movements. All four stand, walk and fall alike; each attack has a long wind-up of its own.</summary>
public static class BossClips
{
    /// <summary>Events: a wind-up begins, its blow lands, it is over, and a foot comes down.</summary>
    public const string WindUp = "WindUp",
        Damage = "Damage",
        Finished = "Finished",
        Step = "Step";

    /// <summary>Units a second at which the feet keep pace with the ground, under hips of this height.</summary>
    public const float WalkSpeed = 2.8f,
        RunSpeed = 7,
        HipHeight = 2.4f;

    /// <summary>Seconds from the start of a clip to its damage moment.</summary>
    public const float ShotTime = 1.1f,
        SlamTime = 1.1f,
        WhirlTime = 1;

    private static readonly AnimationPose Stance = AnimationPose
        .Rest.TurnBoth("Arm", -8, 0, 10)
        .TurnBoth("Forearm", -32)
        .Turn("Chest", 4);
    private static readonly AnimationPose Crouch = Stance
        .Move("Hips", 0, -0.5f, 0)
        .TurnBoth("Thigh", -42, 0, 8)
        .TurnBoth("Shin", 62);
    private static readonly AnimationPose ArmsUp = Stance
        .Turn("Chest", -16)
        .Turn("Head", -8)
        .TurnBoth("Arm", -160, 0, -12)
        .TurnBoth("Forearm", -25)
        .Move("Hips", 0, 0.15f, 0);
    private static readonly AnimationPose Pounded = Crouch
        .Turn("Chest", 42)
        .Turn("Head", -30)
        .TurnBoth("Arm", -72, 0, -10)
        .TurnBoth("Forearm", -8);

    public static readonly AnimationClip Idle = AnimationClip
        .Loop(2.6f, Stance)
        .Bob("Chest", 0.07f)
        .Swing("Head", 0, 12, phase: 0.25f)
        .Swing("ArmL", 4, 0, 3)
        .Swing("ArmR", 4, 0, -3);

    public static readonly AnimationClip Walk = Stride(1.4f, 24, Stance);
    public static readonly AnimationClip Run = Stride(
        0.8f,
        38,
        Stance.Turn("Chest", 16).Turn("Head", -12).TurnBoth("Forearm", -70)
    );

    public static readonly AnimationClip Hit = AnimationClip
        .Once(0.4f, Stance)
        .Key(0.08f, Stance.Turn("Chest", -20, 12).Turn("Head", -18).TurnBoth("Arm", -35, 0, 38))
        .Key(0.4f, Stance);

    /// <summary>It reels, sinks to its knees and falls on its face.</summary>
    public static readonly AnimationClip Die = AnimationClip
        .Once(1.7f, Stance)
        .Key(0.35f, Stance.Turn("Chest", -26).Turn("Head", -30).TurnBoth("Arm", -40, 0, 75))
        .Key(0.95f, Stance.Move("Hips", 0, -0.9f, 0).TurnBoth("Shin", 85).Turn("Chest", 14).Turn("Head", 25))
        .Key(
            1.4f,
            AnimationPose
                .Rest.Move("Hips", 0, -1.1f, 0)
                .Turn("Hips", 78)
                .TurnBoth("Shin", 25)
                .TurnBoth("Arm", 0, 0, 70)
                .Turn("Head", -30, 30)
        )
        .Event(1.4f, Step);

    public static readonly AnimationClip Leap = AnimationClip
        .Once(0.55f, Stance)
        .Key(0.08f, Crouch)
        .Key(0.28f, Crouch.Move("Hips", 0, 1.8f, 0).Turn("Hips", 0, 0, 22).TurnBoth("Arm", 0, 0, 60))
        .Key(0.55f, Crouch)
        .Event(0.5f, Step);

    /// <summary>It braces, levels the launcher, and is rocked by the shot.</summary>
    public static AnimationClip Shot()
    {
        AnimationPose aimed = Crouch
            .Turn("Chest", -4, -28)
            .Turn("Head", 0, 28)
            .Turn("ArmR", -72, 14)
            .Turn("ForearmR", -10);
        return Attack(1.9f, ShotTime)
            .Key(0.4f, aimed)
            .Key(ShotTime, aimed.Scale("ForearmR", 1.35f, 0.9f, 1.35f))
            .Key(ShotTime + 0.1f, aimed.Turn("Chest", -16, -8).Turn("ForearmR", -55))
            .Key(1.9f, Stance);
    }

    /// <summary>Both fists go up, hang there, and come down on the ground.</summary>
    public static AnimationClip Slam(float at = SlamTime, float recovery = 1.1f) =>
        Attack(at + recovery, at)
            .Key(at * 0.45f, ArmsUp)
            .Key(at - 0.14f, ArmsUp.Turn("Chest", -24))
            .Key(at, Pounded)
            .Key(at + recovery * 0.5f, Pounded)
            .Key(at + recovery, Stance);

    /// <summary>The trunk spins round with the arms out.</summary>
    public static AnimationClip Whirl()
    {
        AnimationPose spread = Stance.TurnBoth("Arm", 0, 0, 85).TurnBoth("Forearm", 0);
        return Attack(1.6f, WhirlTime)
            .Key(0.25f, spread.Turn("Chest", 0, -40))
            .Key(1.2f, spread.Turn("Chest", 0, 720))
            .Key(1.6f, Stance.Turn("Chest", 4, 720));
    }

    /// <summary>It holds its coils up to charge, and then out towards the player, trembling.</summary>
    public static AnimationClip Discharge(float at, float length)
    {
        AnimationPose charging = Stance.Turn("Chest", -8).TurnBoth("Arm", 0, 0, 115).TurnBoth("Forearm", 0, 0, 40);
        AnimationPose firing = Stance.Turn("Chest", 12).TurnBoth("Arm", -75, -12).TurnBoth("Forearm", -12);
        return Attack(length, at)
            .Key(0.4f, charging)
            .Key(at, charging)
            .Key(at + 0.5f, firing)
            .Key(length - 0.2f, firing)
            .Key(length, Stance)
            .Swing("Chest", 0, 0, 1.5f, cycles: length * 11);
    }

    private static AnimationClip Attack(float length, float damageAt) =>
        AnimationClip.Once(length, Stance).Event(0, WindUp).Event(damageAt, Damage).Event(length, Finished);

    private static AnimationClip Stride(float seconds, float swing, AnimationPose pose) =>
        AnimationClip
            .Loop(seconds, pose.TurnBoth("Thigh", -swing * 0.3f).TurnBoth("Shin", swing * 0.7f))
            .Swing("ThighL", swing)
            .Swing("ThighR", -swing)
            .Swing("ShinL", swing * 0.7f, phase: -0.25f)
            .Swing("ShinR", -swing * 0.7f, phase: -0.25f)
            .Swing("ArmL", -swing * 0.8f)
            .Swing("ArmR", swing * 0.8f)
            .Swing("Chest", 0, 7, 3)
            .Bob("Hips", 0.1f, phase: 0.25f, cycles: 2)
            .Event(seconds * 0.25f, Step)
            .Event(seconds * 0.75f, Step);
}
