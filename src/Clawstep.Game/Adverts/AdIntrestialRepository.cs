/*
 * Holds the conditions that must be met in turn before an interstitial is due. A routine counts
 * total play time in the save until it is long enough, and only then does CheckTime, run each
 * frame by the timer controller, count toward the time target. After that the timer controller
 * reports chests here until enough are collected, and reset starts the time and chest counts over.
 * A saved no-advert choice switches the whole object off.
 */
namespace Clawstep.Game.Adverts;

/// <summary>The counters that pace interstitials, and the clock of total play time. All times are in seconds.</summary>
public sealed class AdIntrestialRepository : Component
{
    public IntrestialAdTimerController adTimerController = null!;

    /// <summary>Play time between two interstitials.</summary>
    public required float targetTimeForStartingIntrestial;

    /// <summary>Chests to collect once that time is up.</summary>
    public required int targetCollectedCount;

    /// <summary>Total play time, across runs, before the first interstitial.</summary>
    public required float NeededPlayTime;

    private int chestCollected;
    private float durationFromStart;
    private float PlayTime;

    public bool IsTimerReachedTargetTime { get; private set; }
    public bool IsCollectedEnough { get; private set; }
    public bool IsAdDisabled { get; private set; }
    public bool doesPlayerPlayedEnoughToShowIntrestail { get; private set; }

    /// <summary>
    /// The spacing is subtracted because CheckTime counts it afterwards. With 300 needed and a
    /// target of 120, the play clock stops at 180 and the other 120 follow, which makes 300.
    /// </summary>
    private float RealNeededPlayTime => NeededPlayTime - targetTimeForStartingIntrestial;

    public bool boolGetDoesPlayerPlayerEnough() => PlayTime >= RealNeededPlayTime;

    public void ControlDuration(float amount) => durationFromStart = amount;

    public void CanShowControl(bool value) => IsCollectedEnough = value;

    /// <summary>One frame's step toward the time target.</summary>
    public void CheckTime()
    {
        if (!doesPlayerPlayedEnoughToShowIntrestail || IsTimerReachedTargetTime)
            return;
        // The sum is tested before it grows, so the flag rises on the call after the target is
        // reached.
        if (durationFromStart >= targetTimeForStartingIntrestial)
            IsTimerReachedTargetTime = true;
        else
            durationFromStart += GameTime.Delta;
    }

    public void IncreaseCollectedChests()
    {
        if (++chestCollected >= targetCollectedCount)
            IsCollectedEnough = true;
    }

    public void reset()
    {
        // Total play time and its flag are left alone, so later rounds wait only for the spacing
        // and the chests.
        IsTimerReachedTargetTime = false;
        durationFromStart = 0;
        IsCollectedEnough = false;
        chestCollected = 0;
    }

    public void Load()
    {
        if (SaveData.Instance.GetNoAd() == 1)
            Disable();
    }

    public void AddListneres()
    {
        // These events are static and would keep the timer controller referenced after its scene,
        // so RemoveListeners must undo both.
        Collectable_Base.OnCollect += adTimerController.OnCollectChest;
        GiftController.AllGiftsAreGiven += adTimerController.ShowLoading;
    }

    public void RemoveListeners()
    {
        Collectable_Base.OnCollect -= adTimerController.OnCollectChest;
        GiftController.AllGiftsAreGiven -= adTimerController.ShowLoading;
    }

    /// <summary>Switches interstitials off for good.</summary>
    public void Disable()
    {
        Owner.SetActive(false);
        SaveData.Instance.SaveNoAd();
        // The timer controller reads this right after Load, to decide whether to subscribe at all.
        IsAdDisabled = true;
        // This also runs when nothing was subscribed yet, where removing a handler has no effect.
        RemoveListeners();
    }

    protected override void OnStart()
    {
        PlayTime = SaveData.Instance.GetPlayTime();
        StartRoutine(CountPlayTime());
    }

    private IEnumerator<Wait> CountPlayTime()
    {
        while (!boolGetDoesPlayerPlayerEnough())
        {
            // The value is saved before it is raised, so the save trails the clock by one: a clock
            // that stops at 180 leaves 179 behind.
            SaveData.Instance.SavePlayTime(PlayTime++);
            yield return Wait.Seconds(1);
        }
        // This must come before the download, which DowonloadCondition refuses while the flag is
        // false.
        doesPlayerPlayedEnoughToShowIntrestail = true;
        if (IntrestialAdController.Instance.IsAlive())
            IntrestialAdController.Instance.dowonloadCondition.Download();
    }
}
