/*
 * Follows money and scrap through the early game and checks the sums at each step. The steps of
 * Play build on one another in a single save: the fight yields a chest and drops, the bag fills
 * the orb, scrap pays for pool and gate, and Restart compares the balances before and after
 * resuming. CollectInStreet hands on the name of what it took, so that Restart can see that it
 * stays away. Interstitial then begins a save of its own, once with adverts and once without.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;
using static Clawstep.Playtest.Means.Earning;

namespace Clawstep.Playtest.Scenarios;

internal sealed class EconomyScenario : Scenario
{
    private static readonly PlayerResources[] Currencies =
    [
        PlayerResources.ResourceAAvailible,
        PlayerResources.PLAYER_CASH,
        PlayerResources.PLAYER_UPGRADE_POINT,
        PlayerResources.CurrencyGun,
        PlayerResources.Player_Gem,
    ];

    public override string Name => "economy";

    public override string Summary =>
        "Scrap from a camp to the orb, a chest, the first gate, the healing pool, a restart and paced adverts.";

    private static int Cash => SaveData.Balance(PlayerResources.PLAYER_CASH);

    public override void Play(Playthrough play)
    {
        play.Begin();
        FightAndOpenChest(play);
        FillOrb(play);
        var taken = CollectInStreet(play);
        Buy(play);
        Restart(play, taken);
        Interstitial(play, noAds: false);
        Interstitial(play, noAds: true);
    }

    private static void FightAndOpenChest(Playthrough play)
    {
        play.ClearCamp(CityPlan.TutorialCamp);
        play.Wait(0.2f);
        play.Picture("drops");
        // The chest may already have been collected during the fight. Its cash is then part of
        // this reading, so no rise can be seen, and the check below accepts an opened count of 1
        // instead.
        var (cash, opened) = (Cash, Prefs.GetInt(COLLECTED_CHEST));
        play.OpenChests();
        play.Wait(0.4f);
        play.Picture("gifts");
        play.Wait(4.5f);
        play.Expect(Prefs.GetInt(COLLECTED_CHEST) == 1 && (opened == 1 || Cash > cash), "one chest, with cash in it");
        play.ExpectEqual(Cash, UiManager.Instance.txtCash.Number, "the cash counter");
    }

    private static void FillOrb(Playthrough play)
    {
        play.CollectDrops();
        // One clear may not yield enough, so the camp is fought again until the bag is full; the
        // clearing itself breaks off as soon as that happens.
        while (!Bag.IsFull())
        {
            play.ClearCamp(CityPlan.TutorialCamp, until: Bag.IsFull);
            play.CollectDrops();
        }
        play.ExpectEqual("Full", Player.instance.CapacityCanvasController.TxtCountOfResource.Text, "the bag's bar");
        play.Picture("bag-full");

        // Read before the walk, because unloading empties the bag and the deliveries are checked
        // against this number.
        var carried = Bag.CountA;
        play.WalkTo(CityPlan.Harbour.Start.Position);
        play.WalkTo(CityPlan.Harbour.DeployArea.Position, until: () => Bag.CountA == 0);
        play.Wait(0.5f);
        play.Picture("unloading");
        play.Unload();
        play.Picture("orb");
        play.ExpectEqual(carried, UiManager.Instance.txtResourceA.Number, "the scrap counter");
        var level = Orb.Model.GetLevel();
        play.Expect(level > 0, "the orb to be completed");
        // No scrap may get lost between bag and orb: with capacities of 10 and 20, level 2 and a
        // counter of 5 must come from a load of 35.
        play.ExpectEqual(carried, EconomyTuning.OrbCapacities.Take(level).Sum() + Orb.Model.GetCounter(), "deliveries");
    }

    private static string CollectInStreet(Playthrough play)
    {
        var (pickup, cash) = (Nearest<CollectableCash>(100)!, Cash);
        play.Collect(pickup);
        // At least the pickup's value and not exactly, since the way there may lead over other
        // cash.
        play.Expect(Cash >= cash + pickup.value, "street cash to pay");
        play.Picture("street");
        play.Collect(Nearest<CollectableUpgradePoint>(100)!);
        return pickup.Owner.Name;
    }

    private static void Buy(Playthrough play)
    {
        var gate = PadOf(AbilityType.Gate1);
        var doors = CityPlan.Gates[0].Doors;
        // The test of the closed gate rests on this: with enough scrap, standing on the pad could
        // buy it.
        play.Expect(Scrap < gate.upgradePrice, "one bag not to pay for the gate");
        play.WalkTo(gate.Place(), 0.8f);
        play.Wait(3);
        play.Picture("gate-closed");
        // Pushes for 3 seconds towards a point beyond the doors; the player must still be in the
        // Harbour afterwards.
        play.TryWaitUntil(() => false, 3, () => play.Steer(doors.Offset(0, 10) - Walking.Here));
        play.LetGo();
        play.Expect(
            gate.GetLevel() == 0 && DistrictHere == CityPlan.Harbour && Walking.IsInStreet,
            "the gate to stay shut"
        );

        var pool = PadOf(AbilityType.RegenArea);
        play.EarnScrap(gate.upgradePrice + pool.upgradePrice);
        // Read after the earning, so that any surplus is included and the final sum can be exact:
        // 130 with prices of 100 and 20 must leave 10.
        var earned = Scrap;
        play.BuyAtPad(AbilityType.RegenArea);
        play.Wait(0.4f);
        play.Picture("pool");
        Heal(play);
        play.BuyAtPad(AbilityType.Gate1);
        play.Wait(0.25f);
        play.Picture("gate-opening");
        play.PassGate(1);
        play.ExpectEqual(earned - gate.upgradePrice - pool.upgradePrice, Scrap, "the scrap left");
    }

    private static void Heal(Playthrough play)
    {
        var largest = 0f;
        // Subscribed before the walk, because the large gift comes on entering the pool. Keeping
        // the largest single amount stops smaller ones from adding up to a pass.
        Player.instance.damageController.OnAddHealth += amount => largest = MathF.Max(largest, amount);
        play.WalkTo(CityPlan.Harbour.Pads[0].Lot.Position);
        play.Wait(1);
        play.Expect(largest >= EconomyTuning.RegenOnEntry, "the pool to heal");

        // What the pool gave is kept through the laboratory, although no hit stored it.
        float healed = Player.instance.damageController.health;
        play.EnterLaboratory();
        play.LeaveLaboratory();
        play.Picture("healed after the laboratory");
        play.Expect(Player.instance.damageController.health >= healed, $"the {healed} health that the pool left");
    }

    private static void Restart(Playthrough play, string taken)
    {
        play.Wait(5);
        // The values are compared by position, so both calls must list them in the same order.
        int[] State() =>
            [.. Currencies.Select(SaveData.Balance), Bag.CountA, Orb.Model.GetLevel(), Orb.Model.GetCounter()];
        var before = State();
        play.Resume();
        play.Expect(before.SequenceEqual(State()), "every balance as it was left");
        play.Expect(DistrictHere == CityPlan.Market, "to start in the Market");
        play.Picture("market");
        // Looked for by name during the whole walk, since a reference to the pickup would say
        // nothing about the resumed round.
        play.WalkTo(
            CityPlan.Harbour.Start.Position,
            meanwhile: () => play.Expect(SceneQuery.FindNamed(taken) is null, $"{taken} to stay away")
        );
        play.Expect(SceneQuery.Find<RegenHelath>()!.RegenParticleSystem.IsLive, "the pool to work still");
    }

    /// <summary>On a save with half of the first ten minutes played.</summary>
    private static void Interstitial(Playthrough play, bool noAds)
    {
        const float Between = EconomyTuning.SecondsBetweenInterstitials;
        play.Begin(() =>
        {
            // Starts one interval short of the first advert's time. With 600 and 300 seconds the
            // save begins at 300, so the first chest is too early, and the wait of one interval
            // further down carries the playtime past 600.
            Prefs.SetFloat(PLAYTIME, EconomyTuning.SecondsBeforeFirstInterstitial - Between);
            Prefs.SetInt(NO_AD, noAds ? 1 : 0);
        });
        var shown = 0;
        DeviceServices.Adverts.Reported += (report, advert) =>
            shown += report == AdvertReport.Displayed && advert.Format == AdvertFormat.Interstitial ? 1 : 0;
        void WinChest()
        {
            play.ClearCamp(CityPlan.TutorialCamp);
            play.OpenChests();
            // A missing notice is no failure here: whether an advert was due is judged by the
            // count of those displayed.
            if (play.TryWaitUntil(() => play.Shows("Advert break"), 6))
            {
                play.Wait(1);
                play.Picture("advert-break");
            }
            play.Wait(6);
        }

        WinChest();
        play.ExpectEqual(0, shown, "interstitials in the first ten minutes");
        play.WalkTo(CityPlan.Harbour.Start.Position);
        play.Wait(Between);
        WinChest();
        // This chest follows the last one too soon for another advert, so the two together may
        // show only one.
        WinChest();
        play.ExpectEqual(noAds ? 0 : 1, shown, "interstitials after two more chests");
        play.Expect(GameTime.Scale == 1, "the game to run on");
    }
}
