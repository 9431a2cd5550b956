/*
 * Fills the given minutes with sittings. Each one relaunches the game or prepares a save, hands
 * the game to the monkey for a random while, and now and then has Recovery prove that play can
 * still go on. One Monkey serves the whole run, so the tally reported at the end covers all its
 * sittings.
 */
namespace Clawstep.Playtest.Monkeying;

/// <summary>Random play in sittings: each begins on a prepared save, a damaged one, or what the last sitting left.</summary>
/// <param name="only">Keeps to one stage; else the seed says where the round of the stages begins.</param>
internal sealed class MonkeyRun(float minutes, SaveStage? only) : Scenario
{
    private const int ShortestSitting = 30;
    private const int LongestSitting = 200;
    private const int SittingsToAQuest = 4;

    public override string Name => "monkey";

    public override string Summary => "Random touches, failing adverts and restarts.";

    public override string Command => $"monkey --minutes {minutes}{(only is null ? "" : $" --stage {only.Name}")}";

    public override void Play(Playthrough play)
    {
        var monkey = new Monkey(play);
        int turn = play.Seed;
        while (play.Seconds < minutes * 60)
        {
            // With no game running, -1 leads to a prepared stage. Otherwise 0, 1 and 2 reuse the
            // present save and 3 to 5 prepare a new one. A fixed stage allows only 0 and 1, so it
            // is prepared again only when the game is not running.
            int choice = play.IsRunning ? play.Random.Next(only is null ? 6 : 2) : -1;
            if (choice == 0)
                Sitting("after quitting", play.Relaunch);
            else if (choice == 1)
                Sitting("after a crash", () => play.LaunchOn(Prefs.Snapshot()));
            else if (choice == 2)
                Sitting("on a damaged save", () => play.LaunchOn(SaveDamage.Scatter(Prefs.Snapshot(), play.Random)));
            else
            {
                SaveStage stage = only ?? SaveStage.InTurn(turn++);
                Sitting($"at {stage.Name}", () => stage.Launch(play));
            }
        }
        monkey.Tally.Report(play);

        void Sitting(string how, Action launch)
        {
            play.Note($"A sitting {how}");
            launch();
            double left = minutes * 60 - play.Seconds;
            monkey.Play((float)Math.Min(left, play.Random.Next(ShortestSitting, LongestSitting)));
            if (play.Random.Next(SittingsToAQuest) == 0)
                Recovery.ExpectProgress(play);
        }
    }
}
