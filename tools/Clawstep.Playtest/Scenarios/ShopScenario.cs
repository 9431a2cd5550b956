/*
 * Works the shop, upgrades and daily pages button by button and checks that each purchase moves
 * the balances by exactly the amounts named. The steps between the first and the last share one
 * stocked save and run in a fixed order: the exchanges bring in tokens that the weapons use up,
 * and what is equipped there is what KeepsTheChoice looks for after a restart. Pay presses buttons
 * that must work, TapInVain those that must not. Penniless and AtMaximum begin saves of their own,
 * to see buttons refuse for want of money and for want of anything left to buy.
 */
using static Clawstep.Game.Core.Saving.PlayerResources;

namespace Clawstep.Playtest.Scenarios;

internal sealed class ShopScenario : Scenario
{
    /// <summary>
    /// Pay compares these balances and no others. Naming a change in a currency that is not listed
    /// here would throw at its dictionary lookup.
    /// </summary>
    private static readonly PlayerResources[] Purse =
    [
        PLAYER_CASH,
        PLAYER_UPGRADE_POINT,
        CurrencyGun,
        Player_Gem,
        rage,
    ];

    public override string Name => "shop";

    public override string Summary =>
        "Buys statistics, guns, shields and skins, makes exchanges and opens the daily chests.";

    /// <summary>
    /// Looked up anew at each use, because a restart or a new save may bring another Player.
    /// </summary>
    private static Player Hub => Player.instance;

    public override void Play(Playthrough play)
    {
        Penniless(play);
        play.Begin(() =>
        {
            PreparedSave.Give(PLAYER_CASH, 400);
            PreparedSave.Give(PLAYER_UPGRADE_POINT, 14);
            PreparedSave.Give(CurrencyGun, 20);
            PreparedSave.Give(Player_Gem, 12);
        });
        Exchanges(play);
        Statistics(play);
        Weapons(play);
        Skins(play);
        KeepsTheChoice(play);
        DailyChests(play);
        AtMaximum(play);
    }

    /// <summary>Taps a button, and expects exactly these changes of the balances.</summary>
    private static void Pay(Playthrough play, string button, params (PlayerResources Currency, int Change)[] changes)
    {
        // All the balances are taken before the tap and compared after it, so a currency that is
        // not named has to stay as it was. From 400 cash and 20 gun tokens, "Buy Gun tokens" must
        // leave 340 and 25. With no changes named, the button must cost nothing.
        var expected = Purse.ToDictionary(currency => currency, SaveData.Balance);
        foreach (var (currency, change) in changes)
            expected[currency] += change;
        play.TapButton(button);
        play.SitThroughAdvert();
        foreach (var currency in Purse)
            play.ExpectEqual(expected[currency], SaveData.Balance(currency), $"{currency} after \"{button}\"");
        play.Expect(GameTime.Scale == 0, "the game to stay paused behind the page");
    }

    /// <summary>
    /// Being disabled is not enough: the tap is made at the button's own position, and the whole of
    /// the saved preferences, not only the balances, must read the same before and after. The
    /// buttons have to be on the open page already.
    /// </summary>
    private static void TapInVain(Playthrough play, params string[] buttons)
    {
        foreach (string name in buttons)
        {
            string before = Prefs.Snapshot().ToJson();
            play.Expect(!play.CanTap(name), $"\"{name}\" to be disabled");
            play.Tap(SceneQuery.FindNamed(name)!.Transform.Position.AsVector2());
            play.Expect(before == Prefs.Snapshot().ToJson(), $"a tap on \"{name}\" to change nothing");
        }
    }

    private static void Look(Playthrough play, string picture)
    {
        play.Wait(0.6f);
        play.Picture(picture);
    }

    private static void Penniless(Playthrough play)
    {
        play.Begin();
        play.OpenUpgrades();
        Look(play, "weapons-locked");
        TapInVain(play, "Upgrade PLAYER_Damage", "Upgrade PLAYER_THROW_RANGE", "Buy Shotgun");
        play.OpenUpgrades("Skins");
        Look(play, "skins-locked");
        TapInVain(play, "Diver for PLAYER_CASH");
        play.ClosePage();
        play.TapButton("Shop");
        Look(play, "shop-locked");
        TapInVain(play, "Buy Gun tokens");
    }

    private static void Exchanges(Playthrough play)
    {
        play.TapButton("Shop");
        Look(play, "shop-affordable");
        Pay(play, "Buy Gun tokens", (PLAYER_CASH, -60), (CurrencyGun, 5));
        Pay(play, "Buy Rage strikes", (Player_Gem, -5), (rage, 2));
        Pay(play, "Buy Free cash", (PLAYER_CASH, 20));
        TapInVain(play, "Buy Cash");
        play.ClosePage();
        Look(play, "badge");
        // The cash stands at 400 - 60 + 20 = 360, which covers the 300 that Skins later pays for
        // the Chef, so there is something to announce.
        play.Expect(
            GameFlowService.Instance.ImprovementsManager!.skinsNotifier.improvementsNotifier.ActiveInHierarchy,
            "a badge on the upgrades button"
        );
    }

