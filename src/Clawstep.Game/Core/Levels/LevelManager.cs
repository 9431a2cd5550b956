/*
 * Picks and starts one level root. On creation, CheckLevel switches the roots off and turns the
 * saved number into an index; on start, ActiveLevel switches that root on and hands its spline to
 * the player's projector. The projector's percentage is what the HUD's quest bar follows.
 */
namespace Clawstep.Game.Core.Levels;

/// <summary>Activates the level root that the save asks for.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const int LevelsInLoop = 20;

    public List<Transform> levels = [];
    public Action? OnLevelLoad;

    private SplineProjector? splineProjector;

    /// <summary>The index into <see cref="levels"/>.</summary>
    public int level { get; private set; }

    /// <summary>The saved level plus one.</summary>
    public int realLevel { get; private set; }

    public void CheckLevel()
    {
        // ActiveLevel switches one root on and no others off, so they must all be off beforehand.
        foreach (var root in levels)
            root.Owner.SetActive(false);
        int saved = SaveData.Instance.GetLevel();
        // The saved number may run past the last level: 43 becomes index 3.
        level = saved % LevelsInLoop;
        // Added as a long and then clamped, so the largest int stays as it is and does not wrap to
        // a negative number.
        realLevel = int.CreateSaturating(saved + 1L);
        // With 10 roots, a saved 15 falls back to index 1. With a single root, 1 is still out of
        // range, and ActiveLevel turns it into 0.
        if (level >= levels.Count)
            level = 1;
    }

    public void ActiveLevel(int level)
    {
        if (level < 0 || level >= levels.Count)
            level = 0;
        if (levels.Count > 0)
        {
            var root = levels[level].Owner;
            root.SetActive(true);
            if (root.GetInChildren<Spline>(includeInactive: true) is { } splineComputer)
                StartRoutine(BindProjector(splineComputer));
        }
        OnLevelLoad?.Invoke();
        Log.Info($"Level {level} Started");
    }

    /// <summary>How far along the level's spline the player is, 0..1.</summary>
    public double GetLevelProgressPercentage() => splineProjector.OrNull()?.Percent ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckLevel();
    }

    protected override void OnStart() => ActiveLevel(level);

    private IEnumerator<Wait> BindProjector(Spline splineComputer)
    {
        // Without a player or a projector nothing is bound, and the progress reads 0.
        splineProjector = Player.instance.OrNull()?.Get<SplineProjector>();
        yield return Wait.Frame;
        splineProjector?.Spline = splineComputer;
    }
}
