namespace Clawstep.Game.World.Chests;

/// <summary>Rolls a chest's gifts and gives them one at a time: each is paid when its icon lands on its counter.</summary>
public sealed class GiftController : Component
{
    public CollectableChest _collectableChest = null!;

    /// <summary>The gifts not paid yet, in order; the first is in flight.</summary>
    private readonly OrderedDictionary<Gifts, int> giftsDictionary = [];

    static GiftController() => GameStatics.ClearOnEnd(() => AllGiftsAreGiven = null);

    /// <summary>Raised after a chest's last gift; not for a chest that gave nothing.</summary>
    public static event Action? AllGiftsAreGiven;

    /// <summary>A kind that is listed twice adds up.</summary>
    public void PrepareGifts(IReadOnlyList<AvilibleItemsInChest> items)
    {
        foreach (var item in items)
            GiveGift(item);
        StartGivingGifts();
    }

    /// <summary>A debugging aid.</summary>
    public void ADD() => GiveThisGift(Gifts.Gem, 1);

    public Vector3 GetUiDestination(Gifts kind) => Require<GiftUI>().GetUiDestination(kind);

    public void GiveThisGift(Gifts kind, int count) =>
        Require<GiftUI>().PlayAnimation(count, kind, () => OnCompleteAnimation(kind, count));

    public void GiveItems(Gifts kind, int count)
    {
        if (KeyOf(kind) is { } key)
            _collectableChest.SaveCurrency(key, count);
    }

    // The camp is cleared for good, so gifts that are still in the air when the scene ends are paid all the same.
    protected override void OnDestroy()
    {
        foreach (var (kind, count) in giftsDictionary)
        {
            if (KeyOf(kind) is { } key)
                SaveData.AddToBalance(key, count);
        }
    }

    private static string? KeyOf(Gifts kind) =>
        kind switch
        {
            Gifts.Cash => PrefKeys.PLAYER_CASH,
            Gifts.Gem => PrefKeys.PLAYER_GEM,
            Gifts.UpgradePint => PrefKeys.PLAYER_UPGRADE_POINT,
            Gifts.GunCurrency => PrefKeys.CURRENCY_GUN,
            _ => null,
        };

    private void GiveGift(AvilibleItemsInChest item)
    {
        var count = Rng.Range(item.MinCount, item.MaxCount);
        if (count > 0)
            giftsDictionary[item.Gift] = giftsDictionary.GetValueOrDefault(item.Gift) + count;
    }

    private void StartGivingGifts()
    {
        if (giftsDictionary.Count == 0)
            return;
        var (kind, count) = giftsDictionary.GetAt(0);
        GiveThisGift(kind, count);
    }

    private void OnCompleteAnimation(Gifts kind, int count)
    {
        giftsDictionary.Remove(kind);
        StartGivingGifts();
        GiveItems(kind, count);
        if (giftsDictionary.Count == 0)
            AllGiftsAreGiven?.Invoke();
    }
}
