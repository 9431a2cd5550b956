/*
 * Runs the four arena bosses against the player and checks what their deaths pay and record, how
 * their damage depends on earlier victories, and that their behaviour does not get stuck. The
 * constructor lays the walkable ground before a boss exists, and Spawn then builds one by its
 * index in Builders. Progress is kept in Prefs, so tests that need earlier victories write those
 * keys before they spawn. Simulated time moves only when a test steps it.
 */
using Clawstep.Tests.Game.Enemies;

namespace Clawstep.Tests.Game.Bosses;

public sealed class ArenaBossTests : CampTest
{
    /// <summary>
    /// The position in this array is the kind that the test data and Spawn use, so reordering it
    /// would pair bosses with the wrong keys and casts.
    /// </summary>
    private static readonly Func<Boss>[] Builders =
    [
        ArenaBossTemplates.BuildQuillon,
        ArenaBossTemplates.BuildGraveth,
        ArenaBossTemplates.BuildScoria,
        ArenaBossTemplates.BuildThyrax,
    ];

    public ArenaBossTests() => Place(new NavArea { Size = new(40, 2, 40), Area = 3 }, Vector3.Zero);

    [Theory]
    [InlineData(0, "BOSS_QUILLON_DIED")]
    [InlineData(1, "BOSS_GRAVETH_DIED")]
    [InlineData(2, "BOSS_SCORIA_DIED")]
    [InlineData(3, "BOSS_THYRAX_DIED")]
    public void ADeathPaysAndCountsOnceAndLeavesTheBossStill(int kind, string key)
    {
        Boss boss = Spawn(kind);
        // A light hit comes first, then two killing ones. The second killing blow must neither pay
        // nor count again, which the single pickups and the level of 1 below confirm.
        boss.damageController.Damage(Vector3.Zero, 1);
        boss.damageController.ManualDamage();
        boss.damageController.ManualDamage();
        Vector3 place = boss.Transform.Position;
        // Enabling a dead boss must not wake it: after four seconds it is still disabled and has
        // not moved from this place.
        boss.Enable();
        StepSeconds(4);

        Assert.Equal((1, 1), (Prefs.GetInt(key), SaveData.Instance.GetLevel()));
        Assert.Equal(10, Assert.Single(SceneQuery.FindAll<CollectableCash>()).value);
        Assert.Equal(5, Assert.Single(SceneQuery.FindAll<CollectableUpgradePoint>()).value);
        Assert.Equal((false, place), (boss.isEnabled, boss.Transform.Position));
        Assert.All(boss._ragdollColliders, piece => Assert.InRange(piece.Bounds.Center.Y, 0, 3));
    }

    /// <summary>Graveth and Thyrax are the bosses whose bones are loose pieces.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ASpentPropThatTheBonesOfADeadBossCoverComesBackOnceTheyAreCleared(int kind)
    {
        Boss boss = Spawn(kind);
        boss.damageController.ManualDamage();
        StepSeconds(3);
        // The lowest bone is the one most likely to lie where a prop would stand, and its centre
        // is projected onto the ground to place the report there.
        Collider lowest = boss._ragdollColliders.MinBy(bone => bone.Bounds.Center.Y)!;
        Vector3 place = lowest.Bounds.Center.WithY(0);
        GameFlowService.Instance.PartabeManager!.GetDeathReport(place, Vector3.One, Quaternion.Identity);
        float reported = GameTime.Now;

        // Due 2 s after the report, the prop waits for the bones, which the death clears 5.8 s after it.
        while (SceneQuery.Find<TargetObject>() is null)
        {
            // The bound also ends the loop with a failure if the prop never returns.
            Assert.InRange(GameTime.Now - reported, 0, 10);
            Step();
        }
        // The report came 3 s after the death and the bones go at 5.8 s, so the prop is expected
        // about 2.8 s after the report. Returning at its due time of 2 s would mean it had ignored
        // the bones.
        Assert.InRange(GameTime.Now - reported, 2.5f, 4);
        Assert.DoesNotContain(boss._ragdollColliders, bone => bone.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 1, 1)]
    public void DamageIsDoubledUntilTheEarlierBossesAreBeaten(int beaten, int scoriaFactor, int thyraxFactor)
    {
        // Take marks the first so many bosses as beaten, in order. With two marked, Scoria is back
        // to normal damage while Thyrax, who looks to Scoria's key, still deals double.
        foreach (
            string key in new[]
            {
                PrefKeys.BOSS_QUILLON_DIED,
                PrefKeys.BOSS_GRAVETH_DIED,
                PrefKeys.BOSS_SCORIA_DIED,
            }.Take(beaten)
        )
            Prefs.SetInt(key, 1);
        Assert.Equal(BossTuning.ArenaScoria.Damage * scoriaFactor, ((Scoria)Spawn(2)).damage);
        Assert.Equal(BossTuning.ArenaThyrax.Damage * thyraxFactor, ((Thyrax)Spawn(3))._rangeAttackDamage);
    }

    [Fact]
    public void QuillonGoesOnAfterAPauseThatSwallowedItsTurn()
    {
        var boss = (Quillon)Spawn(0);
        // Three seconds disabled is meant to cover a moment when the boss would have acted. A web
        // in the list afterwards proves that it got back to attacking.
        boss.Disable();
        StepSeconds(3);
        boss.Enable();
        StepSeconds(40);
        Assert.NotEmpty(boss.spiderWebs);
    }

    /// <summary>
    /// From a corner of its ground, most run points lie near a player who stands on the way out. One far enough must
    /// still be found, or the boss keeps looking, stays in its run, and never acts again.
    /// </summary>
    [Fact]
    public void QuillonInACornerFindsAPlaceToRunToFromAPlayerWhoStandsStill()
    {
        Player.instance.PlaceAt(new Vector3(-12, 0, 12));
        var boss = (Quillon)Spawn(0, new Vector3(-19, 0, 19));
        (float runStart, float longestRun) = (0, 0);
        // The start time is moved along while the boss is not running, so the difference measures
        // one unbroken run and not the sum of several.
        for (float end = GameTime.Now + 30; GameTime.Now < end; Step())
        {
            if (boss.actionState != QuillonStateEnum.Run)
                runStart = GameTime.Now;
            else
                longestRun = Math.Max(longestRun, GameTime.Now - runStart);
        }
        // The lower bound matters too: a boss that never ran would otherwise pass.
        Assert.True(longestRun is > 0 and < 5, $"the longest run took {longestRun} s");
    }

    [Fact]
    public void GravethRunsOnTheFirstHitAfterItsThreshold()
    {
        var boss = (Graveth)Spawn(1);
        // Each hit deals 0.4 of the threshold, so the total is 1.2 after the third. The boss must
        // still be idle before the fourth hit, and only that one sets it running at three times
        // its walking speed.
        for (int hit = 1; hit <= 4; hit++)
        {
            Assert.Equal(GravethStateEnum.Idle, boss.actionState);
            boss.damageController.Damage(Vector3.Zero, boss._minDamageToRun * 0.4f);
            StepSeconds(0.2f);
        }
        Assert.Equal(BossTuning.ArenaGraveth.WalkSpeed * 3, boss.Require<NavAgent>().Speed);
    }

    private Boss Spawn(int kind, Vector3? place = null)
    {
        // By default the boss stands 15 units ahead of the origin and is turned round to face it.
        Boss boss = new Template<Boss>(Builders[kind]).Instantiate(place ?? Vec.Forward * 15, Rot.Euler(0, 180, 0));
        Step();
        return boss;
    }
}
