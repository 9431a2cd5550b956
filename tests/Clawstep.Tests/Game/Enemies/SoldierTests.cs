/*
 * Checks single enemies: their attacks, the states they pass through, what pooling resets, and how
 * they are thrown. Tests about fighting raise a soldier through Camp, while those about the enemy
 * alone take one from Pool.Spawn, with no camp around it. Results are read from the player's
 * health or from the enemy's own fields after stepping time. Dead enemies go back to the pool
 * after about five seconds, and some waits are chosen to fall just before or after that.
 */
namespace Clawstep.Tests.Game.Enemies;

public class SoldierTests : CampTest
{
    public static TheoryData<Template, float> Attackers =>
        new()
        {
            { EnemyTemplates.Police, EnemyTuning.Police.Damage },
            { EnemyTemplates.Riot, EnemyTuning.Riot.Damage },
            { EnemyTemplates.Pistol, EnemyTuning.Pistol.Damage },
            { EnemyTemplates.Rifle, EnemyTuning.Rifle.Damage },
            { EnemyTemplates.Sniper, EnemyTuning.Sniper.Damage },
        };

    /// <summary>
    /// The rows hold Template objects, so they are read when the test runs and not during
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attackers), DisableDiscoveryEnumeration = true)]
    public void EveryKindKeepsHittingAPlayerWhoStandsStillUntilItDies(Template kind, float damage)
    {
        List<float> hits = [];
        PlayerHealth.OnDamage += hits.Add;
        var camp = Camp(kind, 1, 16, camp => camp.shouldRespawn = false);
        StepSeconds(9);
        // Only hits of exactly the kind's own damage count; the message lists all hits received
        // when the check fails.
        Assert.True(hits.Count(hit => hit == damage) >= 2, string.Join(' ', hits));

        Kill(camp);
        // Lets shots already in the air land before the list is cleared, so that any later hit
        // would come from a dead soldier.
        StepSeconds(1.2f);
        hits.Clear();
        StepSeconds(4);
        Assert.Empty(hits);
    }

    [Fact]
    public void ASolidBatonHurtsOnTouchAndIsLostWhenItsOwnerIsHurt()
    {
        var officer = Camp(EnemyTemplates.Riot, 1, 50).enemyGroup.enemiesInGroup[0];
        var baton = officer.Owner.GetInChildren<EnemyBatoomCollision>()!;
        baton.Owner.Add(new SphereCollider { Radius = 0.5f });

        // One unit ahead of the baton along the officer's facing, at ground level.
        Player.instance.PlaceAt(baton.Transform.Position.Flat() + officer.Transform.Forward);
        StepSeconds(0.1f);
        // At least one full hit, while the lower bound of 1 shows that the player survived.
        Assert.InRange(PlayerHealth.health, 1, PlayerHealth.maxHealth - baton.damage);

        officer.DamageController.Damage(Vector3.Zero, 1);
        Assert.False(baton.Owner.ActiveSelf);
    }

    [Fact]
    public void ASnipersShotGoesWhereThePlayerStoodWhenTheAimingEnded()
    {
        var sniper = (EnemySniper)Camp(EnemyTemplates.Sniper, 1, 16).enemyGroup.enemiesInGroup[0];
        StepSeconds(0.5f);
        Assert.True(sniper.isAiming && sniper.SniperView.laserLine.Owner.ActiveSelf);
        // Single steps stop right where the aiming ends, so the move of 4 below falls between the
        // aim and the bullet's arrival.
        while (sniper.isAiming)
            Step();

        Player.instance.PlaceAt(new Vector3(0, 0, 4));
        StepSeconds(1);
        // Without proof that a bullet was fired, the unhurt player would show nothing.
        Assert.NotNull(SceneQuery.Find<EnemyBullet>());
        StepSeconds(1.5f);
        Assert.Equal(PlayerHealth.maxHealth, PlayerHealth.health);
    }

    [Fact]
    public void AnEnemyIsThrownAtOnceInEachLife()
    {
        var enemy = Pool.Spawn(EnemyTemplates.Police, Vec.Right * 30);
        var events = Player.instance.playerEvents;
        // Asking changes the answer: the first call gives true and uses up the target, the second
        // gives false. The tuple is evaluated left to right, so the order of the two calls is
        // fixed.
        Assert.Equal((true, false), (events.IsTargetValid(enemy.Transform), events.IsTargetValid(enemy.Transform)));

        enemy.DamageController.ManualDamage();
        StepSeconds(5.1f);
        // The same instance must come back, or the renewed validity would say nothing about a
        // reset.
        Assert.Same(enemy, Pool.Spawn(EnemyTemplates.Police, Vec.Right * 30));
        Assert.True(events.IsTargetValid(enemy.Transform));
    }

    [Fact]
    public void KillingAnExploderOutrightWakesItsCamp()
    {
        // At 30 the player is outside the trigger distance of 20, so only the death can wake the
        // camp.
        var camp = Camp(EnemyTemplates.Exploder, 2, 30);
        camp.enemyGroup.enemiesInGroup[0].DamageController.ManualDamage();
        Assert.True(camp._detector.AreEnemiesAttacking);
    }

    [Fact]
    public void CharacterPropertiesReplaceATemplatesBodyAndNumbers()
    {
        var soldier = Pool.Spawn(EnemyTemplates.Rifle, Vec.Right * 30);
        // The new figure borrows the soldier's present animation graph.
        var body = new Template<Animator>(() =>
            new SceneObject("Figure").Add(new Animator { Graph = soldier.animator.animator.Graph })
        );
        var first = soldier.body;
        soldier.EnemyModel.CharacterProperties = new()
        {
            character = body,
            Damage = 7,
            MoveSpeed = 2,
            AttackRate = 3,
            PauseBeforeShot = 4,
        };

        // Init is run again because the properties were set after the spawn; it swaps the body and
        // copies the four numbers.
        soldier.Init();
        Step();

        Assert.NotSame(first, soldier.body);
        // The animator must belong to the new body, not to the one replaced.
        Assert.Same(soldier.body, soldier.animator.animator.Transform);
        Assert.Equal(
            (7f, 2f, 3f, 4f),
            (soldier._damageAmount, soldier.agent.Speed, soldier.AttackRate, soldier.PauseBeforeShot)
        );
    }

    [Fact]
    public void ASoldierWhoIsMadeToFleeRunsToHisKindsFarPlace()
    {
        var soldier = Pool.Spawn(EnemyTemplates.Police, Vec.Right * 20);
        var machine = soldier.Require<SoldierStateMachine>();
        var checker = soldier.Owner.Add(new HelperDistanceChecker { _distanceToStop = 5 });
        var arrivals = 0;
        // Calls back once the soldier is within 5 of the origin. He starts 20 away, so he has
        // about 15 to run.
        checker.StartRoutine(checker.CheckDistanceIE(Vector3.Zero, () => arrivals++));

        machine.SoldierCurrentState.SetSubState(new SoldierStateFactory(machine).SoldierScareState());
        StepSeconds(1);
        // The scare state holds him in place, so the checker stays quiet until the run-away state
        // replaces it.
        AssertNear(Vec.Right * 20, soldier.Transform.Position, 0.5f);
        Assert.Equal(0, arrivals);

        machine.SoldierCurrentState.SetSubState(new SoldierStateFactory(machine).RunAwayState());
        StepSeconds(6);
        // Exactly one: the callback must not repeat while he stays within range.
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AThrownEnemyKillsTheFirstThatItStrikesAndComesToRestInOnePiece()
    {
        // An ignore distance of 0 keeps these camps out of the fight, so the three stand in line
        // at 30, 38 and 42.
        EnemyBase Stand(float x) =>
            Camp(EnemyTemplates.Rifle, 1, x, camp => camp._detector._distanceToIgnore = 0).enemyGroup.enemiesInGroup[0];
        var (thrown, first, second) = (Stand(30), Stand(38), Stand(42));
        var hand = new SceneObject("Hand").Transform;
        hand.Position = new Vector3(30, 1, 0);

        // Follows the order of a real grab: mark as unavailable, put under attack, pick a target
        // from the hand, catch, then throw.
        thrown.state = TargetStateEnum.UnAvailable;
        thrown.ActUnderAttack();
        Assert.Same(first.Transform, thrown.ScanAndGetTarget(hand));
        thrown.CatchByArm();
        thrown.ThrowEnemyAfterCatch();
        // Just short of the time at which dead enemies are put away, so the ragdoll can still be
        // measured.
        StepSeconds(4.9f);

        Assert.Equal((true, true, false), (thrown.IsDead(), first.IsDead(), second.IsDead()));
        Assert.InRange(thrown.enemyHead.Velocity.Length(), 0, 0.5f);
        foreach (var joint in thrown.body.Owner.GetAllInChildren<RagdollJoint>())
        {
            // Each joint must lie near the ground and within 0.8 of the body it hangs on, which
            // fails if the ragdoll is torn apart or sinks.
            Assert.InRange(joint.Transform.Position.Y, 0, 1);
            AssertNear(joint.ConnectedBody.Position, joint.Transform.Position, 0.8f);
        }
    }
}
