/*
 * Plans one quit at a time and watches each played frame for its moment. Plan draws an earliest
 * time, a kind of moment and how many frames to let it run; Watch counts these down, sets IsDue
 * and throws a Distraction to break off the current deed. IsDue then stays set until Restart is
 * called, which relaunches, compares the stored values with those from before, and plans the next
 * quit. A change of chapter replaces a plan that has not yet come due.
 */
namespace Clawstep.Playtest.Campaign;

/// <summary>Quits the game about once in every chapter, at awkward moments, and checks that the save has lost nothing.</summary>
internal sealed class Restarts
{
    private const int LongestWaitInTutorial = 25;
    private const int LongestWaitInArena = 100;
    private const int LongestWaitInCity = 240;

    /// <summary>A moment that does not come within this time gives way to any other.</summary>
    private const int PatienceSeconds = 120;

    /// <summary>
    /// An index into moments, so it must follow the "in a fight" entry if that list is reordered.
    /// </summary>
    private const int InAFight = 1;
    private const int FramesOfAFight = 400;
    private const int FramesOfAMoment = 40;

    private readonly Playthrough play;
    private readonly Diary diary;
    private readonly (string Name, Func<bool> HasCome)[] moments;
    private int moment;
    private double notBefore;
    private int framesIntoMoment;
    private Chapter? plannedIn;

    public Restarts(Playthrough play, Diary diary)
    {
        (this.play, this.diary) = (play, diary);
        // Entry 0 must be one that always holds, because Plan and Watch fall back on it. HasPlayer
        // goes before anything that reads the player.
        moments =
        [
            ("out of the blue", () => true),
            ("in a fight", () => diary.IsCampFight || diary.IsBossFight),
            ("in flight", () => HasPlayer && Walking.Here.Y > 5 && Walking.Surface.NoSurfaceFound()),
            ("on a wall", () => HasPlayer && Walking.Surface.IsClimbing()),
            ("on a page", () => GameTime.Scale == 0),
            ("in the laboratory", () => SceneDirector.ActiveName == SceneNames.Laboratory),
            (
                "while unloading",
                () => HasPlayer && Player.instance.Owner.GetInChildren<DeliveryTokens>() is { Waiting: > 0 }
            ),
        ];
        play.FramePlayed += Watch;
    }

    public bool IsDue { get; private set; }

    public int Count { get; private set; }

    private static bool HasPlayer => GameFlowService.Instance.OrNull() is { gameEvents.gameplayStarted: true };

    /// <summary>What a player would be sore to lose.</summary>
    private static Dictionary<string, int> Possessions() =>
        Enum.GetNames<PlayerResources>()
            .Concat(Spending.Statistics.Select(statistic => statistic.Key()))
            .Concat(Enum.GetNames<PrefKeys.CraftType>())
            .Concat(Enum.GetNames<PrefKeys.CraftPart>())
            .Concat(Enum.GetNames<PrefKeys.AbilityType>())
            .Concat(Enum.GetNames<ObjectiveType>())
            .Append(PrefKeys.LEVEL)
            .Append(PrefKeys.OrbMachineLvl)
            .Distinct()
            .ToDictionary(key => key, key => Prefs.GetInt(key));

    public void Restart()
    {
        play.Note($"quitting {moments[moment].Name}");
        // A save that has not got past the tutorial's first row is meant to start afresh.
        Dictionary<string, int> before = diary.Chapters.Count > 1 ? Possessions() : [];
        play.Relaunch();
        play.WaitUntil("the game's scene", () => SceneDirector.ActiveName == SceneNames.Gameplay);
        play.Step(2);
        // Values may grow but not shrink: 120 before passes with 120 or 130 after, and fails with
        // 119. An empty dictionary checks nothing.
        foreach (var (key, value) in before)
            play.Expect(Prefs.GetInt(key) >= value, $"{key} to be {value} after the restart, not {Prefs.GetInt(key)}");
        Count++;
        // Cleared only now, so that Watch stays quiet during the relaunch and the frames stepped
        // above.
        IsDue = false;
        // Within the same chapter the next quit lies 240 to 480 seconds ahead; a new chapter plans
        // again from zero.
        Plan(LongestWaitInCity);
    }

    private void Plan(int earliest)
    {
        int longest =
            diary.Chapters.Count == 1 ? LongestWaitInTutorial
            : BossManager.Existing is null ? LongestWaitInCity
            : LongestWaitInArena;
        plannedIn = diary.Now;
        notBefore = play.Seconds + earliest + play.Random.NextDouble() * longest;
        // The upper bound is exclusive, so the city draws from entries 1 to 6, while tutorial and
        // arena take entry 0. The comparison works only while the city's wait differs from the
        // other two.
        moment = longest == LongestWaitInCity ? play.Random.Next(1, moments.Length) : 0;
        // Needs the moment drawn above: a fight runs for 1 to 399 matching frames, anything else
        // for 1 to 39.
        framesIntoMoment = play.Random.Next(1, moment == InAFight ? FramesOfAFight : FramesOfAMoment);
    }

    private void Watch()
    {
        // A quit that is already due keeps its plan, as Restart still names its moment in the
        // note.
        if (plannedIn != diary.Now && !IsDue)
            Plan(0);
        // The last boss's death is stored at once, and a restart after it would skip the final gate.
        if (IsDue || play.Seconds < notBefore || Prefs.GetInt(PrefKeys.LEVEL) > Newcomer.LastArena)
            return;
        // Swaps only the moment; the frames still to be counted stay as they are.
        if (play.Seconds > notBefore + PatienceSeconds)
            moment = 0;
        // The count drops only on frames where the moment holds, and these need not be
        // consecutive. From 3, the third such frame triggers the quit.
        if (!moments[moment].HasCome() || --framesIntoMoment > 0)
            return;
        IsDue = true;
        throw new Distraction();
    }
}
