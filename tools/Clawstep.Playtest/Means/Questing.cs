namespace Clawstep.Playtest.Means;

/// <summary>Doing quests as the city shows them, and finishing the city.</summary>
internal static class Questing
{
    private const float GatherSeconds = 90;
    private const int MostSteps = 120;

    public static Itinerary Next => Itinerary.Now;

    /// <summary>Null once all twenty are collected.</summary>
    public static Objective? Active => ObjectiveManager.Instance.OpenObjective;

    /// <summary>Takes the active quest, with whatever it needs first: a gate, a camp, a boss, scrap for the orb, a climb.</summary>
    /// <param name="beforeStep">Is told each step that the game asks for, before it is taken.</param>
    public static void DoActiveQuest(this Playthrough play, Action<QuestStep>? beforeStep = null)
    {
        Objective quest = Active!;
        for (int steps = 0; !quest.collected; steps++)
        {
            play.Expect(steps < MostSteps, $"quest {quest.QuestNum} to get past the step {Next.Step}");
            play.Reconsider();
            beforeStep?.Invoke(Next.Step);
            play.TakeStep(Next.Step, quest);
        }
        play.Reconsider();
    }

    public static BuildingExplosion Explosion(this BuildingPlan plan) =>
        SceneQuery.FindAll<BuildingControl>().Single(building => building.Owner.Name == plan.Name).buildingExplosion!;

    /// <summary>Walks over the finish line, and waits for the win panel.</summary>
    public static void CrossFinishLine(this Playthrough play)
    {
        GameEvents round = GameFlowService.Instance.gameEvents;
        play.WalkTo(CityPlan.FinishLine.Offset(0, 3), until: () => round.roundIsOver, meanwhile: play.StayAlive);
        play.WaitUntil("the win panel", () => UiManager.Instance.winPanel.ActiveSelf);
    }

    /// <summary>Gives the player a moment to see what has changed.</summary>
    public static void Reconsider(this Playthrough play) => play.TryWaitUntil(() => false, 0.3f, play.StayAlive);

    /// <summary>Does what the open quest needs now.</summary>
    public static void TakeStep(this Playthrough play, QuestStep step, Objective quest)
    {
        bool MovedOn() => Next.Step != step || quest.collected;
        switch (step)
        {
            case QuestStep.TakeQuest:
                play.TakeQuest(quest);
                break;
            case QuestStep.ClearCamp:
            case QuestStep.FightForScrap:
                play.ClearCamp(Next.Camp!);
                play.CollectDrops();
                play.OpenChests();
                break;
            case QuestStep.DefeatBoss:
                play.FightBoss(quest.boss!.boss!, until: MovedOn);
                break;
            case QuestStep.GatherScrap:
                Itinerary next = Next;
                play.Expect(
                    play.TryWalkTo(() => next.Target, 0, GatherSeconds, MovedOn, play.StayAlive),
                    "the scrap to be picked up"
                );
                break;
            case QuestStep.UnloadScrap:
                if (Earning.DistrictHere != CityPlan.DistrictAt(Next.Target))
                    play.WalkTo(Next.Target, 8, meanwhile: play.StayAlive);
                play.Unload();
                break;
            case QuestStep.BuyGate:
                play.BuyAtPad(Next.Leg!.Gate!.AbilityType);
                play.Wait(1);
                break;
        }
    }

    private static void TakeQuest(this Playthrough play, Objective quest)
    {
        bool Taken()
        {
            play.StayAlive();
            return quest.collected;
        }
        play.GoTo(CityPlan.Quests.ElementAt(quest.QuestNum - 1).Site.Position, Taken);
        play.WaitUntil($"quest {quest.QuestNum} to be collected", Taken, 1);
    }
}
