/*
 * Plays out what the claws, the slam, the shield and the player's upgrades do to enemies and
 * vehicles. YardTest supplies the player's rig, and each test puts soldiers or vehicles at chosen
 * distances and steps until a state is reached or its time limit runs out. Most tests let the arms
 * act by themselves; the rest call one component directly, such as the slam, the shield or an
 * enemy's search for a target. Abilities are bought by writing their level to Prefs and, where
 * needed, telling the hub.
 */
namespace Clawstep.Tests.Game.Arms.Actions;

public class ArmActionTests : YardTest
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-5, 0)]
    [InlineData(2, -3)]
    public void AnEnemyIsPunchedUntilOnePunchWouldKillHimAndIsThenThrownAtAnother(float x, float z)
    {
        // Three times as far out in the same direction, beyond the soldier who will be thrown.
        EnemyBase bystander = Soldier(x * 3, z * 3, health: 100);
        EnemyBase soldier = Soldier(x, z, health: 120);

        StepUntil(() => soldier.DamageController.health < 120, 1.2f);
        // A punch takes 40, so 120 goes to 80 and then 40. The next would kill, and the arm grabs
        // him instead.
        Assert.Equal(80, soldier.DamageController.health);
        StepUntil(() => soldier.state == TargetStateEnum.Under_Attack, 3);
        Assert.Equal(40, soldier.DamageController.health);
        StepUntil(bystander.IsDead, 3);
        StepSeconds(0.5f);

        Assert.True(soldier.IsDead() && soldier.body.IsAlive() && ArmsAreFree);
        // The pivot made for holding him must not be left behind on the rig.
        Assert.Null(Rig.Root.Transform.Find("newEnemyPivot"));
    }

    [Fact]
    public void AnEnemyThatDiesAsTheClawReachesForHimIsLeftAlone()
    {
        // With 40 health one punch would kill, so the claw reaches for him at once. He dies
        // between the reach and the grab, and the arm has to let go of the plan.
        EnemyBase soldier = Soldier(0, 4, health: 40);
        StepUntil(() => soldier.state == TargetStateEnum.UnAvailable, 0.2f);
        soldier.DamageController.Damage(Vec.Forward, 40, false);

        StepUntil(() => ArmsAreFree, 0.5f);
        Assert.False(soldier.throwing);
    }

    [Fact]
    public void AVanIsFlippedAwayOnceAndStaysAsAFragment()
    {
        var kerb = new Template(() =>
            Vehicles.AddVan(new SceneObject("Kerb"), new Site(new Vector3(0, 0, 4.5f), 3, 90)).Transform.Root.Owner
        );
        TargetExplore flipped = kerb.Instantiate().GetInChildren<TargetExplore>()!;
        var reader = flipped.Owner.GetInChildren<DeltaVelocityReader>()!;
        int crashes = 0;
        // Subscribed before the first step, so that a crash counted on the way up would show.
        reader.OnAccidentDetected += () => crashes++;

        StepUntil(() => flipped.Transform.Position.Y > 2, 1.5f);
        Assert.Equal(0, crashes);
        StepSeconds(6);

        Assert.True(flipped.Transform.Position is { Z: > 10, Y: < 3 }, $"{flipped.Transform.Position}");
        Assert.Equal((TargetStateEnum.UnAvailable, "Fragment"), (flipped.state, Layers.Name(flipped.Owner.Layer)));
        // The reader is switched off after the landing, so a resting fragment reports no more
        // accidents.
        Assert.True(crashes > 0 && !reader.Enabled && ArmsAreFree);
    }

    [Theory]
    [InlineData(1, 1.5f, 4)]
    [InlineData(4, 8, 11)]
    public void ASlamKillsAsFarAsItsSizeCarries(float size, float inside, float outside)
    {
        // Fifty away from the player, out of the arms' reach, so only the slam can hurt them. They
        // stand on opposite sides of its centre, one within its reach and one beyond.
        EnemyBase near = Soldier(50, inside, 500);
        EnemyBase far = Soldier(50, -outside, 500);
        Step(2);
        Rig.Move.pJumpSlam!.PlaySlam(new Vector3(50, 0, 0), size);
        StepSeconds(0.6f);

        Assert.Equal((true, false), (near.IsDead(), far.IsDead()));
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 10)]
    [InlineData(9, 0)]
    public void AShieldTakesItsShareOfAHitAndNeverHeals(int level, float expectedLoss)
    {
        Prefs.SetInt("Shield_Small", level);
        var shield = Place(
            new ShieldCollision { weaponType = PrefKeys.CraftType.Shield_Small, redeuceDamagePercentDefault = 50 }
        );
        Rig.Health.health = 100;
        shield.SendDamageToPlayer(25, Vec.Forward, Vec.Back);

        // Level 0 halves 25 to 12.5, which costs 12 whole points. At level 9 the shield takes the
        // whole hit and the loss stops at 0 instead of adding health.
        Assert.Equal(100 - expectedLoss, Rig.Health.health);
    }

    [Fact]
    public void ACarShowsItsRingOnceThePlayerIsStrongEnough()
    {
        var street = new Template(() =>
            Vehicles
                .AddThrowableCar(new SceneObject("Street"), new Site(new Vector3(4.4f, 0, 0), 4), level: 1)
                .Transform.Root.Owner
        );
        var car = street.Instantiate().GetInChildren<TargetThrowableVehicle>()!;
        Step(5);
        Assert.Equal((TargetStateEnum.HigherLevel, false), (car.state, car.fillerCircle.IsLive));

        Prefs.SetInt("AbilityThrowCar", 1);
        Rig.Hub.UpgradeThrowCarAbility();
        // The ring is where the player has to stand to pick the car up.
        Rig.Hub.PlaceAt(car.fillerCircle.Transform.Position);
        StepUntil(() => Rig.Hub.PlayerSpecialJumpThrow!.holdingVehicle, 2);
    }

    [Fact]
    public void ADamageUpgradeCountsBeforeTheFirstPunch()
    {
        float before = Rig.Hub.PunchCollision.Damage;
        Prefs.SetInt(PrefKeys.PLAYER_UPGRADE.PLAYER_Damage.Key(), 3);
        // No frame is stepped, so the new damage must be in place as soon as the handler returns.
        Rig.Hub.UpgradesController.OnPlayerUpgraded!(PrefKeys.PLAYER_UPGRADE.PLAYER_Damage, 3);
        Assert.True(Rig.Hub.PunchCollision.Damage > before);
    }

    [Fact]
    public void AnEnemyIsThrownAtOnceInEachLife()
    {
        EnemyBase thrown = Soldier(0, 9);
        EnemyBase other = Soldier(0, 14);
        Transform hand = Rig.FrontLeft.Hand;
        // Takes him out of the running as a target, as if a claw already had him.
        thrown.state = TargetStateEnum.UnAvailable;
        Assert.Same(other.Transform, thrown.ScanAndGetTarget(hand));
        // The first search claimed the other soldier, and a claimed target is not offered twice.
        // Spawn starts a new life and clears the claim.
        Assert.Null(thrown.ScanAndGetTarget(hand));

        other.Spawn();
        Assert.Same(other.Transform, thrown.ScanAndGetTarget(hand));
    }

    [Fact]
    public void ACaughtEnemyIsThrownAtAnotherOrFreelyButNeverAtItself()
    {
        EnemyBase caught = Soldier(0, 5.3f);
        Transform hand = Rig.FrontLeft.Hand;
        // He is the only enemy here, and null, which means a free throw, shows that he does not
        // find himself.
        Assert.Null(caught.ScanAndGetTarget(hand));

        EnemyBase other = Soldier(3, 12);
        Assert.Same(other.Transform, caught.ScanAndGetTarget(hand));
    }
}
