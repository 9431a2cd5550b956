/*
 * Exercises the city bosses and the things they summon: when they wake, what holds back an attack,
 * when a blow lands, and what a death leaves behind. Rooted spawns a boss that cannot walk, so a
 * test sets the distance to the player by moving the boss itself. Lost then turns the player's
 * health into damage taken, which is compared with the tuning values. Summoned minions and
 * tornadoes are also tested without a boss, with their routines run by the player's health
 * component.
 */
using Clawstep.Tests.Game.Enemies;

namespace Clawstep.Tests.Game.Bosses;

public sealed class CityBossTests : CampTest
{
    /// <summary>
    /// This equals the damage dealt only while the player starts at full health and is not healed
    /// during the test.
    /// </summary>
    private static float Lost => PlayerHealth.maxHealth - PlayerHealth.health;

    public CityBossTests() => Place(new NavArea { Size = new(60, 2, 60), Area = 3 }, Vector3.Zero);

    [Fact]
    public void ABossFightsOnlyANearPlayerAndKeepsItsMoodBetweenTheTwoDistances()
    {
        EnemyStateMachine boss = Rooted(CityBossTemplates.Quillon, 30);
        Assert.IsType<EnemyRelaxState>(boss.EnemyCurrentState);
        // The distance of 30 appears twice with different results. A boss first seen there is
        // relaxed, but one that was roused at 15 stays roused at 30 and calms down only by 45.
        foreach (
            (float distance, Type mood) in new[]
            {
                (15f, typeof(BossDangerState)),
                (30, typeof(BossDangerState)),
                (45, typeof(EnemyRelaxState)),
            }
        )
        {
            boss.Transform.Position = Vec.Forward * distance;
            Step();
            Assert.IsType(mood, boss.EnemyCurrentState);
        }
    }

    [Fact]
    public void AnIdleBossWakesByDistanceAloneAndAnEndlessRunNeverAttacks()
    {
        EnemyStateMachine boss = Rooted(CityBossTemplates.Quillon, 30);
        var states = new BossStateFactory(boss);
        boss.EnemyCurrentState.ExitState();
        boss.EnemyCurrentState.SwitchState(new BossIdleState(boss, states));
        (boss.MinDistanceToDetectEnemy, boss.Transform.Position) = (10, Vec.Forward * 12);
        // At 12 units the player is outside the detection distance of 10, so the boss stays idle.
        // At 8 it wakes.
        Step();
        Assert.IsType<BossIdleState>(boss.EnemyCurrentState);

        boss.Transform.Position = Vec.Forward * 8;
        Step();
        // The run replaces whatever the danger state was doing. Waiting longer than the pause
        // between attacks shows that no attack starts while the run goes on.
        Assert.IsType<BossDangerState>(boss.EnemyCurrentState).SetSubState(new EnemyRunState(boss, states));
        StepSeconds(BossTuning.CityQuillon.Pause + 3);
        Assert.Equal(0, Lost);
    }

    [Fact]
    public void ATornadoBlowsOutEvenIfItsBossIsTakenAwayWhileItGathers()
    {
        EnemyStateMachine boss = Rooted(CityBossTemplates.Graveth, 45);
        Tornado tornado = Summon.FromPool(SummonTemplates.CityTornado, Vec.Forward * 40);
        // The boss runs the routine, and its owner is switched off in the next line. The tornado
        // must still end by itself instead of hanging in the air without a host.
        boss.StartRoutine(tornado.GoTo(Player.instance.Transform, 6, disableAfter: 1));
        boss.Owner.SetActive(false);
        StepSeconds(3.2f);
        Assert.False(tornado.IsLive);
    }

