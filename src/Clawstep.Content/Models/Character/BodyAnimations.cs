/*
 * Defines the poses and the state graph that BodyRig gives to its Animator. Both poses feed the
 * graph: Dangling is the base for idling and for the start and end of each celebration, and ArmsUp
 * is built on it. Bones are addressed by name, so the strings here must match the part names that
 * BodyRig creates, where the limbs end in L or R.
 */
namespace Clawstep.Content.Models.Character;

/// <summary>What the character's body does while the arms carry it. The torso hardly moves, since the harness is strapped to it.</summary>
public static class BodyAnimations
{
    /// <summary>
    /// Has to stay above ArmsUp and Graph, because static initialisers run in written order and
    /// both read it.
    /// </summary>
    private static readonly AnimationPose Dangling = AnimationPose
        .Rest.TurnBoth("Arm", -15, 0, 22)
        .TurnBoth("Forearm", -50)
        .TurnBoth("Thigh", -24, 0, 5)
        .TurnBoth("Shin", 42);

    private static readonly AnimationPose ArmsUp = Dangling
        .TurnBoth("Arm", 0, 0, 140)
        .TurnBoth("Forearm", 0, 0, 25)
        .Turn("Head", -16);

    /// <summary>
    /// One graph serves every body. Idle and Rage loop, while the celebrations play once and hand
    /// over to Idle, whose base pose is the one they end in.
    /// </summary>
    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph()
            .State(
                "Idle",
                AnimationClip
                    .Loop(4, Dangling)
                    .Swing("Head", 0, 14)
                    .Swing("ShinL", 12, cycles: 2)
                    .Swing("ShinR", -12, cycles: 2)
                    .Pulse("Torso", 0.015f, cycles: 2)
            )
            .State(
                "Rage",
                AnimationClip
                    .Loop(0.3f, ArmsUp.TurnBoth("Thigh", -8, 0, 24).Turn("Head", -28))
                    .Swing("Head", 0, 7)
                    .Swing("ArmL", 9)
                    .Swing("ArmR", -9)
            )
            .State("Happy_1", Celebration(ArmsUp, ArmsUp.TurnBoth("Arm", 0, 0, 105)), then: "Idle")
            .State(
                "Happy_2",
                Celebration(
                    Dangling.Turn("ArmR", -165).Turn("ForearmR", 0),
                    Dangling.Turn("ArmR", -70).Turn("ForearmR", -100)
                ),
                then: "Idle"
            )
            .State(
                "Happy_3",
                Celebration(Dangling.TurnBoth("Arm", -75, 0, 25), Dangling.TurnBoth("Arm", -75, -38, 0)),
                then: "Idle"
            )
            .State(
                "Happy_4",
                Celebration(
                    ArmsUp.Turn("Hips", 0, 25).Turn("ThighL", -70),
                    ArmsUp.Turn("Hips", 0, -25).Turn("ThighR", -70)
                ),
                then: "Idle"
            );

    /// <summary>Goes to and fro between two poses, hopping, and settles again.</summary>
    private static AnimationClip Celebration(AnimationPose first, AnimationPose second)
    {
        const float beat = 0.22f;
        const int beats = 7;
        // Lasts 0.22 * 7 = 1.54 and starts from Dangling.
        AnimationClip clip = AnimationClip.Once(beat * beats, Dangling);
        // Fills beats 1 to 6, odd ones with the first pose and even ones with the second, so each
        // is struck three times. Beat 7 is left for the closing pose. Key changes the clip in
        // place, so its result can be dropped here.
        for (int i = 1; i < beats; i++)
            clip.Key(beat * i, i % 2 == 1 ? first : second);
        return clip.Key(beat * beats, Dangling).Bob("Hips", 0.05f, cycles: 3);
    }
}
