/*
 * Follows camps and their pooled enemies through spawning, attack, death, reuse and return. The
 * tests raise camps through the base class's Camp, then move the player or kill soldiers and step
 * time past the delay in question. Distances carry the meaning: the base sets the detector to
 * trigger at 20 and ignore at 35, so a camp at 50 is filled but not fighting. Several tests depend
 * on the pool giving a dead enemy to the next camp of the same kind.
 */
namespace Clawstep.Tests.Game.Enemies;

public class EnemyCampTests : CampTest
{
    [Fact]
    public void EachClearedWaveIsCountedOnceAndTheCampStaysAwayOnlyIfToldTo()
    {
        var deaths = 0;
        EnemyGroup.OnEnemyDied += _ => deaths++;
        var camp = Camp(EnemyTemplates.Police, 4, 50);

        Kill(camp);
        // Just past the 6 s of Duration_activateAgainAfter, so the second wave is standing.
        StepSeconds(6.2f);
        Assert.Equal(4, camp.enemyGroup.remainEnemyCount);
        Kill(camp);

        // Two waves of four make 8 deaths but only 2 cleared camps.
        Assert.Equal((8, 8, 2), (deaths, Prefs.GetInt("ALL_KILLED_ENEMIES"), Prefs.GetInt("KilledCapmsCount")));
        Load();
        // Distance 50 gives the same name, Camp50, as the camp cleared before the reload. With
        // disableOnKill it stays empty; without it, the same record does not keep it from filling.
        Assert.Empty(Camp(EnemyTemplates.Police, 4, 50, again => again.disableOnKill = true).enemyGroup.enemiesInGroup);
        Assert.NotEmpty(Camp(EnemyTemplates.Police, 4, 50).enemyGroup.enemiesInGroup);
    }

    [Fact]
    public void ACampWaitsForItsObjectiveAndComesBackHealedAfterThePlayerWasAway()
    {
        var camp = Camp(EnemyTemplates.Riot, 1, 50, camp => camp.manualGenerate = true);
        Assert.Empty(camp.enemyGroup.enemiesInGroup);
        camp.EnemyCampModel.UnlockZone();
        StepSeconds(0.6f);
        var enemy = Assert.Single(camp.enemyGroup.enemiesInGroup);
        enemy.DamageController.Damage(Vector3.Zero, 10);

        // The camp is now 150 away and puts its enemy away, whereas at 50 it keeps it out. The
        // return must bring back the same instance at full health, not the one hurt by 10.
        Player.instance.PlaceAt(new Vector3(-100, 0, 0));
        StepSeconds(1.2f);
        Assert.False(enemy.Owner.ActiveSelf);
        Player.instance.PlaceAt(Vector3.Zero);
        StepSeconds(1.2f);

        Assert.Same(enemy, Assert.Single(camp.enemyGroup.enemiesInGroup));
        Assert.True(enemy.Owner.ActiveSelf);
        Assert.Equal(enemy.DamageController.maxHealth, enemy.DamageController.health);
    }

    [Fact]
    public void ACampBehindAGateStaysEmptyUntilItOpens()
    {
        // One empty object fills each door reference, as only the unlocking matters here.
        var doors = new SceneObject("Doors").Transform;
        var gate = Place(
            new ZoneHandler
            {
                _level = 1,
                doorLeft = doors,
                _doorRight = doors,
                _leftDoorTarget = doors,
                _rightDoorTarget = doors,
                _blockColliders = doors.Owner,
            }
        );
        var camp = Camp(EnemyTemplates.Police, 2, 50, camp => camp.zone = gate);
        StepSeconds(1);
        Assert.Empty(camp.enemyGroup.enemiesInGroup);

        gate.UnlockZone();
        StepSeconds(0.6f);
        Assert.Equal(2, camp.enemyGroup.enemiesInGroup.Count);
    }

    [Fact]
    public void TheEnemyPoolHandsBackWhatWasReleased()
    {
        PoolManager Of(Template kind) =>
            Place(
                new PoolManager
                {
                    lastAssignedName = "Enemy",
                    template = kind,
                    initCount = 1,
                }
            );
        var pool = Place(
            new EnemyPool
            {
                policePool = Of(EnemyTemplates.Police),
                militaryPool = Of(EnemyTemplates.Rifle),
                WildPool = Of(EnemyTemplates.Exploder),
            }
        );
        Step();

        var soldier = pool.Get(EnemyTemplates.Rifle);
        Assert.False(soldier.Owner.ActiveSelf);
        pool.Release(soldier.Owner.Require<EnemyMilitary>());
        Assert.Same(soldier, pool.Get(EnemyTemplates.Rifle));
        // No pool here was given the Sniper template, so the request throws rather than returning
        // null.
        Assert.Throws<ArgumentException>(() => pool.Get(EnemyTemplates.Sniper));
    }

