/*
 * Defines the animation graphs of the enemy kinds. A graph property builds its graph on first read
 * and keeps it, so enemies of a kind share one. Poses are layered: Standing leads to Braced, a
 * carry function then sets the arms for the gear, and Idle, Run and Swing turn the result into
 * clips that Graph and Shooting assemble into states. Pose calls must return a new pose, since
 * Standing and Braced are reused as bases, while clip and graph calls change the object they are
 * called on.
 */
using static Clawstep.Content.Models.People.PersonJoint;

namespace Clawstep.Content.Models.Enemies;

/// <summary>How each kind stands, runs, aims and strikes.</summary>
internal static class EnemyClips
{
    /// <summary>A run is played at the runner's speed, so its length in seconds is the ground that two steps cover.</summary>
    private const float Stride = 3;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Braced, which
    /// starts from it.
    /// </summary>
    private static readonly AnimationPose Standing = AnimationPose
        .Rest.TurnBoth(Arm, 0, 0, 10)
        .TurnBoth(Forearm, -18)
        .TurnBoth(Thigh, 0, 0, 4);

    /// <summary>
    /// The left shin's 32 cancels the thigh's -32, which keeps the front shin upright under the
    /// bent knee.
    /// </summary>
    private static readonly AnimationPose Braced = Standing
        .Move(Hips, 0, -0.06f, 0)
        .Turn(ThighL, -32, 0, -8)
        .Turn(ShinL, 32)
        .Turn(ThighR, 10, 0, 10)
        .Turn(ShinR, 16);

    public static AnimatorGraph Police =>
        field ??= Graph(HoldBaton, swingsArms: true).State("attack_2", Swing(HoldBaton, 0.4f));

    /// <summary>
    /// The blow's time comes from the tuning, so the animation follows it, but it is read just
    /// once, when the graph is first built.
    /// </summary>
    public static AnimatorGraph Riot =>
        field ??= Graph(HoldShield).State("attack_2", Swing(HoldShield, EnemyTuning.Riot.AttackSeconds));

    /// <summary>
    /// Head and right arm turn back by the 25 degrees that the chest turns away, so both still
    /// point straight ahead. Setting ForearmR to 0 straightens the elbow that Standing bends.
    /// </summary>
    public static AnimatorGraph Pistol =>
        field ??= Shooting(
            Graph(pose => pose.Turn(ForearmR, -45), swingsArms: true),
            Braced
                .Turn(Chest, 0, -25)
                .Turn(Head, 0, 25)
                .Turn(ArmR, -90, 25)
                .Turn(ForearmR, 0)
                .Turn(ArmL, 15, 0, -35)
                .Turn(ForearmL, -70)
        );

    public static AnimatorGraph Rifle =>
        field ??= Shooting(
            Graph(pose => pose.Turn(ArmR, -20, -50, 10).Turn(ForearmR, -95).Turn(ArmL, -50, 15).Turn(ForearmL, -55)),
            Shoulder(Braced)
        );

    /// <summary>
    /// The aim pose kneels: the left thigh and shin cancel to an upright shin, while the right ones
    /// add up to 90 and lay that shin along the ground.
    /// </summary>
    public static AnimatorGraph Sniper =>
        field ??= Shooting(
            Graph(pose => pose.Turn(ArmR, -35, 0, 12).Turn(ForearmR, -125)),
            Shoulder(
                Standing
                    .Move(Hips, 0, -0.34f, 0)
                    .Turn(ThighL, -85, 0, -8)
                    .Turn(ShinL, 85)
                    .Turn(ThighR, -10, 0, 8)
                    .Turn(ShinR, 100)
            )
        );

    /// <summary>
    /// This kind carries no gear and skips Graph, because its idle needs its own stance and its
    /// back pulses. The pulse grows from 0.04 at rest to 0.14 on the run.
    /// </summary>
    public static AnimatorGraph Exploder =>
        field ??= new AnimatorGraph()
            .State(
                "idle",
                Idle(Standing.Turn(Chest, 18).Turn(Head, -14).TurnBoth(Forearm, -100)).Pulse(Back, 0.04f, cycles: 3)
            )
            .State(
                "run",
                Run(pose => pose.TurnBoth(Arm, -150, 0, 25))
                    .Swing(ArmL, 25)
                    .Swing(ArmR, -25)
                    .Pulse(Back, 0.14f, cycles: 2)
            )
            .State("held", Held(), onTrigger: "UnderAttack");

    private static AnimationPose HoldBaton(AnimationPose pose) => pose.Turn(ForearmR, -65);

    /// <summary>
    /// Starting from HoldBaton gives the weapon arm the same hold as the police, so a change there
    /// reaches both kinds.
    /// </summary>
    private static AnimationPose HoldShield(AnimationPose pose) =>
        HoldBaton(pose).Turn(ArmL, -20, 15).Turn(ForearmL, -70);

