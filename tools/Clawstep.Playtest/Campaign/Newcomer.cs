/*
 * Plays the campaign turn by turn: TakeTurn has Choose pick the first deed that fits what is on
 * the screen, runs it, and lets a few frames pass. Glance runs on each FramePlayed in the middle
 * of that deed, and throws a Distraction when something more pressing comes up. What may interrupt
 * depends on diary.Doing, so that field must match the running deed. Nothing is carried over from
 * a broken-off turn except what the diary and the helpers remember, and the next Choose starts
 * again from the scene.
 */
namespace Clawstep.Playtest.Campaign;

/// <summary>
/// A sensible first-time player. Every turn starts from what is on the screen, so any turn can be cut short: by a
/// death, an advert, something shiny by the way, or the game being quit.
/// </summary>
internal sealed class Newcomer
{
    public const int LastArena = 4;
    private const int FramesBetweenGlances = 15;

    /// <summary>How often a death is taken as a defeat, and not bought off with an advert.</summary>
    private const double ChanceToGiveUp = 0.25;

    private readonly Playthrough play;
    private readonly Diary diary;
    private readonly Errands errands;
    private readonly Tactics tactics;
    private readonly Spending spending;

    public Newcomer(Playthrough play, Diary diary)
    {
        (this.play, this.diary) = (play, diary);
        errands = new Errands(play, diary);
        tactics = new Tactics(play, diary);
        spending = new Spending(play);
        // Glance is called from inside whichever deed is stepping frames, so an exception thrown
        // there unwinds that deed.
        play.FramePlayed += Glance;
    }

    /// <summary>
    /// The null test comes first because the managers read after it belong to a loaded round. The
    /// arena test keeps a win panel in the city from counting.
    /// </summary>
    public static bool HasWon => Round is not null && IsInArena && LevelManager.Instance.level == LastArena && ShowsWin;

    private static GameEvents? Round => GameFlowService.Instance.OrNull()?.gameEvents;
    private static bool ShowsWin => UiManager.Instance.winPanel.ActiveSelf;
    private static bool IsHoldingACar => UiManager.Instance._throwCarBtn.ActiveInHierarchy;
    private static bool IsInArena => BossManager.Existing is not null;

    public void TakeTurn()
    {
        // Choose stores the pastime before the deed starts, since Glance judges by it from the
        // deed's first frame.
        Distraction.Allow(() =>
        {
            (diary.Doing, Action deed) = Choose();
            deed();
            // Lets time pass even after a deed that returns at once, as LeaveRound does on the
            // final win.
            play.Step(FramesBetweenGlances);
        });
        // Glance ignores Screens, so frames played between turns do not make it throw outside
        // Allow.
        diary.Doing = Pastime.Screens;
    }

    /// <summary>
    /// The order is the priority, and later tests lean on earlier ones: Round must exist before its
    /// fields are read, and a stopped clock means a break only once revive offers, finished rounds
    /// and tutorial rows are ruled out.
    /// </summary>
    private (Pastime, Action) Choose()
    {
        if (Round is null)
            return (Pastime.Screens, () => play.WaitUntil("a scene", () => Round is not null));
        if (!Round.gameplayStarted)
            return (Pastime.Screens, IsInArena ? () => play.StartArena() : play.StartRound);
        if (Fighting.IsOfferedRevive)
            return (Pastime.Screens, AnswerDeath);
        if (Round.roundIsOver)
            return (Pastime.Screens, LeaveRound);
        if (TutorialManager.HasRowsLeft)
            return (Pastime.Tutorial, () => play.FollowRow());
        if (GameTime.Scale == 0)
            return (Pastime.Screens, SitThroughBreak);
        if (Player.instance.IsInLab)
            return (Pastime.Laboratory, errands.WorkInLaboratory);
        if (IsHoldingACar)
            return (Pastime.Camps, tactics.ThrowCar);
        if (!diary.IsCampFight && !diary.IsBossFight && spending.IsWorthAVisit)
            return (Pastime.Shopping, spending.Spend);
        // A surprise skips the errands. The attacking camp is then also the nearest new one, so
        // TakeOnNewCamp picks that very camp; with no camp and no errand, the quest is followed.
        if (!IsInArena)
            return (tactics.IsSurprised ? null : errands.Choose()) ?? TakeOnNewCamp() ?? FollowQuest();
        return BossFighting.ShownBoss is { } boss
            ? (Pastime.Bosses, () => tactics.Fight(boss))
            : (Pastime.Pickups, () => play.LeaveArena());
    }

