/*
 * Drives the player's guns, rocket launcher and shield against placed soldiers and buildings, and
 * checks the damage, timing and clean-up that result. Most cases equip a gun through Prefs, place
 * a target, step until the first hit or shot and then measure from that moment. GunState is the
 * shared entry point: its gun objects report shots, start and stop firing, and expose the flags
 * that must be cleared at the end.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Tests.Game.Weapons;

public sealed class GunTests : FiringRange
{
    [Theory]
    [InlineData(CraftType.Shotgun, 0, 60, 1.1f)]
    [InlineData(CraftType.Shotgun, 4, 96, 0.95f)]
    [InlineData(CraftType.SMG, 11, 32, 0.1f)]
    [InlineData(CraftType.Electric, 11, 100, 0.5f)]
    public void EveryShotLandsOnceAtTheLevelsDamageAndRate(CraftType type, int level, float damage, float interval)
    {
        Equip(type, level);
        // The large health pool keeps the soldier alive through all six hits, at most 600 damage,
        // so Lost stays exact.
        EnemyBase soldier = Soldier(3, 8, health: 10_000);
        StepUntil(() => Lost(soldier) > 0);
        // Counting starts at the first hit, so five and a half intervals add five more shots and
        // leave half an interval of slack: for the first row, 6.05 seconds and 6 * 60 = 360
        // damage.
        StepSeconds(interval * 5.5f);
        Assert.Equal(6 * damage, Lost(soldier));
    }

    [Fact]
    public void AQuickStopAndStartDoesNotDoubleTheRateAndAReselectedGunFiresAgain()
    {
        Equip(CraftType.Shotgun);
        EnemyBase soldier = Soldier(0, 8, health: 10_000);
        StepUntil(() => Lost(soldier) > 0);
        int shots = 0;
        GunState.shotgun.onGunFired += () => shots++;
        GunState.shotgun.StopFire();
        GunState.shotgun.StartFire(soldier.Transform, Vector3.Zero);
        StepSeconds(3);
        // A firing loop that survived StopFire would run beside the new one and push the count
        // above three.
        Assert.Equal(3, shots);

        // The same call that ends Equip selects the gun again; the new soldier stands at 7, closer
        // than the first one at 8, and must be hit.
        Stage.Player.Gait.ArmGunAction.GetMaxValidDistance();
        EnemyBase nearer = Soldier(7, 0);
        StepUntil(() => Lost(nearer) > 0);
    }

    [Fact]
    public void LightningJumpsToTheThreeNearestOthersThatAreFree()
    {
        Equip(CraftType.Electric);
        EnemyBase struck = Soldier(0, 8);
        // These stand at z = 10, 11.5, 13, 14.5 and 16, so their order in the array is also their
        // order of distance from the struck soldier.
        EnemyBase[] others = [.. Enumerable.Range(1, 5).Select(i => Soldier(0, 8.5f + 1.5f * i))];
        others[1].state = TargetStateEnum.UnAvailable;
        StepUntil(() => Lost(struck) > 0);
        // The soldier at 11.5 is unavailable and skipped, so the three jumps reach 10, 13 and
        // 14.5, and the one at 16 is left unhurt.
        Assert.Equal([30, 30, 0, 30, 30, 0], others.Prepend(struck).Select(Lost));
    }

    [Fact]
    public void TheBeamShowsOnAnEnemyThatAPropHasMarked()
    {
        Equip(CraftType.Electric);
        Soldier(0, 8).ChangeState(TargetStateEnum.Under_Aim);
        StepUntil(() => SceneQuery.Find<Bullet_Electric>()?.lines[0].lightning.Destination is not null);
    }

    [Fact]
    public void AStoppedBeamStaysWhereItIsAndThenGoes()
    {
        Equip(CraftType.Electric);
        Soldier(0, 8);
        StepUntil(() => GunState.electric.shooting);
        Step(2);
        GunState.electric.StopFire();
        Step(5);
        // Stopping must not move the beam or remove it at once: five steps later it is still at
        // the soldier, and only the further 0.4 seconds end it.
        AssertNear(new Vector3(0, 1.5f, 8), SceneQuery.Find<Bullet_Electric>()!.Transform.Position, 0.5f);
        StepSeconds(0.4f);
        Assert.Null(SceneQuery.Find<Bullet_Electric>());
    }

    [Fact]
    public void AcidBlobsAreVisibleInEveryBurstAlsoWhenReused()
    {
        Equip(CraftType.Acid);
        EnemyBase soldier = Soldier(0, 8, health: 100_000);
        int shots = 0;
        GunState.acid.onGunFired += () => shots++;
        StepUntil(() => shots == 20, 30);
        // Twenty shots with at most ten bullet objects, inactive ones included, prove that bullets
        // are reused.
        Assert.InRange(SceneQuery.FindAll<Bullet_Acid>(includeInactive: true).Count, 2, 10);
        Assert.True(Lost(soldier) > 20 * 35, "The blobs add to the bullets' damage.");

        // Picks a blob that is both inactive and has its renderer switched off, so a second
        // Explode has to make it visible again.
        Bullet_MiniAcid spent = SceneQuery
            .FindAll<Bullet_MiniAcid>(includeInactive: true)
            .First(blob => !blob.Owner.ActiveSelf && !blob.Require<MeshRenderer>().Enabled);
        spent.Explode(Stage.Player.Root.Transform);
        Assert.True(spent.Require<MeshRenderer>().IsLive);
    }

    [Theory]
    [InlineData(CraftType.None, false)]
    [InlineData(CraftType.SMG, false)]
    [InlineData(CraftType.SMG, true)]
    public void ARocketIsFiredOnceAndEverythingIsGivenBack(CraftType equipped, bool hits)
    {
        Equip(equipped);
        ITarget building = Place(new Target(), new Vector3(0, 0, 40));
        // The trigger spans z = 35 to 45. A rocket that explodes on it therefore ends short of 40,
        // while without the explosion trigger it flies on past 40.
        building.Owner.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10) });
        if (hits)
            building.Owner.Add(new BuildingExplosionTrigger { senseTo = BuildingExplosionTrigger.SenseTypeEnum.RPG });

        GunState.SetTargetForRpg(building);
        StepUntil(() => SceneQuery.Find<RPG_Missile>() is not null);
        RPG_Missile rocket = SceneQuery.Find<RPG_Missile>()!;
        StepSeconds(2);
        // The gun is hidden while the rocket sequence is under way, which must neither cut it
        // short nor leave its state behind.
        GunState.HideGun();
        StepSeconds(2);
        Assert.Equal(hits, rocket.Transform.Position.Z < 40);

        StepSeconds(8);
        Assert.Empty(SceneQuery.FindAll<RPG_Missile>(includeInactive: true));
        Assert.True(hits || Stage.Cameras.Brain.ActiveCamera != VC_RPG.Instance.vc);
        Assert.Equal((false, false, false), (GunState.firingRpg, GunState.attacking, GunState.smg.shooting));
        // Firing the rocket must leave the stored gun choice as it was before.
        Assert.Equal(equipped.Key().ToLowerInvariant(), Prefs.GetString(GUN_NAME));
    }

    [Fact]
    public void AShieldLevelBeyondTheModelsUsesTheLastAndIgnoresPolice()
    {
        Arm_ShieldState state = Stage.Weapons.ShieldArm.State;
        // Four upgrades exceed the three shield models, so the last model has to stand in for the
        // higher level.
        for (int i = 0; i < 4; i++)
            state.UpgradeShield();
        Soldier(0, 10);
        StepSeconds(1);
        Assert.False(state.holding);

        Soldier(-15, 0, kind: EnemyTemplates.Rifle);
        StepSeconds(1);
        Assert.Equal([false, false, true], state.shields.Select(shield => shield.Owner.ActiveInHierarchy));
        // The shield is held three units from the player on the side of the rifleman, who stands
        // at x = -15.
        AssertNear(new Vector3(-3, 1.9f, 0), state.activeShield!.Position, 0.3f);

        // Lowering the stored level takes effect only through CheckShieldUpgrade, which then shows
        // the first model for level 1.
        Prefs.SetInt(SHIELD_UPGRADE_LEVEL, 1);
        state.CheckShieldUpgrade();
        Assert.Equal([true, false, false], state.shields.Select(shield => shield.Owner.ActiveInHierarchy));
    }
}