    /// <summary>
    /// The head turns back by the chest's 35 degrees to keep looking along the aim. The legs come
    /// from the caller, so rifle and sniper share the upper body.
    /// </summary>
    private static AnimationPose Shoulder(AnimationPose legs) =>
        legs.Turn(Chest, 0, 35)
            .Turn(Head, 5, -35, -8)
            .Turn(ArmR, -35, -35)
            .Turn(ForearmR, -55)
            .Turn(ArmL, -72, 22)
            .Turn(ForearmL, -10);

    /// <param name="carry">Puts the arms where they hold the kind's gear.</param>
    private static AnimatorGraph Graph(Func<AnimationPose, AnimationPose> carry, bool swingsArms = false)
    {
        var run = Run(carry);
        // The result is dropped because Swing alters the clip in place. The signs are opposite to
        // those of the thighs, so an arm moves against the leg on its own side.
        if (swingsArms)
            run.Swing(ArmL, -50).Swing(ArmR, 40);
        return new AnimatorGraph()
            .State("idle", Idle(carry(Standing)))
            .State("run", run)
            .State("held", Held(), onTrigger: "UnderAttack");
    }

    /// <summary>
    /// Adds its states to the graph it is given and returns that same graph. Recoil turns the grip
    /// alone and runs on layer 1, so the aim can go on beneath it.
    /// </summary>
    private static AnimatorGraph Shooting(AnimatorGraph graph, AnimationPose aiming) =>
        graph
            .State("aim", AnimationClip.Loop(2, aiming).Bob(Chest, 0.008f))
            .State(
                "recoil",
                AnimationClip
                    .Once(0.35f)
                    .Key(0.1f, AnimationPose.Rest.Turn(Grip, -28).Move(Grip, 0, 0.14f, 0))
                    .Key(0.35f, AnimationPose.Rest),
                onTrigger: EnemyMilitary.RecoilTrigger,
                layer: 1
            );

    private static AnimationClip Idle(AnimationPose pose) =>
        AnimationClip
            .Loop(5, pose)
            .Bob(Chest, 0.012f, cycles: 2)
            .Swing(Head, 0, 28)
            .Swing(Chest, 1.5f, 6, phase: -0.08f);

    /// <summary>
    /// Carry is applied last, so its arm angles replace the running ones: with HoldBaton the right
    /// forearm ends at -65 while the left keeps -80. Opposite signs put the legs half a cycle
    /// apart, and the hips bob twice a loop, once per step.
    /// </summary>
    private static AnimationClip Run(Func<AnimationPose, AnimationPose> carry) =>
        AnimationClip
            .Loop(
                Stride,
                carry(
                    Standing
                        .Turn(Chest, 14)
                        .Turn(Head, -10)
                        .TurnBoth(Forearm, -80)
                        .TurnBoth(Thigh, -14)
                        .TurnBoth(Shin, 48)
                )
            )
            .Swing(ThighL, 46)
            .Swing(ThighR, -46)
            .Swing(ShinL, 42, phase: -0.2f)
            .Swing(ShinR, -42, phase: -0.2f)
            .Swing(Chest, 0, -9)
            .Bob(Hips, 0.05f, phase: -0.25f, cycles: 2);

    /// <summary>
    /// A loop of 0.3 seconds makes the limbs kick fast, with left and right moving in opposition.
    /// </summary>
    private static AnimationClip Held() =>
        AnimationClip
            .Loop(
                0.3f,
                Standing
                    .Turn(Chest, -16)
                    .Turn(Head, -14)
                    .TurnBoth(Arm, -60, 0, 95)
                    .TurnBoth(Forearm, -50)
                    .TurnBoth(Thigh, -20, 0, 14)
                    .TurnBoth(Shin, 40)
            )
            .Swing(ThighL, 25)
            .Swing(ThighR, -25)
            .Swing(ArmL, 25)
            .Swing(ArmR, -25);

    /// <summary>A slow wind-up that warns the player, and a quick blow that lands at the given second.</summary>
    private static AnimationClip Swing(Func<AnimationPose, AnimationPose> carry, float blow)
    {
        // Raised and struck both start from ready, not from one another, so a joint that one
        // leaves alone returns to the braced stance.
        var ready = carry(Braced);
        var raised = ready.Turn(Chest, -14, 30).Turn(ArmR, -155, 0, 20).Turn(ForearmR, -30);
        var struck = ready
            .Move(Hips, 0, -0.1f, 0.3f)
            .Turn(Chest, 24, -25)
            .Turn(ArmR, -85, 20)
            .Turn(ForearmR, -5)
            .Turn(Grip, 60);
        // For a blow at 0.4 the arm is raised at 0.24, strikes at 0.36, holds until 0.5 and is
        // back at 0.9, so the given moment falls inside the hold. The blow must come later than
        // 0.16, or the first key would fall at or before the start.
        return AnimationClip
            .Once(blow + 0.5f, ready)
            .Key(blow - 0.16f, raised)
            .Key(blow - 0.04f, struck)
            .Key(blow + 0.1f, struck)
            .Key(blow + 0.5f, ready);
    }
}
