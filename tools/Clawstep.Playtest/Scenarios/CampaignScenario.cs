/*
 * Plays the whole game until Newcomer.HasWon, then judges its balance. Each pass of the loop is
 * either a restart that has fallen due or one turn of the newcomer, and both write to the same
 * diary. The diary's current chapter supplies the time limit during play; deaths, repeated clears
 * and boss fights are judged only after the win.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class CampaignScenario : Scenario
{
    // Far outside the tuning's aims, so that only a real wall or a real grind trips them, on any seed.
    private const int MostMinutesInAChapter = 13;
    private const int MostDeathsInAChapter = 8;
    private const int MostRepeatsInAChapter = 4;
    private const float LongestBossSeconds = 150;

    public override string Name => "campaign";

    public override string Summary =>
        "The whole game from an empty save to the fourth arena's win, with restarts at any moment; prints its balance.";

    public override void Play(Playthrough play)
    {
        var diary = new Diary(play);
        var restarts = new Restarts(play, diary);
        var newcomer = new Newcomer(play, diary);
        play.Launch();
        try
        {
            while (!Newcomer.HasWon)
            {
                // Checked before each turn, so a run that is stuck stops once its chapter reaches
                // 13 * 60 = 780 seconds.
                play.Expect(diary.Now.Seconds < MostMinutesInAChapter * 60, $"to get through {diary.Now.Name}");
                if (restarts.IsDue)
                    restarts.Restart();
                else
                    newcomer.TakeTurn();
            }
        }
        finally
        {
            // In a finally block, so the balance is printed even when a failure throws out of the
            // loop.
            diary.Print();
        }
        play.Picture("won");

        play.ExpectEqual(CityPlan.Quests.Count(), CompletedQuests.Read().Count, "the quests collected");
        // Whole-number division: 9 chapters ask for at least 4 restarts.
        play.Expect(restarts.Count >= diary.Chapters.Count / 2, "restarts all along the way");
        foreach (PrefKeys.CraftType item in CraftCatalogue.Types)
            play.Expect(Errands.IsOwned(item), $"the {item} to be forged or bought");
        foreach (PrefKeys.CraftType gun in Spending.Guns)
            play.Expect(Shopping.LevelOf(gun) > 0, $"the {gun} to be affordable");
        foreach (Chapter chapter in diary.Chapters)
        {
            play.Expect(chapter.Deaths <= MostDeathsInAChapter, $"no wall in {chapter.Name}");
            play.Expect(chapter.RepeatedClears <= MostRepeatsInAChapter, $"no grinding in {chapter.Name}");
            play.Expect(chapter.BossSeconds <= LongestBossSeconds, $"the boss of {chapter.Name} not to drag on");
        }
    }
}
