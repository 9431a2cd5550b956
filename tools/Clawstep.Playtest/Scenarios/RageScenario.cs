/*
 * Spends the stock of rage uses down to none, wins one back and spends that too, checking the
 * stored count, the counter on screen and the missiles on the way. Play runs its steps in one
 * chain, and each needs the count that the step before it left: a strike alone, two among
 * soldiers, the advert, and a last strike alone. The strike methods tap the button and follow the
 * missiles, while ExpectUses checks the count between them.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class RageScenario : Scenario
{
    private const int Market = 1;
    private const float StrikeReach = 9.5f;
    /// <summary>
    /// Must equal the amount a missile's hit reports, or StrikeSoldiers counts no kill and its wait
    /// fails.
    /// </summary>
    private const float MissileDamage = 1000;

    public override string Name => "rage";
    public override string Summary =>
        "Spends every rage use, alone and among soldiers, and wins one back through an advert.";

    public override void Play(Playthrough play)
    {
        play.Begin(() => PreparedSave.InDistrict(Market));
        ExpectUses(play, WeaponTuning.StartingRageUses);
        StrikeAlone(play);
        // A strike takes one use, so this 2 holds only while StartingRageUses is 3. The two
        // strikes among soldiers then bring it to 0.
        ExpectUses(play, 2);
        StrikeSoldiers(play, "strike");
        StrikeSoldiers(play, "second-strike");

        play.WaitUntil("the advert button", () => play.CanTap("Rage advert"));
        play.Expect(!play.CanTap("Rage"), "the rage button to be disabled");
        // The count is read after a restart, so the 0 has to come out of the save.
        play.Resume();
        ExpectUses(play, 0);
        play.Picture("no-uses");

        play.TapButton("Rage advert");
        play.WaitUntil("the advert to give a use back", () => play.CanTap("Rage"), 15);
        ExpectUses(play, 1);
        play.Expect(!play.CanTap("Rage advert"), "the advert button to go");
        StrikeAlone(play);
        ExpectUses(play, 0);
    }

    private static void ExpectUses(Playthrough play, int uses)
    {
        play.ExpectEqual(uses, SaveData.Balance(PlayerResources.rage), "stored rage uses");
        play.ExpectEqual(
            $"{uses}",
            GameFlowService.Instance.RageConroller!.RageView.Txt_CountRage.Text,
            "the rage counter"
        );
    }

    private static void StrikeAlone(Playthrough play)
    {
        play.TapButton("Rage");
        play.Step(12);
        play.Expect(!play.CanTap("Rage"), "the rage button to cool down");
        play.Picture("call");
        List<RageMissile> salvo = SceneQuery.FindAll<RageMissile>();
        // The TrueForAll checks below would pass on an empty list, so they mean something only
        // after this count. The list is taken once and follows the same four missiles to their
        // end.
        play.ExpectEqual(4, salvo.Count, "missiles with nobody near");

        play.WaitUntil("a missile to land", () => salvo.Exists(missile => missile._particleExplosion.IsPlaying), 4);
        play.Step(8);
        play.Picture("stray-salvo");
        play.WaitUntil("the salvo to land", () => salvo.TrueForAll(missile => missile._particleExplosion.IsLive), 4);
        play.Expect(salvo.TrueForAll(missile => Hunt.Distance(missile) < 11), "the missiles to land round the player");
        play.WaitUntil("the spent missiles to go", () => !salvo.Exists(missile => missile.IsAlive()));
    }

    /// <summary>
    /// Goes in among the soldiers until two are within the strike's reach. The shooters keep to the reach of their
    /// guns, beyond the strike's, and would shoot a player dead who stood by the one soldier who came to him: so he
    /// makes for the second nearest.
    /// </summary>
    private static void StrikeSoldiers(Playthrough play, string picture)
    {
        var hunt = new Hunt(play, Market);
        bool InReach(EnemyBase soldier) => Hunt.Distance(soldier) < StrikeReach && soldier.collider.Enabled;
        // The button is part of the condition because the second strike may find it still cooling
        // down from the first.
        play.WaitUntil(
            "two soldiers within reach",
            () => hunt.Soldiers.Count(InReach) >= 2 && play.CanTap("Rage"),
            180,
            () =>
            {
                play.ExpectToLiveThrough("the wait for two soldiers within reach");
                hunt.Approach(4, count: 2);
            }
        );
        play.LetGo();

        int kills = 0;
        // Subscribed before the tap, so that no hit is missed. Only a hit of exactly 1000 counts,
        // which keeps damage of other amounts out. Each call has a kills variable of its own, so
        // handlers left from the first strike do not add to the second's.
        foreach (EnemyBase soldier in hunt.Soldiers)
            soldier.DamageController.OnDamage += amount => kills += amount == MissileDamage ? 1 : 0;
        play.TapButton("Rage");
        play.Wait(0.36f);
        play.Picture($"{picture}-flight");
        play.WaitUntil("a missile to kill", () => kills > 0, 2);
        play.Step(10);
        play.Picture(picture);
        play.Wait(0.5f);
        play.Note($"The strike killed {kills}.");
    }
}
