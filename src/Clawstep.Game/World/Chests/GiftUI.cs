/*
 * Pairs each kind of gift with an icon template and a HUD counter, and hands both to AtoBAnimation
 * for the flight. GiftController plays one gift at a time and uses the completion callback to pay
 * it and start the next, so the callback has to come even for a kind that has no icon.
 */
namespace Clawstep.Game.World.Chests;

/// <summary>Flies a gift's icon from the player to its counter.</summary>
public sealed class GiftUI : Component
{
    /// <summary>
    /// The swelling only; AtoBAnimation adds its own 0.5 seconds of flight, so completed runs about
    /// 1 second after the call.
    /// </summary>
    private const float Seconds = 0.5f;

    public required Template _cashIcon;
    public required Template _gunCurrencyIcon;
    public required Template _gemIcon;
    public required Template _upgradePointIcon;
    public Template? _txtCountOfRewardPF;

    private SceneObject? _txtCountOfReward_Generated;

    public void PlayAnimation(int count, Gifts kind, Action completed)
    {
        var icon = kind switch
        {
            Gifts.Cash => _cashIcon,
            Gifts.Gem => _gemIcon,
            Gifts.UpgradePint => _upgradePointIcon,
            Gifts.GunCurrency => _gunCurrencyIcon,
            _ => null,
        };
        if (icon is null)
            Log.Error("NOtSettedThisKindOfGift");
        // A null icon is still passed on: AtoBAnimation then just waits the same 1 second and
        // calls completed, which keeps GiftController's queue moving.
        AtoBAnimation.PlayAnimation(
            icon,
            Player.instance.Transform.Position,
            GetUiDestination(kind),
            count,
            Seconds,
            completed
        );
    }

    public Vector3 GetUiDestination(Gifts kind)
    {
        var hud = UiManager.Instance;
        var counter = kind switch
        {
            Gifts.Cash => hud.txtCash,
            Gifts.Gem => hud._txtGem,
            Gifts.UpgradePint => hud.txtUpgradePoint,
            Gifts.GunCurrency => hud._txtGunCurrency,
            _ => null,
        };
        if (counter is null)
            Log.Error("CouldntFindAnyCase");
        return counter?.Transform.Position ?? Vector3.Zero;
    }

    public void SpwanTxt()
    {
        if (_txtCountOfRewardPF is not null)
            _txtCountOfReward_Generated = Pool.Spawn(
                _txtCountOfRewardPF,
                UiManager.Instance.animatedCurrenciesParent.Transform
            );
    }

    public void DespawnTxt() => Pool.Despawn(_txtCountOfReward_Generated);
}
