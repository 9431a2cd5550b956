/*
 * Keeps the HUD's figures in line with the saved balances. UpdateHudText fills the labels in one
 * go without animation, while FollowCurrencies ties the save's events to the single updates, which
 * also punch the label. Kills and experience differ: here their labels hold the running count
 * themselves.
 */
namespace Clawstep.Game.Core.Hud;

// The HUD's counters and the quest label.
public sealed partial class UiManager
{
    private const float CurrencyPunch = 0.25f;
    private const float CurrencyPunchSeconds = 0.3f;
    private const float SmallPunch = 0.1f;
    private const float SmallPunchSeconds = 0.2f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakePixels = 10;
    private const int PointsForLabHint = 3;

    public required Label txtUpgradePoint;
    public required Label txtCash;
    public required Label txtCoin;
    public required Label _txtGem;
    public required Label txtResourceA;
    public required Label _txtGunCurrency;
    public Label? txtLevel;
    public Label? txtLevelHUD;
    public Label? txtUpgradePointStart;
    public Label? txtCashStart;
    public Label? txtKills;
    public Label? txtXp;
    public UiImage? icnXp;

    /// <summary>The layer in which icons fly to their counters. A page may hide it, and the flights wait meanwhile.</summary>
    public required SceneObject animatedCurrenciesParent;

    /// <summary>The laboratory and the arenas have no quests of their own to count.</summary>
    private static int ObjectiveCount => ObjectiveManager.Existing?.objectives.Count ?? (int)ObjectiveType.Quest_20 + 1;

    public void UpdateHudText()
    {
        // The next quest is the last collected one plus 1, kept between 1 and the objective count.
        // With 10 objectives, -1 gives Quest 1, 4 gives Quest 5 and 10 stays at Quest 10. Adding
        // 1L makes the sum a long, so the largest int cannot overflow.
        var quest = $"Quest {Math.Min(Math.Max(Prefs.GetInt(PrefKeys.LastCollectedQuestNum), 0) + 1L, ObjectiveCount)}";
        txtLevel?.Text = quest;
        txtLevelHUD?.Text = quest;
        txtUpgradePoint.SetNumber(SaveData.Balance(PlayerResources.PLAYER_UPGRADE_POINT));
        // Copied from the label just set, so this line has to follow it; the cash pair below works
        // the same way.
        txtUpgradePointStart?.Text = txtUpgradePoint.Text;
        txtCash.SetNumber(SaveData.Balance(PlayerResources.PLAYER_CASH));
        txtCashStart?.Text = txtCash.Text;
        _txtGunCurrency.SetNumber(SaveData.Balance(PlayerResources.CurrencyGun));
        txtResourceA.SetNumber(SaveData.Balance(PlayerResources.ResourceAAvailible));
        txtCoin.SetNumber(SaveData.Balance(PlayerResources.Player_Gem));
    }

    /// <summary>
    /// Adds nothing to the balance: it shows what Prefs holds under prefName, so the new amount
    /// must be stored before the call.
    /// </summary>
    public void AddCurrency(Label label, string prefName)
    {
        Log.Info($"UPdateeee{prefName}");
        label.SetNumber(Prefs.GetInt(prefName));
        ShakeScale(label.Transform, CurrencyPunch, CurrencyPunchSeconds);
    }

    public void UpdateCash() => AddCurrency(txtCash, PrefKeys.PLAYER_CASH);

    public void UpdateGunGurrency() => AddCurrency(_txtGunCurrency, PrefKeys.CURRENCY_GUN);

    public void UpdateResourceA() => AddCurrency(txtResourceA, PlayerResources.ResourceAAvailible.Key());

    public void UpdateUpgradePoint()
    {
        AddCurrency(txtUpgradePoint, PrefKeys.PLAYER_UPGRADE_POINT);
        // The match is exact: going from 2 points to 3 shows the hint, jumping from 2 to 4 does
        // not. Once FIRST_UPGRADE_DONE is other than 0, the hint stays away.
        if (txtUpgradePoint.Number == PointsForLabHint && Prefs.GetInt(PrefKeys.FIRST_UPGRADE_DONE) == 0)
            LabHint.Instance.Show("Go to Lab to Upgrade Player");
    }

    public void UpdateCoinText() => ShowWithPunch(txtCoin, SaveData.Instance.GetCoins());

    /// <summary>
    /// Counts down, despite the name: 5 becomes 4, and 0 stays 0. The label's own number is the
    /// count, so setting the label sets the kills left.
    /// </summary>
    public void AddKills()
    {
        if (txtKills is not null)
            ShowWithPunch(txtKills, Math.Max(0, txtKills.Number - 1));
    }

    public void AddXp()
    {
        if (txtXp is not null)
            ShowWithPunch(txtXp, txtXp.Number + 1);
        if (icnXp is not null)
            ShakeScale(icnXp.Transform, SmallPunch, SmallPunchSeconds);
    }

    public void ShakeScale(Transform t, float scale, float duration)
    {
        // A running punch is finished, not cut off, or a burst of pickups would leave the label larger for good.
        t.KillTweens(complete: true);
        t.TweenPunchScale(scale, duration);
    }

    /// <summary>
    /// Finishing the running tween first brings the element to its end state, so that a quick
    /// second shake does not start from a displaced spot.
    /// </summary>
    public void Shake(Transform element)
    {
        element.KillTweens(complete: true);

        // The pages that refuse a purchase with a shake have the game paused.
        element.TweenShake(ShakeSeconds, ShakePixels).InRealTime();
    }

    public void ShakeHUD_CashText() => Shake(txtCash.Transform);

    public void ShakeHUD_UpgradePointText() => Shake(txtUpgradePoint.Transform);

    private void ShowWithPunch(Label label, int number)
    {
        label.SetNumber(number);
        ShakeScale(label.Transform, SmallPunch, SmallPunchSeconds);
    }

    /// <summary>
    /// Meant to run once for each save object: a second call would subscribe again, and every
    /// change would then punch its label twice. The handlers ignore the event's argument and read
    /// the balance afresh.
    /// </summary>
    private void FollowCurrencies()
    {
        var save = SaveData.Instance;
        save.OnCashChanged += _ => UpdateCash();
        save.OnGunCurrencyChanged += _ => UpdateGunGurrency();
        save.OnUpgradePointchanged += _ => UpdateUpgradePoint();
        save.OnResourceAChanged += _ => UpdateResourceA();

        // Gems have no event of their own.
        save.OnResourceChangedOveral += () =>
        {
            // The general event can fire for other resources too. Comparing with the number shown
            // keeps the gem label still unless its own balance moved: 40 against 40 does nothing,
            // 40 against 45 updates it.
            if (txtCoin.Number != save.GetCoins())
                UpdateCoinText();
        };
    }
}
