/*
 * Plays the quest line in four stretches: the first quests in full, then a barrier and a rocket, a
 * building felled by touch, and the finish. Harbour plays on through restarts of one save, while
 * the other three wipe the save and jump to a quest with BeginAfresh, so they do not rely on what
 * came before. WatchFall serves both falling buildings, and needs the explosion to be looked up
 * before the building goes.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class QuestsScenario : Scenario
{
    public override string Name => "quests";

    public override string Summary =>
        "The Harbour's quests by the arrows, with restarts; a barrier; falling buildings; the finish.";

    private static BarController Bar => GameFlowService.Instance.BarController!;

    public override void Play(Playthrough play)
    {
        Harbour(play);
        Downtown(play);
        Works(play);
        Finish(play);
    }

    private static void Harbour(Playthrough play)
    {
        play.Begin();
        HashSet<QuestStep> pictured = [];
        // The bar shows the share of the group already done: 0, 0.25, 0.5 and 0.75 for quests 1 to
        // 4.
        for (int number = 1; number <= 4; number++)
        {
            play.ExpectEqual(number, Questing.Active?.QuestNum, "the active quest");
            play.Expect(play.Shows($"Quest {number}"), "the HUD to name the quest");
            play.ExpectEqual((number - 1) / 4f, Bar.FillImage.FillAmount, "the bar");
            FollowArrows(play, number);
            play.DoActiveQuest(step =>
            {
                if (pictured.Add(step))
                    play.Picture($"step-{step}");
            });
            play.Picture($"taken-{number}");
            // Restarts halfway, so the next round must find quest 3 active and the bar at 0.5 from
            // the save alone.
            if (number == 2)
                play.Resume();
        }
        play.ExpectEqual(0f, Bar.FillImage.FillAmount, "the bar of the next group");
        // The icons count from 0, so All[4] belongs to quest 5, the first of the next group.
        play.Expect(
            Bar.mileStone_Controller.GeneratedMileStone.All(stone => stone.DeactiveBacground.ActiveSelf)
                && Bar.GetAcitveQuestView().QuestImage.Sprite == QuestIcons.All[4],
            "the next group's milestones, all open"
        );

        play.Resume();
        play.ExpectEqual(5, Questing.Active?.QuestNum, "the quest after a restart");
        play.Expect(
            Earning.DistrictHere == CityPlan.Harbour && Questing.Next.IsBeforeGate,
            "to start before the shut gate"
        );
    }

    /// <summary>Walks the lit arrows from the nearest to the last, which must end at the quest.</summary>
    private static void FollowArrows(Playthrough play, int number)
    {
        List<Vector3> arrows =
        [
            .. SceneQuery.FindAll<ObjectiveArrowRenderer>().Select(arrow => arrow.Transform.Position),
        ];
        // MinBy throws on an empty list of positions, so a quest without arrows fails here.
        Vector3 nearest = arrows.MinBy(arrow => Vec.FlatDistance(arrow, Walking.Here));
        // Relies on the arrows being listed in order towards the quest: those before the nearest
        // are skipped, the rest are walked in turn.
        foreach (Vector3 arrow in arrows.SkipWhile(arrow => arrow != nearest))
        {
            play.WalkTo(arrow, 3.5f, meanwhile: play.StayAlive);
            // The third arrow from the end; the list must hold at least three, or the index
            // throws.
            if (arrow == arrows[^3])
                play.Picture($"arrows-{number}");
        }
        play.Expect(
            Vec.FlatDistance(Walking.Here, Questing.Active!.Transform.Position) < 16,
            "the arrows to end at the quest"
        );
    }

    private static void Downtown(Playthrough play)
    {
        BeginAfresh(play, 10);
        Vector3 passage = CityPlan.GardenPassage.Middle;
        play.WalkTo(passage + Vec.Back * 6, meanwhile: play.StayAlive);
        play.Picture("barrier");
        // The same passage is tried again after the quest, when the way must be open.
        play.Expect(!PushesThrough(play, passage), "the lasers to block the garden");

        BuildingExplosion explosion = CityPlan.RocketBuilding.Explosion();
        play.WalkTo(CityPlan.RocketPickup.Position + Vec.Left * 8, meanwhile: play.StayAlive);
        play.Picture("rocket");
        play.WalkTo(CityPlan.RocketPickup.Position, meanwhile: play.StayAlive);
        WatchFall(play, explosion, "rocket-building");
        play.Expect(!VC_RPG.Instance.vc.Enabled, "the view to come back from the rocket");

        play.DoActiveQuest();
        play.WalkTo(passage + Vec.Back * 6, meanwhile: play.StayAlive);
        // Being 2 inside the garden's edge counts as through, so standing in the gap is not
        // enough.
        play.WaitUntil(
            "the way past the dead lasers into the garden",
            () => CityPlan.WalledGarden.Inset(2).Contains(Walking.Here),
            10,
            () => play.Steer(Vec.Forward)
        );
        play.LetGo();
    }

    private static void Works(Playthrough play)
    {
        BeginAfresh(play, 15);
        BuildingPlan building = CityPlan.FallingBuilding;
        BuildingExplosion explosion = building.Explosion();
        play.WalkTo(building.Before(Vec.Back, 9), meanwhile: play.StayAlive);
        play.Picture("unsafe-building");
        // The player starts 9 in front of the building's back side and is steered forward into it
        // until it explodes.
        play.WaitUntil("a touch to fell the building", () => explosion.exploded, 10, () => play.Steer(Vec.Forward));
        play.LetGo();
        WatchFall(play, explosion, "pushed-building");
        // The middle of the footprint can be walked to only once the building is gone.
        play.WalkTo(building.Footprint.Centre, meanwhile: play.StayAlive);
    }

    private static void Finish(Playthrough play)
    {
        BeginAfresh(play, 20);
        play.DoActiveQuest();
        play.Expect(!Bar.FillImage.IsLive && !play.Shows("Quest 20"), "the quest panel to go with the last quest");

        // The finish is crossed twice, with a restart before each: the first round must be by day
        // and the second by night.
        foreach (string time in (string[])["day", "night"])
        {
            play.Resume();
            play.ExpectEqual(time == "night", DayNightManager.Instance.isNight, "night");
            play.Expect(
                !Bar.FillImage.IsLive && !play.Shows("Quest 20") && Questing.Active is null,
                "only the finish to be left"
            );
            play.WalkTo(CityPlan.FinishLine.Offset(0, -10), meanwhile: play.StayAlive);
            play.Picture($"finish-{time}");
            play.CrossFinishLine();
            play.Picture($"win-{time}");
        }
        // Waiting for the count to rise detects a load even if the scene's name stays the same.
        int loads = SceneDirector.LoadCount;
        play.TapButton("Next level");
        play.WaitUntil("the next level", () => SceneDirector.LoadCount > loads);
        play.Wait(1);
        play.ExpectEqual(1, LevelManager.Instance.level, "the level");
    }

    private static void BeginAfresh(Playthrough play, int quest)
    {
        play.Quit();
        play.Begin(() =>
        {
            // Must come first, or it would wipe the prepared values written after it.
            Prefs.DeleteAll();
            PreparedSave.PastTutorial();
            PreparedSave.AtQuest(quest);
        });
    }

    private static bool PushesThrough(Playthrough play, Vector3 passage)
    {
        // Running out of time gives false instead of failing the run, so being blocked can be the
        // expected outcome.
        bool through = play.TryWaitUntil(() => Walking.Here.Z > passage.Z + 2, 4, () => play.Steer(Vec.Forward));
        play.LetGo();
        return through;
    }

    private static void WatchFall(Playthrough play, BuildingExplosion explosion, string picture)
    {
        play.WaitUntil("the building to fall", () => explosion.exploded, 8, play.StayAlive);
        int kills = 0;
        void Count(EnemyType _) => kills++;
        // Counts deaths in any group and from any cause between the explosion and the end of the
        // rubble, so the number is only noted and not checked.
        EnemyGroup.OnEnemyDied += Count;
        play.Wait(0.7f);
        play.Picture(picture);
        play.WaitUntil(
            "the rubble to clear",
            () => !explosion.fragments.Exists(piece => piece.IsLive),
            15,
            play.StayAlive
        );
        // The event is static, so a handler left on it would go on counting after this fall.
        EnemyGroup.OnEnemyDied -= Count;
        play.Note($"{picture}: {kills} soldiers fell meanwhile");
        play.Picture($"{picture}-gone");
    }
}
