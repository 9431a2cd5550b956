/*
 * Begins one game and takes the quests by number, from 1 to the count in the city plan, then
 * crosses the finish line.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class AllQuestsScenario : Scenario
{
    public override string Name => "all-quests";

    public override string Summary => "All twenty quests in order and the finish line, doing only what the HUD says.";

    public override void Play(Playthrough play)
    {
        play.Begin();
        for (int number = 1; number <= CityPlan.Quests.Count(); number++)
        {
            // Checked before each quest, so a quest that did not hand over to the next fails here.
            play.ExpectEqual(number, Questing.Active?.QuestNum, "the active quest");
            List<QuestStep> steps = [];
            play.DoActiveQuest(steps.Add);
            play.Note($"quest {number}: {string.Join(", ", steps)}");
        }
        play.ExpectEqual(QuestStep.CrossFinish, Questing.Guide.Step, "the last step");
        play.CrossFinishLine();
    }
}
