namespace Clawstep.Content.Templates.Bosses;

/// <summary>
/// Thyrax's lightning. When its object is switched on it marks a lane, which stays where it is however the boss
/// moves, and a moment later strikes along it.
/// </summary>
public sealed class Discharge : Component
{
    private const int BoltsPerHand = 2;

    public required AttackWarning Warning { get; init; }

    /// <summary>The bolts and the trigger.</summary>
    public required SceneObject Strike { get; init; }

    private (Vector3 Position, Quaternion Rotation) lane;

    /// <summary>The effect, inactive, with <paramref name="harm"/> beside its trigger.</summary>
    public static ParticleSystem Add(SceneObject boss, BossRig rig, Component harm)
    {
        const float length = BossTuning.LaneLength;
        SceneObject root = boss.Child("Discharge").Inactive();
        SceneObject strike = root.Child("Strike").Inactive();
        strike.Layer = EnemyLayers.Shot;
        strike.Add(new RigidBody { IsKinematic = true });
        // Narrower than the mark, since the player's ball is wider than the figure that rides in it.
        strike.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 2, length / 2 + 1),
                Size = new(BossTuning.LaneWidth - 2, 4, length - 2),
            }
        );
        strike.Add(harm);

        int struck = 0;
        foreach (SceneObject hand in (ReadOnlySpan<SceneObject>)[rig.LeftHand, rig.RightHand])
        {
            for (int i = 0; i < BoltsPerHand; i++)
            {
                SceneObject end = strike.Child("Bolt", new(0, 0.3f, length * ++struck / (2 * BoltsPerHand)));
                end.Add(
                    new LightningBolt
                    {
                        Source = hand,
                        Destination = end,
                        Color = struck % 2 == 0 ? Palette.Hostile : ThyraxModel.Spark,
                        Width = 1,
                        Jaggedness = 0.8f,
                    }
                );
                end.AutoEffect(
                    "Sparks",
                    Fx.Sparks(ThyraxModel.Spark, 3).Looping(30),
                    Fx.Flash(Color.White, 2.5f).Looping(12)
                );
            }
        }
        root.Add(new Discharge { Warning = AttackWarning.Lane(root, BossTuning.LaneWidth, length), Strike = strike });
        return root.AddEffect([Fx.Ring(ThyraxModel.Spark, 7).Looping(3)]);
    }

    protected override void OnEnable()
    {
        lane = (Transform.Parent!.Position, Transform.Parent.Rotation);
        OnLateFrame();
        Strike.SetActive(false);
        Warning.Show(BossTuning.LaneWarningSeconds, linger: float.PositiveInfinity);
        StartRoutine(StrikeAfterWarning());
    }

    protected override void OnLateFrame() => Transform.SetPose(lane.Position, lane.Rotation);

    protected override void OnDisable() => Strike.SetActive(false);

    private IEnumerator<Wait> StrikeAfterWarning()
    {
        yield return Wait.Seconds(BossTuning.LaneWarningSeconds);
        Strike.SetActive(true);
        BossSounds.Zap.PlayAt(Transform);
    }
}
