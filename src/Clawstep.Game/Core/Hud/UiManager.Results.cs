/*
 * Shows a result panel after a delay and counts the round's points up on it. ShowResult swaps the
 * HUD for the panel and starts CountUp as a routine of its own, without waiting for it. Win then
 * sets the skin bar from the save and adds the win's skin points one at a time, which can overlap
 * the counting.
 */
namespace Clawstep.Game.Core.Hud;

// The win and lose panels.
public sealed partial class UiManager
{
    private const float WinDelay = 1.5f;
    private const float LoseDelay = 0.3f;
    private const float SkinProgressDelay = 1.5f;
    private const int SkinPointsForWin = 7;
    private const float SecondsPerSkinPoint = 0.1f;
    private const int MostSkinProgressFromWins = 80;

    public required SceneObject winPanel;
    public required SceneObject losePanel;
    public required Label txtWinCollectible;
    public required Label txtLoseCollectible;
    public Label? txtWinXp;
    public required UiImage skinPB;
    public required Label skinProgressLabel;

    /// <summary>Seconds that a panel's count-up takes in all.</summary>
    public int updateWinDialogDelay = 2;

    public void ShowWin() => StartRoutine(Win());

    public void ShowLose()
    {
        GameTime.Scale = 1;
        StartRoutine(ShowResult(LoseDelay, losePanel, txtLoseCollectible));
    }

    public void UpdateSkinProgressbar(float duration)
    {
        // The lower bound of 1 avoids a division by zero when the maximum is 0. Progress 35 of 100
        // gives 0.35 and the text %35.
        var fraction = (float)SaveData.Instance.GetSkinProgress() / Math.Max(1, SaveData.Instance.GetSkinMaxProgress());
        var text = $"%{Scalar.RoundToInt(fraction * 100)}";
        Tweens.Kill(skinPB);
        // The text is worked out before the tween, so the label shows the final percentage from
        // the first update while the bar is still filling.
        skinPB.TweenFill(fraction, duration).OnUpdate(() => skinProgressLabel.Text = text);
    }

    public IEnumerator<Wait> AddSkinProgress(int amount, float delay)
    {
        yield return Wait.Seconds(SkinProgressDelay);
        // The limit is tested again before each point: from 78, an amount of 7 adds only two
        // points and stops at 80.
        for (var i = 0; i < amount && SaveData.Instance.GetSkinProgress() < MostSkinProgressFromWins; i++)
        {
            yield return Wait.Seconds(delay);
            SaveData.Instance.AddSkinProgress(1);
            UpdateSkinProgressbar(delay);
        }
    }

    /// <summary>Counts the experience up on the win panel, in a scene that has both labels.</summary>
    public IEnumerator<Wait> CountUpXp()
    {
        if (txtXp is not null && txtWinXp is not null)
            yield return Wait.For(CountUp(txtWinXp, txtXp.Number));
    }

    private IEnumerator<Wait> Win()
    {
        yield return Wait.For(ShowResult(WinDelay, winPanel, txtWinCollectible));
        UpdateSkinProgressbar(0);
        StartRoutine(AddSkinProgress(SkinPointsForWin, SecondsPerSkinPoint));
    }

    private IEnumerator<Wait> ShowResult(float delay, SceneObject panel, Label points)
    {
        yield return Wait.Seconds(delay);
        hudPanel.SetActive(false);
        panel.SetActive(true);
        StartRoutine(CountUp(points, txtUpgradePoint.Number));
    }

    private IEnumerator<Wait> CountUp(Label label, int total)
    {
        // The whole count shares updateWinDialogDelay: a total of 40 in 2 s gives 0.05 s a step.
        // The cast keeps the fraction that integer division would drop. For a total of 0 the step
        // is not used, because the loop does not run.
        var step = (float)updateWinDialogDelay / total;
        for (var shown = 1; shown <= total; shown++)
        {
            label.SetNumber(shown);
            ShakeScale(label.Transform.Parent!, SmallPunch, step);
            yield return Wait.Seconds(step);
        }
    }
}
