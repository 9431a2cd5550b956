/*
 * Plays the arena's opening by moving bossFocus. It rests below the boss for 1 s, then glides for
 * 4 s to a point above the player, after which bossVC gives way and startPanel returns.
 */
namespace Clawstep.Game.Bosses.Spawning;

/// <summary>Marks a level as an arena, and opens it with a camera that pulls back from the boss to the player.</summary>
public sealed class BossManager : Singleton<BossManager>
{
    private const float FocusBelowBoss = 4;
    private const float FocusAbovePlayer = 2;
    private const float LingerSeconds = 1;
    private const float PullBackSeconds = 4;

    public Transform boss = null!;
    public Transform bossFocus = null!;
    public VirtualCamera bossVC = null!;

    public void DisableUI() => UiManager.Instance.hudPanel.SetActive(false);

    /// <summary>
    /// Despite its name, this shows startPanel, which Introduce hid.
    /// </summary>
    public void DisableStartCamera() => UiManager.Instance.startPanel.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        FocusOnBoss();
    }

    protected override void OnStart() => StartRoutine(Introduce());

    private void FocusOnBoss() => bossFocus.Position = boss.Position + Vec.Down * FocusBelowBoss;

    private IEnumerator<Wait> Introduce()
    {
        // Placed again, in case the boss has moved since OnCreate.
        FocusOnBoss();
        bossVC.Owner.SetActive(true);
        UiManager.Instance.startPanel.SetActive(false);
        yield return Wait.Seconds(LingerSeconds);
        // The player's position is read once, so the glide does not follow a player who moves
        // during it.
        bossFocus
            .TweenMove(Player.instance.Transform.Position + Vec.Up * FocusAbovePlayer, PullBackSeconds)
            .WithEase(Ease.InQuad)
            .OnComplete(() =>
            {
                // Below the priority of other cameras at zero or more, so one of those takes over.
                bossVC.Priority = -1;
                DisableStartCamera();
            });
    }
}
