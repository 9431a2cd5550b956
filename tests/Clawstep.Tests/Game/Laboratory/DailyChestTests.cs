/*
 * Opens a daily chest at a fixed noon, moves the wall clock and checks the label and button once
 * the chest is enabled again.
 */
namespace Clawstep.Tests.Game.Laboratory;

public sealed class DailyChestTests : EngineTest
{
    private static readonly DateTimeOffset Noon = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The wait is 86,400 s. After 3,300.3 s there remain 83,099.7, shown as 23h05m00s, while
    /// 3,725.4 left shows as 1h02m05s, so seconds round to the nearest. A clock set back or an
    /// unreadable saved time makes the chest ready.
    /// </summary>
    [Theory]
    [InlineData(55 * 60, null, "23h05m00s")]
    [InlineData(55 * 60 + 0.3, null, "23h05m00s")]
    [InlineData(24 * 3600 - 3725.4, null, "1h02m05s")]
    [InlineData(24 * 3600 - 0.002, null, "0h00m00s")]
    [InlineData(24 * 3600, null, "Ready")]
    [InlineData(-5000, null, "Ready")]
    [InlineData(10, "yesterday", "Ready")]
    public void AChestWaitsOutItsTime(double secondsLater, string? damagedTime, string label)
    {
        WallClock.Source = () => Noon;
        var view = new DailyItemUI { _timer = new Label(), Btn = new Button() };
        var chest = Place(
            new DailyItemController
            {
                DailyItemData = new DailyItemData { _pacifix = "Gem", MsTimeToWait = 24 * 3_600_000 },
                DailyItemUI = view,
            }
        );
        Assert.Equal("Ready", view._timer.Text);
        chest.ChestClicked_Btn();

        // Switched off while time and save change, so that enabling it makes the chest read both
        // afresh.
        chest.Owner.SetActive(false);
        if (damagedTime is not null)
            Prefs.SetString("openDaiyTimeGem", damagedTime);
        WallClock.Source = () => Noon.AddSeconds(secondsLater);
        chest.Owner.SetActive(true);

        Assert.Equal((label, label == "Ready"), (view._timer.Text, view.Btn.Interactable));
    }
}
