/*
 * Follows a gun from its scattered parts to its first hit, with the sun, the forge and the
 * wardrobe visited on one trip to the laboratory. The steps depend on each other: the parts found
 * in the city are needed at the bench, and the forged gun and the last skin are checked after the
 * return. LateVisit then begins again from a prepared save with far more progress, to reach the
 * pages and buttons of a late game.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Scenarios;

internal sealed class LabScenario : Scenario
{
    private const int Cash = 600;

    public override string Name => "lab";

    public override string Summary =>
        "Finds a gun's parts and a quest; in the laboratory feeds the sun, forges the gun and unlocks skins; comes back and fires.";

    public override void Play(Playthrough play)
    {
        play.Begin(() => PreparedSave.Give(PlayerResources.PLAYER_CASH, Cash));
        play.ExpectEqual(21, SceneQuery.FindAll<CraftableItem>().Count, "the parts in the city");
        play.DoActiveQuest();
        FindParts(play);
        // The spot outside is kept so that the return can be compared with it.
        Vector3 left = play.EnterLaboratory("Go to Lab");
        play.Picture("room");
        FeedTheSun(play);
        Forge(play);
        Dress(play);
        play.LeaveLaboratory();
        play.Expect(Vec.FlatDistance(Walking.Here, left) < 2, "to come back to the spot that was left");
        Fire(play);
        LateVisit(play);
    }

    private static void FindParts(Playthrough play)
    {
        foreach (var part in CraftCatalogue.PartsOf(CraftType.Shotgun))
        {
            play.CollectPart(part);
            play.Wait(0.3f);
            play.Picture($"{part}");
            play.Expect(play.Shows("Parts found"), "the popup of parts");
            // The condition is never true, so this just passes 4.2 seconds while keeping the
            // player alive; its result does not matter.
            play.TryWaitUntil(() => false, 4.2f, play.StayAlive);
            // The popup must be gone by now for each part except Gun_Shotgun_3, where it must
            // still show.
            play.ExpectEqual(part == CraftPart.Gun_Shotgun_3, play.Shows("Parts found"), "whether the popup stays");
        }
        play.Picture("all-parts");
    }

    private static void FeedTheSun(Playthrough play)
    {
        play.ExpectEqual(1, SceneQuery.FindAll<Lab_SunCollectable>().Count, "the quests round the sun");
        int frames = 0;
        play.FeedSun(() =>
        {
            // Takes pictures at frames 40, 80, 120 and 160, however long the feeding lasts.
            if (++frames % 40 == 0 && frames <= 160)
                play.Picture($"sun-{frames}");
        });
        play.Expect(MathF.Abs(Prefs.GetFloat(QUEST_SUN_SIZE) - 0.45f) < 0.001f, "the sun to have grown by one step");
    }

    private static void Forge(Playthrough play)
    {
        play.WalkTo(LabPlan.BenchPad, 0.8f);
        play.Wait(0.5f);
        play.Picture("at-bench");
        play.OpenSection(LabPlan.BenchPad);
        play.Picture("crafting");
        // Checked before forging, while the SMG still has none of its three parts.
        play.Expect(play.Shows("0/3") && !play.CanTap("Forge SMG"), "no forging without the parts");
        play.ForgeAndEquip(CraftType.Shotgun);
        play.Wait(1);
        play.Picture("forged");
        play.TapButton("Close");
    }

    private static void Dress(Playthrough play)
    {
        // Read before any purchase, so the sum below covers both taps on the unlock button.
        int cash = SaveData.Balance(PlayerResources.PLAYER_CASH);
        play.OpenSection(LabPlan.WardrobePad);
        play.Wait(2);
        play.Picture("wardrobe");
        play.TapButton("Other skin");
        play.Wait(1);
        play.Picture("wardrobe-locked");
        play.TapButton("Unlock skin");
        play.TapButton("Other skin");
        play.TapButton("Unlock skin");
        // Exactly one skin's price may be gone; charging for the refused one as well would fail
        // here.
        play.ExpectEqual(
            cash - ShopTuning.Skins[4].Cash,
            SaveData.Balance(PlayerResources.PLAYER_CASH),
            "the cash after one skin, and one refused"
        );
        // The label counts 0/3, 1/3, 2/3, and before each advert the player must still wear the
        // bought skin. The skin won by the third is checked later, in the city.
        for (int watched = 0; watched < 3; watched++)
        {
            play.Expect(
                play.Shows($"Watch Ad ({watched}/3)") && Player.instance.animator.Owner.Name == "Robot",
                "the bought skin until the third advert"
            );
            play.TapButton("Watch for skin");
            play.SitThroughAdvert();
        }
        play.TapButton("Close");
    }

    private static void Fire(Playthrough play)
    {
        play.ExpectEqual("Wizard", Player.instance.animator.Owner.Name, "the skin worn in the city");
        // A part whose key is in the save must not lie in the city again.
        play.Expect(
            SceneQuery.FindAll<CraftableItem>().TrueForAll(part => !Prefs.Has(part.key.Key())),
            "found parts to stay away"
        );
        play.Expect(Player.instance.GunState.activeGun is Gun_Shotgun, "the forged gun on the arm");
        // The first damage value with no steps added is that of level 1, and the watch counts only
        // hits of exactly this amount.
        var watch = new GunWatch(Player.instance.GunState.activeGun, WeaponTuning.Shotgun.Damage.First);
        var hunt = new Hunt(play, 0);
        play.WaitUntil(
            "the forged gun to hit a soldier",
            () => watch.Hits > 0,
            180,
            () =>
            {
                play.StayAlive();
                hunt.Approach(8);
                // Soldiers are handed over at every step, so those who join the hunt later are
                // counted too.
                foreach (EnemyBase soldier in hunt.Soldiers)
                    watch.Watch(soldier.DamageController);
            }
        );
        play.Picture("firing");
    }

    /// <summary>With every quest and part: the full sun, the floating buttons and the console.</summary>
    private static void LateVisit(Playthrough play)
    {
        play.Begin(() =>
        {
            // The whole state is written inside Begin's callback: quest, upgrade points, sun size
            // and every craft part.
            PreparedSave.AtQuest(21);
            PreparedSave.Give(PlayerResources.PLAYER_UPGRADE_POINT, 4);
            Prefs.SetFloat(QUEST_SUN_SIZE, 6.75f);
            Array.ForEach(Enum.GetValues<CraftPart>(), part => Prefs.SetInt(part.Key(), 1));
        });
        play.VisitLaboratory(CraftType.Shield_Big);
        play.EnterLaboratory();
        play.Picture("room-late");

        foreach (var floating in SceneQuery.FindAll<Lab_GizmoButton>())
        {
            // Gives the button time to return after the previous page was closed, before it is
            // expected to be live.
            play.Wait(1.5f);
            play.Expect(floating.IsLive, "the floating buttons to be back");
            // The button floats in the world, so its position is projected to the screen to find
            // where to tap.
            play.Tap(Camera.Main!.WorldToScreenPoint(floating.Transform.Position).AsVector2());
            play.Wait(1);
            play.Picture($"late-{floating.Owner.Name}");
            play.TapButton("Close");
        }

        play.WalkTo(LabPlan.ConsolePad, 0.8f);
        play.TapButton("Upgrade PLAYER_Damage");
        play.ExpectEqual(1, Shopping.LevelOf(PLAYER_UPGRADE.PLAYER_Damage), "the level bought at the console");
        play.ClosePage();
        // Pushes against three sides in turn; after each, the player must still be on walkable
        // floor and seen by the camera.
        foreach (Vector3 side in (Vector3[])[Vec.Left, Vec.Forward, Vec.Right])
        {
            play.Push(side, 6);
            play.Expect(
                LabPlan.Walkable.Contains(Walking.Here) && Camera.Main!.Sees(Walking.Here),
                "the player to stay in the room and in view"
            );
        }
        play.Picture("corner");
    }
}
