/*
 * Keeps the books of a playthrough by looking at the game after each frame. Watch adds the frame's
 * time to the current chapter and to a pastime, opens chapters as new places are reached, and
 * counts deaths and fight times. Each scene brings a new player and new camps, so WatchScene hooks
 * on to them again, while chapters and cleared camps carry over. Print closes the last chapter and
 * writes the tables.
 */
namespace Clawstep.Playtest.Campaign;

/// <summary>Watches a whole playthrough, over all its scenes and restarts, and keeps the figures that the game is tuned by.</summary>
internal sealed class Diary
{
    private const double FrameSeconds = 1.0 / GameTime.FramesPerSecond;

    private readonly Playthrough play;
    /// <summary>
    /// Indexed by the numeric value of Pastime, so those values must run from zero without gaps.
    /// </summary>
    private readonly double[] secondsOn = new double[Enum.GetValues<Pastime>().Length];
    /// <summary>
    /// Names rather than objects, because each scene has camps of its own and the names must be
    /// recognised in the next.
    /// </summary>
    private readonly HashSet<string> cleared = [];
    private readonly Dictionary<EnemySpawner, float> alarmSeconds = [];
    private List<EnemySpawner> camps = [];
    private Player? watched;
    private bool wasDead;
    private DamageController? boss;
    private float bossSeconds;

    public Diary(Playthrough play)
    {
        this.play = play;
        play.FramePlayed += Watch;
    }

    public List<Chapter> Chapters { get; } = [new("Tutorial")];

    public Chapter Now => Chapters[^1];

    /// <summary>What the player has set out to do. A fight on the way counts as a fight.</summary>
    public Pastime Doing { get; set; } = Pastime.Screens;

    public bool IsCampFight => camps.Exists(IsAttacking);

    /// <summary>
    /// Begins with the first loss of health, so walking up to an unhurt boss is not yet a fight.
    /// </summary>
    public bool IsBossFight => boss.IsAlive() && boss is { isDead: false } && boss.health < boss.maxHealth;

    /// <summary>The manned camps of this scene that have never been cleared.</summary>
    public IEnumerable<EnemySpawner> NewCamps =>
        camps.Where(camp =>
            camp.IsAlive() && !cleared.Contains(camp.Owner.Name) && camp.EnemyCampModel._isObjectiveDone
        );

    /// <summary>
    /// A boss with another controller means a new attempt, and its clock starts at zero. Repeated
    /// calls for the same boss change nothing.
    /// </summary>
    public void WatchBoss(ITarget target)
    {
        if (boss != target.Require<DamageController>())
            (boss, bossSeconds) = (target.Require<DamageController>(), 0);
    }

    public void Print()
    {
        Now.Close();
        Console.WriteLine(Chapter.Heading);
        Chapters.ForEach(Console.WriteLine);
        IEnumerable<string> shares = Enum.GetValues<Pastime>()
            .Select(pastime => $"{pastime} {secondsOn[(int)pastime] / 60:0.0}");
        Console.WriteLine(
            $"{play.Seconds / 60:0.0} minutes, {Chapters.Sum(chapter => chapter.Deaths)} deaths: {string.Join(", ", shares)}"
        );
    }

    /// <summary>
    /// The check for life comes first, since the list may still hold camps of a scene that is gone.
    /// </summary>
    private static bool IsAttacking(EnemySpawner camp) => camp.IsAlive() && camp._detector.AreEnemiesAttacking;

    /// <summary>
    /// Null in the tutorial and the laboratory, whose time goes to the chapter already open.
    /// </summary>
    private static string? ChapterOnScreen() =>
        TutorialManager.HasRowsLeft || Player.instance.IsInLab ? null
        : BossManager.Existing is not null ? $"Arena {LevelManager.Instance.level}"
        : Earning.DistrictHere.Name;

    private void Watch()
    {
        // Added before the check below, so that frames outside gameplay count as well.
        Now.Seconds += FrameSeconds;
        secondsOn[
            (int)(
                IsBossFight ? Pastime.Bosses
                : IsCampFight ? Pastime.Camps
                : Doing
            )
        ] += FrameSeconds;
        if (GameFlowService.Instance.OrNull() is not { gameEvents.gameplayStarted: true })
            return;
        if (watched != Player.instance)
            WatchScene();
        // A name opens a chapter only once. After a return to an earlier district, the figures go
        // on into the latest chapter.
        if (ChapterOnScreen() is { } name && !Chapters.Exists(chapter => chapter.Name == name))
        {
            Now.Close();
            Chapters.Add(new Chapter(name));
        }

        // Counts only the frame on which the offer appears: a panel open for 50 frames is one
        // death.
        Now.Deaths += Fighting.IsOfferedRevive && !wasDead ? 1 : 0;
        wasDead = Fighting.IsOfferedRevive;
        // Falls back to zero once the alarm ends, so a fight that was broken off adds nothing to
        // the next.
        foreach (EnemySpawner camp in camps)
            alarmSeconds[camp] = IsAttacking(camp) ? alarmSeconds.GetValueOrDefault(camp) + GameTime.Delta : 0;
        // Overwrites rather than adds: a lost attempt of 40 s followed by a won one of 25 s leaves
        // 25.
        if (IsBossFight)
            Now.BossSeconds = bossSeconds += GameTime.Delta;
    }

    private void WatchScene()
    {
        watched = Player.instance;
        DamageController health = watched.damageController;
        // A blow of 30 against a maximum of 120 adds 0.25 of a bar.
        health.OnDamage += amount => Now.Hurt += amount / health.maxHealth;
        alarmSeconds.Clear();
        camps = SceneQuery.FindAll<EnemySpawner>();
        foreach (EnemySpawner camp in camps)
            camp.enemyGroup.OnLastEnemyDied += () => NoteCleared(camp);
    }

    private void NoteCleared(EnemySpawner camp)
    {
        Now.Fights.Add(alarmSeconds.GetValueOrDefault(camp));
        // Add returns false for a name already in the set, which makes this a repeated clearing.
        Now.RepeatedClears += cleared.Add(camp.Owner.Name) ? 0 : 1;
        play.Note($"{camp.Owner.Name} cleared in {Now.Fights[^1]:0} s");
    }
}
