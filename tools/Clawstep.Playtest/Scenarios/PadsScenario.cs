/*
 * Starts with a purse of scrap, takes a roof's cash, then goes through the districts in order,
 * buying every pad and then the gate to the next. Buy returns what each purchase cost, and the sum
 * is set against the scrap left at the end, so a price charged wrongly shows up there.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Scenarios;

internal sealed class PadsScenario : Scenario
{
    private const int Purse = 500;

    public override string Name => "pads";

    public override string Summary =>
        "With scrap to spare: every gate and pad from the Harbour to the Citadel, and a roof's pickup.";

    public override void Play(Playthrough play)
    {
        play.Begin(() => PreparedSave.Give(PlayerResources.ResourceAAvailible, Purse));
        var roof = SceneQuery.FindNamed("HarbourRoof1")!.Require<CollectableCash>();
        // The climb ends within 6 of the cash; the last stretch is steered directly until it is
        // taken.
        play.ClimbTo(
            CityPlan.Harbour.RoofPickups[1].Position,
            until: () => Vector3.Distance(Walking.Here, roof.Transform.Position) < 6
        );
        play.Picture("roof");
        play.WaitUntil(
            "the roof's cash",
            () => !roof.IsLive,
            5,
            () => play.Steer(roof.Transform.Position - Walking.Here)
        );
        play.ComeDown();

        var spent = 0;
        foreach (var district in CityPlan.Districts)
        {
            // Pads name their ability as text; Enum.Parse throws if a name is not in AbilityType.
            foreach (var ability in district.Pads.Select(pad => Enum.Parse<AbilityType>(pad.Feature)))
                spent += Buy(play, ability);
            play.WalkTo(district.DeployArea.Position, meanwhile: play.StayAlive);
            play.Wait(1);
            play.Picture(district.Name);
            // The Citadel has no further gate to buy.
            if (district == CityPlan.Citadel)
                break;
            // Gates follow the district ids: id 0 buys Gate1 and passes gate 1, id 1 buys the
            // next.
            spent += Buy(play, AbilityType.Gate1 + (int)district.Id);
            play.PassGate((int)district.Id + 1);
        }
        var unloaded = SaveData.Instance.GetValueLifeTime(PlayerResources.ResourceAAvailible.Key());
        // Scrap earned on the way is added to the purse. With 120 earned and 300 spent, 500 + 120
        // - 300 = 320 must be left.
        play.ExpectEqual(Purse + unloaded - spent, Earning.Scrap, "the scrap left");
        play.Expect(
            SceneQuery.FindNamed("Workshop") is not null && SceneQuery.FindNamed("Armoury") is not null,
            "both depots to stand"
        );
        play.Expect(
            SceneQuery.FindAll<RegenHelath>().All(pool => pool.RegenParticleSystem.IsLive),
            "every pool to be filled"
        );
    }

    /// <returns>The price, unless it was bought before.</returns>
    private static int Buy(Playthrough play, AbilityType ability)
    {
        var pad = Earning.PadOf(ability);
        if (pad.GetLevel() > 0)
            return 0;
        play.WalkTo(pad.Place(), 0.8f, meanwhile: play.StayAlive);
        play.Wait(0.4f);
        play.Picture($"{ability}");
        play.BuyAtPad(ability);
        return pad.upgradePrice;
    }
}
