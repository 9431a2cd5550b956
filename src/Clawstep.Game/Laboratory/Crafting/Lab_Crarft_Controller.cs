/*
 * Takes one item through its states and shows a single button or a line of text for each.
 * UpdateCrafts picks the state from the owned parts, the Loadout, the forged flag and remainTime.
 * Forge stores the flag and the finishing time, then starts a countdown whose tick,
 * UpdateRemainTime, ends itself and offers btnEquip. Equipping also makes the other items of the
 * same main type give up their place.
 */
using System.Globalization;
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>One item on the crafting screen, from its missing parts through forging to being equipped.</summary>
public sealed class Lab_Crarft_Controller : Component
{
    /// <summary>
    /// With 0 the finishing time is the present, so the first tick finds nothing left and offers
    /// btnEquip.
    /// </summary>
    private const long ForgeSeconds = 0;

    public required CraftMainType mainType;
    public required CraftType type;
    public required Button btnAd;
    public required Button btnEquip;
    public required Button btnForge;
    public required SceneObject txtStateBg;
    public required Label txtState;
    public required List<Lab_Craft_Part> parts;

    /// <summary>When the forging is complete, in Unix seconds.</summary>
    public long remainTime;

    /// <summary>
    /// One delegate serves both CallRepeating and CancelCalls, so that the countdown that was
    /// started is the one cancelled.
    /// </summary>
    private readonly Action tick;

    public Lab_Crarft_Controller() => tick = UpdateRemainTime;

    public bool equiped { get; private set; }

    private string ForgedKey => type.Key() + CRAFT_FORGED;
    private string TimeKey => type.Key() + CRAFT_TIME_REMAIN;

    public static long GetCurrentTimeStamp() => WallClock.UnixSeconds;

    public bool IsForged() => Prefs.GetInt(ForgedKey) == 1;

    /// <summary>
    /// More than a query: it refreshes the slots, and scrolls the list to this item when the answer
    /// is yes.
    /// </summary>
    public bool IsReadyForForge()
    {
        bool ready = CountOwnedParts() == parts.Count && !IsForged();
        if (ready)
            UpdateScroll();
        return ready;
    }

    public void UpdateCrafts()
    {
        // The order of the cases matters. Missing parts come first, so two owned of three show
        // "2/3". Equipped is tested before forged, because an item can be equipped without having
        // been forged.
        int owned = CountOwnedParts();
        if (owned < parts.Count)
            ShowState($"{owned}/{parts.Count}");
        else if (Loadout.IsEquipped(type))
            Equip();
        else if (!IsForged())
            Offer(btnForge);
        else if (remainTime <= GetCurrentTimeStamp())
            OfferForgedItem();
        else
            StartCountdown();
    }

    public void Forge()
    {
        LabSounds.Click();
        Prefs.SetInt(ForgedKey, 1);
        Prefs.SetInt(ALL_CRAFT_FORGED_COUNT, Prefs.GetInt(ALL_CRAFT_FORGED_COUNT) + 1);
        remainTime = GetCurrentTimeStamp() + ForgeSeconds;
        // Written with the invariant culture, as LoadRemainTime reads it.
        Prefs.SetString(TimeKey, remainTime.ToString(CultureInfo.InvariantCulture));
        DataTrackerManager.Instance.StatlogTracker?.TrackCustomEvent($"Lab:Craft:{mainType}:{type}");
        Lab_Craft_Manager.Instance.Show_BackToWorldToExplore();
        StartCountdown();
    }

    public void UpdateRemainTime()
    {
        // A negative time is no finishing time, so the stored one is loaded in its place.
        if (remainTime < 0)
            LoadRemainTime();
        long left = Math.Max(0, remainTime - GetCurrentTimeStamp());
        // 3725 seconds left read "01:02:05".
        ShowState($"{left / 3600 % 24:00}:{left / 60 % 60:00}:{left % 60:00}");
        // Must follow ShowState, which hides all three buttons. The ad stays hidden while the
        // tutorial runs.
        btnAd.Owner.SetActive(!TutorialManager.IsRunning);
        if (left > 0)
            return;
        CancelCalls(tick);
        Offer(btnEquip);
    }

    public void WatchAd()
    {
        LabSounds.Click();
        if (LabManager.Instance.devMode)
            OnWatchAdRewarded();
        else
            AdControllerRewarded.Instance.ShowAd(OnWatchAdRewarded);
    }

    public void Equip()
    {
        LabSounds.Click();
        Loadout.Equip(type);
        SetEquiped();
    }

    public void SetEquiped()
    {
        CancelCalls(tick);
        ShowState("Equiped");
        equiped = true;
        // Each equipped item is told this one's main type, and UnEquip ignores a type that is not
        // its own.
        foreach (var other in SceneQuery.FindAll<Lab_Crarft_Controller>())
        {
            if (other != this && other.equiped)
                other.UnEquip(mainType);
        }
    }

    public void UnEquip(CraftMainType kind)
    {
        if (kind != mainType)
            return;
        equiped = false;

        // An item bought on its card can have been equipped without ever being forged.
        Offer(IsForged() ? btnEquip : btnForge);
    }

    public void UpdateScroll() => Lab_Craft_Manager.Instance.UpdateScroll(type.IsShield() ? 0 : 1);

    protected override void OnEnable()
    {
        UpdateCrafts();
        LoadRemainTime();
    }

    /// <summary>
    /// OnEnable chooses the state afresh, and starts the countdown again if it is still needed.
    /// </summary>
    protected override void OnDisable() => CancelCalls(tick);

    private int CountOwnedParts()
    {
        parts.ForEach(static part => part.UpdateState());
        return parts.Count(static part => !part.isLocked);
    }

    private void LoadRemainTime()
    {
        // A missing or unreadable time becomes the present, which counts as finished.
        if (!long.TryParse(Prefs.GetString(TimeKey), CultureInfo.InvariantCulture, out remainTime))
            remainTime = GetCurrentTimeStamp();
    }

    private void StartCountdown()
    {
        // Shows the label with its old text until the first tick writes the time. The cancel keeps
        // two countdowns from running at once.
        ShowState(txtState.Text);
        CancelCalls(tick);
        CallRepeating(0, 1, tick);
    }

    private void OnWatchAdRewarded()
    {
        CancelCalls(tick);
        remainTime = GetCurrentTimeStamp();
        if (IsForged())
            OfferForgedItem();
        else
            Offer(btnForge);
    }

    private void OfferForgedItem()
    {
        Offer(btnEquip);
        UpdateScroll();
    }

    private void ShowState(string text)
    {
        Offer(null);
        txtState.Text = text;
    }

    /// <summary>Shows one button, or without one the state label.</summary>
    private void Offer(Button? offered)
    {
        // With null no button matches, so all three are hidden and the label's background appears.
        txtStateBg.SetActive(offered is null);
        foreach (var button in (ReadOnlySpan<Button>)[btnAd, btnEquip, btnForge])
            button.Owner.SetActive(button == offered);
    }
}