    [Fact]
    public void ACampAttacksOnlyOnSightAndItsShootersReturnToTheirPosts()
    {
        // The wall spans x 7.5 to 8.5 and z -3 to 3, across the line from the player at 0 to the
        // camp at 18. The camp is within the trigger distance of 20, so only the blocked view
        // holds it back.
        Solid(new Vector3(8, 3, 0), new Vector3(1, 6, 6));
        var camp = Camp(EnemyTemplates.Pistol, 1, 18);
        StepSeconds(2);
        Assert.False(camp._detector.AreEnemiesAttacking);

        // 19 from the post, still within 20, and with the wall no longer between them.
        Player.instance.PlaceAt(new Vector3(18, 0, 19));
        StepSeconds(5);
        var soldier = camp.enemyGroup.enemiesInGroup[0];
        Assert.InRange(soldier.GetDistanceToPlayer(), 11, EnemyTuning.Pistol.Reach);
        Assert.True(PlayerHealth.health < PlayerHealth.maxHealth);

        // 50 from the post, beyond the ignore distance of 35, so the fight must end.
        Player.instance.PlaceAt(new Vector3(18, 0, 50));
        StepSeconds(4);
        Assert.False(camp._detector.AreEnemiesAttacking);
        AssertNear(soldier.SpawnPos, soldier.Transform.Position, 2.2f);
        Assert.Equal("idle", soldier.animator.animator.CurrentState);
    }

    [Fact]
    public void APooledEnemyIsAsNewAndWakesOnlyItsPresentCamp()
    {
        var former = Camp(EnemyTemplates.Riot, 2, 40);
        var enemy = former.enemyGroup.enemiesInGroup[0];
        enemy.DamageController.ManualDamage();
        // Long enough for the dead enemy to be switched off and returned to its pool. The second
        // soldier lives, so the former camp is not cleared.
        StepSeconds(5.2f);
        Assert.False(enemy.Owner.ActiveSelf);
        Assert.False(former._detector.AreEnemiesAttacking);

        var present = Camp(EnemyTemplates.Riot, 1, -40);
        Assert.Same(enemy, present.enemyGroup.enemiesInGroup[0]);
        // Health bar, baton and hat must be back after the death, and the head at standing height.
        Assert.NotNull(enemy.Owner.GetInChildren<HealthBar>());
        Assert.NotNull(enemy.Owner.GetInChildren<EnemyBatoomCollision>());
        Assert.True(enemy.enemyHat!.Owner.ActiveInHierarchy);
        Assert.InRange(enemy.enemyHead.Transform.Position.Y, 1.7f, 2f);

        // The hurt must reach the present camp only; a link left from the first life would wake
        // the former one too.
        enemy.DamageController.Damage(Vector3.Zero, 1);
        Assert.Equal((false, true), (former._detector.AreEnemiesAttacking, present._detector.AreEnemiesAttacking));
    }

    [Fact]
    public void AnExploderHurtsOnceInEveryLifeAndItsSuccessorIsLeftAlone()
    {
        var camp = Camp(EnemyTemplates.Exploder, 1, 10, camp => camp.shouldRespawn = false);
        var exploder = camp.enemyGroup.enemiesInGroup[0];
        StepSeconds(2);
        // Exact equality proves a single blast: a second one would take the damage twice.
        Assert.Equal(PlayerHealth.maxHealth - EnemyTuning.Exploder.Damage, PlayerHealth.health);

        var next = Camp(EnemyTemplates.Exploder, 1, 60, camp => camp.shouldRespawn = false);
        // Leaves time for any delayed work from the first life to act on the reused exploder,
        // which must still be active afterwards.
        StepSeconds(6);
        Assert.Same(exploder, Assert.Single(next.enemyGroup.enemiesInGroup));
        Assert.True(exploder.Owner.ActiveSelf);

        // 10 from the new camp, the same gap as in the first life, so the second blast brings the
        // total to two.
        Player.instance.PlaceAt(new Vector3(50, 0, 0));
        StepSeconds(3);
        Assert.Equal(PlayerHealth.maxHealth - 2 * EnemyTuning.Exploder.Damage, PlayerHealth.health);
        Assert.True(next.enemyGroup.lastEnemyDied);
    }
}