    private static void Statistics(Playthrough play)
    {
        play.OpenUpgrades();
        Look(play, "weapons-affordable");
        float health = Hub.damageController.maxHealth;
        Pay(play, "Upgrade PLAYER_MAX_HEALTH", (PLAYER_UPGRADE_POINT, -4));
        play.ExpectEqual(health + 30, (float)Hub.damageController.maxHealth, "the most health");

        float speed = Hub.PlayerMovement.normalWalkSpeed;
        // No change is named, so the advert has to be the whole price.
        Pay(play, "Advert for PLAYER_NORMAL_WALK_SPEED");
        play.Expect(Hub.PlayerMovement.normalWalkSpeed > speed, "a quicker walk");

        Pay(play, "Upgrade PLAYER_THROW_RANGE", (PLAYER_UPGRADE_POINT, -5));
        // One upgrade adds 1 to the tuned range, and the target's own range is twice that sum.
        play.ExpectEqual(
            2 * (ShopTuning.ThrowRange + 1),
            SceneQuery.Find<TargetObject>()!.range,
            "how far a prop is thrown"
        );
        // Of the 14 points, 4 and 5 are spent. The 5 that are left must not buy another level of
        // either.
        TapInVain(play, "Upgrade PLAYER_MAX_HEALTH", "Upgrade PLAYER_THROW_RANGE");
    }

    private static void Weapons(Playthrough play)
    {
        // The tokens run 25, 22, 19, 3 through this method. The 20 given at the start would not
        // cover the 22 spent, so Exchanges has to come first. The last 3 must not buy a second
        // shotgun upgrade, though 3 paid for the first.
        Pay(play, "Buy Shotgun", (CurrencyGun, -3));
        play.Expect(Hub.GunState.activeGun is Gun_Shotgun, "the shotgun to be equipped");
        // Read while the shotgun is in hand and before its upgrade, so that both figures belong to
        // the same gun.
        float reach = Hub.stepManager.ArmGunAction.maxValidDistance;
        Pay(play, "Upgrade Shotgun", (CurrencyGun, -3));
        play.Expect(Hub.stepManager.ArmGunAction.maxValidDistance > reach, "the shotgun to reach farther");
        Pay(play, "Buy SMG", (CurrencyGun, -16));
        play.Expect(Hub.GunState.activeGun is Gun_SMG, "the submachine gun to be equipped");
        TapInVain(play, "Upgrade Shotgun");

        Pay(play, "Buy Shield_Small");
        Pay(play, "Upgrade Shield_Small", (Player_Gem, -2));
        Pay(play, "Buy Shield_Medium");
        play.ExpectEqual(2, SceneQuery.Find<Arm_ShieldState>()!.upgradeLevel, "the shield on the arm");
        // Goes back to the small shield and the shotgun, so that KeepsTheChoice can tell a kept
        // choice from the last thing bought. The small shield is expected there as level 1, as the
        // medium one is level 2 here.
        Pay(play, "Equip Shield_Small");
        Pay(play, "Equip Shotgun");
        Look(play, "weapons-owned");
    }

    private static void Skins(Playthrough play)
    {
        play.OpenUpgrades("Skins");
        Look(play, "skins-affordable");
        Pay(play, "Chef for PLAYER_CASH", (PLAYER_CASH, -300));
        play.ExpectEqual("Chef", Hub.animator.Owner.Name, "the skin worn");
        // Only 60 of the 360 cash is left after the Chef.
        TapInVain(play, "Diver for PLAYER_CASH");
        Look(play, "skins-owned");
        play.ClosePage();
        play.Push(Vec.Forward, 0.6f);
        Look(play, "dressed");
    }

    private static void KeepsTheChoice(Playthrough play)
    {
        // Opens both tabs after a restart and buys nothing, so neither the restart nor the look
        // may change what is equipped. The gun and the shield are read from the save, the skin
        // from the character itself.
        play.Resume();
        play.OpenUpgrades();
        play.OpenUpgrades("Skins");
        play.ClosePage();
        play.ExpectEqual(
            ("shotgun", 1, "Chef"),
            (Prefs.GetString(PrefKeys.GUN_NAME), Prefs.GetInt(PrefKeys.SHIELD_UPGRADE_LEVEL), Hub.animator.Owner.Name),
            "what is equipped after a look at the page"
        );
    }

    private static void DailyChests(Playthrough play)
    {
        void OpenBoth()
        {
            Pay(play, "Open Gem chest", (Player_Gem, 1));
            Pay(play, "Open Rage chest", (rage, 1));
        }

        play.TapButton("Daily");
        Look(play, "daily-ready");
        OpenBoth();
        Look(play, "daily-waiting");
        play.ShiftClock(TimeSpan.FromDays(-2));
        play.Resume();
        play.TapButton("Daily");
        play.Wait(0.5f);

        // A click that lies ahead of the clock counts as long ago.
        OpenBoth();
        TapInVain(play, "Open Gem chest", "Open Rage chest");
        // The page stays open and there is no restart, so the chests have to become ready again
        // under the player's eyes.
        play.ShiftClock(TimeSpan.FromDays(3));
        OpenBoth();
    }

    private static void AtMaximum(Playthrough play)
    {
        play.Begin(() =>
        {
            // With 9999 of each currency, a refusal below cannot be for want of money and has to
            // come from the maximum.
            Array.ForEach(Purse, currency => PreparedSave.Give(currency, 9999));
            foreach (var config in UpgradeTuning.Table().upgradesConfigs)
                PreparedSave.Upgraded(config.upgradeType, 49);
            Prefs.SetFloat(PrefKeys.PLAYER_UPGRADE.PLAYER_THROW_RANGE.Key(), ShopTuning.LongestThrowRange);
            foreach (var type in CraftCatalogue.Types)
                Prefs.SetInt(type.Key(), 10);
        });
        play.SpendEarnings(PrefKeys.CraftType.Electric, PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH);
        play.OpenUpgrades();
        Look(play, "maximum");
        TapInVain(
            play,
            "Upgrade Electric",
            "Upgrade Shield_Big",
            "Upgrade PLAYER_MAX_HEALTH",
            "Advert for PLAYER_MAX_HEALTH"
        );
        play.Expect(play.Shows("Max") && play.Shows("No More Upgrades"), "the page to say what is at its maximum");
    }
}
