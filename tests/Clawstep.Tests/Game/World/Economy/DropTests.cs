/*
 * Places pickups, drop makers and interface counters by hand around the player and checks what
 * they pay, where they land and what they display. Balances and levels are read from Prefs, while
 * pooled objects are judged by whether they are live or active.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.World.Economy;

/// <summary>The pickups, drop makers and counters that no level places.</summary>
public sealed class DropTests : YardTest
{
    [Fact]
    public void AMagnetDrawsItsPickupInFromBeyondItsReach()
    {
        var cash = PickupTemplates.Cash.Instantiate(new Vector3(7, 1, 0));
        var magnet = cash.Owner.Child("Magnet");
        // The pickup lies about 7 units from the player, inside this radius of 8, so only the
        // magnet can bring it in.
        magnet.AddPlayerTrigger(8);
        magnet.Add(new CollectableMagnet());

        StepSeconds(1);

        Assert.Equal(EconomyTuning.StreetCash, Prefs.GetInt("PLAYER_CASH"));
        Assert.False(magnet.ActiveSelf);
    }

    [Fact]
    public void ABiggerBagTakesTheScrapThatTheFullOneRefused()
    {
        var bag = Rig.Hub.BackPackController;
        // Ten units fill the bag, so the scrap spawned at the player is refused at first.
        bag.UpdateBag(ResourceTypeEnum.ResourceAInBag, 10);
        Pool.Spawn(PickupTemplates.Scrap, Vec.Up * 0.6f);
        StepSeconds(1);
        Assert.Equal(10, bag.BackPackModel.CountA);

        // The player does not move, so the scrap has to be taken without a fresh entry into its
        // reach.
        Rig.Hub.UpgradesController.Upgrade(PrefKeys.PLAYER_UPGRADE.PLAYER_BACKPACK);
        StepSeconds(1);

        Assert.Equal(11, bag.BackPackModel.CountA);
    }

    [Fact]
    public void SelfMovingPickupsFlyToThePlayerAndPayOnce()
    {
        var point = Place(new EconomyColletable { collectedSize = 0.2f }, new Vector3(6, 1, 0));
        var shield = Place(new UsableCollectable { Type = UsableCollectableTypeEnum.Shield }, new Vector3(2, 1, 0));
        shield.Owner.AddPlayerTrigger(1);
        point.GetCollected();
        // The second call comes while the point is already in flight and must not pay again: the
        // total stays at 1.
        point.GetCollected();

        StepSeconds(1.5f);

        Assert.Equal((1, 1), (Prefs.GetInt("PLAYER_UPGRADE_POINT"), Prefs.GetInt("SHIELD_UPGRADE_LEVEL")));
        AssertNear(Rig.Hub.usablePosition.Position, point.Transform.Position, 0.3f);
        AssertNear(Vector3.Zero, shield.Transform.LocalScale);
    }

    [Fact]
    public void ADropLandsAtStreetHeightUnderANameOfItsOwn()
    {
        // The template gives its object a plain name; the component adds an underscore and four
        // digits to tell copies apart.
        var named = new Template<RandomizeName>(() => new SceneObject("Cash").Add(new RandomizeName()));
        var drops = Place(new DropManager { pCashDrop = named });

        var drop = drops.DropCash(20, 50, 3)!;

        // The height of 50 passed in is replaced by 1, while x and z are kept.
        Assert.Equal(new Vector3(20, 1, 3), drop.Position);
        Assert.Matches(@"^Cash_\d{4}$", drop.Owner.Name);
        // No health template was set on this manager, so there is nothing to drop and the result
        // is null.
        Assert.Null(drops.DropHealth(0, 0, 0));
    }

    [Theory]
    [InlineData(52, 0, 0)]
    [InlineData(50, 10, 30)]
    public void HealthDropsHalfOfTheTimeNearABadlyHurtPlayer(float health, int least, int most)
    {
        var drops = Place(new HealthDropManager { healthDrop = PickupTemplates.Health, playerDefaultHeath = 300 });
        Rig.Health.health = health;

        // At a chance of one half, 40 checks give about 20 hearts. The range of 10 to 30 leaves
        // room for luck, whereas health of 52 must give none.
        for (var i = 0; i < 40; i++)
            drops.CheckLowHealth();

        var hearts = SceneQuery.FindAll<CollectableHealth>();
        Assert.InRange(hearts.Count, least, most);
        // The lower bound rejects a heart placed exactly at the origin, and the upper one keeps
        // drops within 16 units.
        Assert.All(hearts, heart => Assert.InRange(heart.Transform.Position.Length(), 0.01f, 16));
    }

    [Fact]
    public void ADespawnerGivesEveryLifeTwoSeconds()
    {
        var effect = new Template<Despawner>(() => new SceneObject("Effect").Add(new Despawner()));
        // The second round shows that a spawn after a despawn gets its full two seconds: live at
        // 1.9, gone by 2.1.
        for (var life = 0; life < 2; life++)
        {
            var spawned = Pool.Spawn(effect);
            StepSeconds(1.9f);
            Assert.True(spawned.IsLive);
            StepSeconds(0.2f);
            Assert.False(spawned.IsLive);
        }
    }

    [Fact]
    public void CounterPanelsShowWhatTheyAreGiven()
    {
        var hud = Stage.Ui.Hud;
        // Rows follow the order of ResourceKinds.All, which is why the second row is expected to
        // answer to ResourceBInBag.
        PlayerUI.Row[] rows =
        [
            .. ResourceKinds.All.Select(_ => new PlayerUI.Row(hud.AddIcon(null, 9), hud.AddText(""))),
        ];
        var panel = Place(new PlayerUI { BackPackController = Rig.Hub.BackPackController, Rows = rows });
        var data = Place(new DataBtnUi { LvlTxt = hud.AddText(""), StatTxt = hud.AddText("") });
        Prefs.SetInt("Gate1", 3);

        panel.Init();
        panel.UpdateReward("ResourceBInBag", 2);
        // Rewards add up, 2 + 5 = 7, and only the row that received something shows its icon.
        panel.UpdateReward("ResourceBInBag", 5);
        data.ShowLevel("Gate1");
        data.ShowStat("Gate1");

        Assert.Equal([false, true, false], rows.Select(row => row.Image.Owner.ActiveSelf));
        Assert.Equal(("7", "Level:3", "3"), (rows[1].Text.Text, data.LvlTxt!.Text, data.StatTxt!.Text));
        panel.ResetAll();
        Assert.Equal(("0", false), (rows[1].Text.Text, rows[1].Image.Owner.ActiveSelf));
    }

    [Fact]
    public void AnActivationCheckCatchesUpWithALevelThatWasBoughtElsewhere()
    {
        var (disc, building) = (new SceneObject("Disc"), new SceneObject("Building"));
        var model = Place(new UnlockerModel { AbilityType = PrefKeys.AbilityType.BuildingUpgrade });
        model.Owner.Add(new BuildingUnlocker { DiscOnGround = disc, TargetBuilding = [building] });
        var check = Place(new ActivationCheck { unlocker = model.Owner.Add(new Unlocker { Model = model }) });
        Step();
        Assert.Equal((true, false), (disc.ActiveSelf, building.ActiveSelf));

        // Writing the level straight to Prefs tells the unlocker nothing. Switching the object off
        // and on makes the check run again, which hides the disc and shows the building.
        Prefs.SetInt("BuildingUpgrade", 1);
        check.Owner.SetActive(false);
        check.Owner.SetActive(true);
        Assert.Equal((false, true), (disc.ActiveSelf, building.ActiveSelf));
    }
}
