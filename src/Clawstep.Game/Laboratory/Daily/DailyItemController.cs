namespace Clawstep.Game.Laboratory.Daily;

/// <summary>A chest that can be opened again a fixed time after it was last opened. Its button's other actions give the reward.</summary>
public sealed class DailyItemController : Component
{
    private const float RefreshSeconds = 0.05f;

    public Action? OnRewardGranted;
    public required DailyItemData DailyItemData;
    public required DailyItemUI DailyItemUI;

    private Routine? refreshing;

    public void ChestClicked_Btn()
    {
        DailyItemData.SaveClickTime();
        DailyItemUI.Disable();
        OnRewardGranted?.Invoke();
    }

    protected override void OnEnable()
    {
        DailyItemData.StartGame();
        refreshing = StartRoutine(Refresh());
    }

    protected override void OnDisable() => refreshing?.Stop();

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            if (DailyItemData.IsReady())
                DailyItemUI.OnReady();
            else
            {
                DailyItemUI.ShowTime(DailyItemData.GetPassedTime(), DailyItemData.MsTimeToWait);
                DailyItemUI.Disable();
            }
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