    /// <summary>
    /// Starts as Travel and not Camps, so that Glance still looks for errands and surprises on the
    /// way. Tactics records the camp as its quarry, which keeps it from counting as a surprise
    /// itself.
    /// </summary>
    private (Pastime, Action)? TakeOnNewCamp() =>
        tactics.NewCampInSight() is { } camp ? (Pastime.Travel, () => tactics.Fight(camp)) : null;

    private (Pastime, Action) FollowQuest()
    {
        Itinerary next = Questing.Next;
        Objective? quest = next.Quest;
        // CrossFinish alone needs neither quest nor camp; the other steps rely on Questing.Next
        // having filled in the one they use.
        return next.Step switch
        {
            QuestStep.CrossFinish => (Pastime.Travel, play.CrossFinishLine),
            QuestStep.ClearCamp or QuestStep.FightForScrap => (Pastime.Travel, () => tactics.Fight(next.Camp!)),
            QuestStep.DefeatBoss => (Pastime.Travel, () => tactics.Fight(quest!.boss!.boss!)),
            QuestStep.GatherScrap or QuestStep.UnloadScrap => (Pastime.Scrap, () => play.TakeStep(next.Step, quest!)),
            _ => (Pastime.Travel, () => play.TakeStep(next.Step, quest!)),
        };
    }

    private void AnswerDeath()
    {
        play.Note($"died at {Walking.Here:0}");
        if (play.Random.NextDouble() < ChanceToGiveUp)
            play.TapButton("No thanks");
        else
            play.ReviveByAdvert();
    }

    private void LeaveRound()
    {
        play.WaitUntil("the round's last panel", () => ShowsWin || play.CanTap("Try again"));
        // Leaves the last win panel untouched, so HasWon stays true after the turn.
        if (HasWon)
            return;
        // Read before the tap, or a load that starts at once would already be in the count and the
        // wait would never end well.
        int loads = SceneDirector.LoadCount;
        play.TapButton(ShowsWin ? "Next level" : "Try again");
        play.WaitUntil("the next round", () => SceneDirector.LoadCount > loads);
    }

    private void SitThroughBreak()
    {
        play.LetGo();
        play.WaitUntil("the advert break to end", () => GameTime.Scale > 0, 20);
    }

    private void Glance()
    {
        if (diary.Doing is Pastime.Screens or Pastime.Tutorial || Round is not { gameplayStarted: true })
            return;
        bool isOnAPage = diary.Doing is Pastime.Shopping or Pastime.Laboratory;
        // On a page a stopped clock is no sign of trouble, so there a loading panel is looked for
        // instead.
        if (Fighting.IsOfferedRevive || (isOnAPage ? SceneQuery.Find<LoadingPanel>() is not null : GameTime.Scale == 0))
            throw new Distraction();
        // A car's ring can catch a player who was only passing.
        if (diary.Doing is not Pastime.Camps && IsHoldingACar)
            throw new Distraction();
        // These searches run only on frames such as 30 or 45, to spare the rest. Fights and
        // pickups are left out, so no errand breaks them off.
        if (
            diary.Doing is Pastime.Travel or Pastime.Scrap or Pastime.CraftParts
            && GameTime.Frame % FramesBetweenGlances == 0
            && (errands.Find() is not null || tactics.IsSurprised)
        )
            throw new Distraction();
    }
}