    [Fact]
    public void AWallHoldsOffTheAttackUntilItIsGone()
    {
        // The wall stands at 6, halfway between the player and the boss at 12, so it blocks the
        // line between them.
        var wall = Place(new BoxCollider { Size = new(8, 6, 1) }, Vec.Forward * 6);
        wall.Owner.Layer = Layers.Index("Wall");
        Rooted(CityBossTemplates.Quillon, 12);
        StepSeconds(6);
        Assert.Equal(0, Lost);

        wall.Enabled = false;
        // The wait allows for one pause and one attack, and the loss must equal a single blow.
        StepSeconds(BossTuning.CityQuillon.Pause + 2.5f);
        Assert.Equal(BossTuning.CityQuillon.Damage, Lost);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(9, false)]
    public void ScoriasBlowLandsOnlyOnAPlayerWhoIsStillInReach(float distanceAtBlow, bool lands)
    {
        EnemyStateMachine boss = Rooted(CityBossTemplates.Scoria, 5);
        // The flag is set by hand, so the attack begins without the detector having to notice the
        // player.
        boss.Require<DetectorScoria>().IsPlayerIn = true;
        StepSeconds(0.5f);
        // The boss is moved after the attack has begun but before the blow falls. At 5 nothing
        // changes and the blow lands; at 9 the player is out of reach by then and loses nothing.
        boss.Transform.Position = Vec.Forward * distanceAtBlow;
        StepSeconds(1);
        Assert.Equal(lands ? BossTuning.CityScoria.Damage : 0, Lost);
    }

    [Fact]
    public void ADeathInMidAttackIsFinalHarmlessStoredAndPaid()
    {
        EnemyStateMachine boss = Rooted(CityBossTemplates.Thyrax, 12);
        StepSeconds(1.2f);
        // The discharge exists, so the attack is really under way when the boss is killed in the
        // next line.
        Assert.NotNull(boss.Owner.GetInChildren<Discharge>());
        boss.DamageController.ManualDamage();
        Assert.Equal(BossTuning.ScrapDropped, SceneQuery.FindAll<CollectableEnemyResource>().Count);

        // Eight seconds leave time for a leftover attack to do harm or for another animation to
        // replace the death.
        StepSeconds(8);
        Assert.Equal("Die", boss.Animator.m_Animator.CurrentState);
        Assert.Equal(0, Lost);

        BossSpawner spawner = CityBosses.AddSpawner(
            new SceneObject("City"),
            BossSpawner.BossClass.Thyrax,
            new Site(Vec.Left * 20, 20)
        );
        // The death was stored, so a spawner for the same boss must produce none.
        spawner.GenerateBoss();
        Assert.Null(spawner.boss);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AMinionHitsOnceAndDoublyUntilQuillonIsBeatenHoweverOftenItIsReused(bool beaten, int factor)
    {
        if (beaten)
            Prefs.SetInt(PrefKeys.BOSS_QUILLON_DIED, 1);
        List<Minion> minions = [];
        // Losses add up over the rounds: an unbeaten Quillon gives 2 and then 4 times the base
        // damage, a beaten one 1 and then 2. A reused minion must be able to hit again, but only
        // once per launch.
        for (int sent = 1; sent <= 2; sent++)
        {
            Minion minion = Summon.FromList(minions, SummonTemplates.CityMinion, Vec.Forward * 6);
            PlayerHealth.StartRoutine(minion.Go(Minion.LaunchSpeed, 2));
            StepSeconds(4);
            Assert.Equal(sent * factor * BossTuning.CityMinionDamage, Lost);
        }
        // One entry after two launches shows that the first minion was taken again and no second
        // one was made.
        Assert.Single(minions);
    }

    [Fact]
    public void ATornadoHitsEveryTwoSecondsAndNotOnceItHasBlownOut()
    {
        Tornado tornado = Summon.FromPool(SummonTemplates.CityTornado, new(0, 1.5f, 5));
        PlayerHealth.StartRoutine(tornado.GoTo(Player.instance.Transform, Tornado.LaunchSpeed, 3.5f));
        // The tornado is given 3.5 s, but the test waits 9. Hits that went on every two seconds
        // would exceed the two expected.
        StepSeconds(9);
        Assert.Equal(2 * BossTuning.CityTornadoDamage, Lost);
        Assert.False(tornado.Owner.ActiveSelf);
    }

    /// <summary>A boss that stays where it is put, that far north of the player.</summary>
    private EnemyStateMachine Rooted(BossKind kind, float distance)
    {
        EnemyStateMachine boss = kind.Template.Instantiate(Vec.Forward * distance, Rot.Euler(0, 180, 0));
        // Both speeds are zeroed before the first frame, so the boss has no chance to walk off its
        // mark.
        boss._normalSpeed = boss._runSpeed = 0;
        Step();
        return boss;
    }
}
