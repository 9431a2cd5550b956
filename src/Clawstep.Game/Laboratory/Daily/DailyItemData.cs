using System.Globalization;

namespace Clawstep.Game.Laboratory.Daily;

/// <summary>When a daily chest was last opened. Times are in ticks of 100 ns.</summary>
public sealed class DailyItemData
{
    /// <summary>Ends the chest's keys, which keeps the chests' records apart.</summary>
    public required string _pacifix;
    public required float MsTimeToWait;

    private ulong LastOpenedChestTime;
    private bool IsItFirstTime;

    private static ulong Now => (ulong)WallClock.Ticks;
    private string OpenedKey => PrefKeys.FirstDaily + _pacifix;
    private string TimeKey => PrefKeys.OpenedDailyRewardTime + _pacifix;

    /// <summary>A stored time that cannot be read counts as none.</summary>
    public void StartGame() =>
        IsItFirstTime =
            Prefs.GetInt(OpenedKey) == 0
            || !ulong.TryParse(Prefs.GetString(TimeKey), CultureInfo.InvariantCulture, out LastOpenedChestTime);

    public void SaveClickTime()
    {
        (IsItFirstTime, LastOpenedChestTime) = (false, Now);
        Prefs.SetInt(OpenedKey, 1);
        Prefs.SetString(TimeKey, LastOpenedChestTime.ToString(CultureInfo.InvariantCulture));
    }

    public ulong GetLastOpenedChecstTime() => IsItFirstTime ? Now : LastOpenedChestTime;

    /// <summary>A clock that was set back wraps round to a very long time, so that such a chest is ready at once.</summary>
    public ulong GetPassedTime() => unchecked(Now - GetLastOpenedChecstTime());

    public bool IsReady() => IsItFirstTime || GetPassedTime() / TimeSpan.TicksPerMillisecond >= (double)MsTimeToWait;
}
