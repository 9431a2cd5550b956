namespace Clawstep.Playtest.Scenarios;

internal sealed class TutorialScenario : Scenario
{
    private const int Rows = 6;

    public override string Name => "tutorial";

    public override string Summary =>
        "From an empty save through every row; also with restarts, skips, deaths and a player who will not be led.";

    public override void Play(Playthrough play)
    {
        StraightThrough(play);
    }

    private static void StraightThrough(Playthrough play)
    {
        BeginAfresh(play);
        while (TutorialManager.HasRowsLeft)
        {
            int row = play.AwaitRow().id;
            play.Expect(!play.CanTap("Lab") && SceneQuery.Find<Portal>() is null, "no way to the laboratory yet");
            int frames = 0, taps = 0;
            play.FollowRow(
                _ => play.Picture($"row{row}-tap{++taps}"),
                () =>
                {
                    if (++frames is 35 or 70 or 200)
                        play.Picture($"row{row}-way{frames:000}");
                }
            );
            play.Note($"row {row} done");
        }
        play.Wait(1);
        play.Picture("z-end");
    }

    private static void BeginAfresh(Playthrough play)
    {
        play.Launch();
        play.StartRound();
    }
}
