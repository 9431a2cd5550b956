namespace Clawstep.Game.Core.Saving;

/// <summary>Each name is a stored key, so none may be respelt.</summary>
public enum PlayerResources
{
    rage,
    PLAYER_CASH,
    PLAYER_UPGRADE_POINT,
    Player_Gem,
    CurrencyGun,

    /// <summary>A price paid by watching an advert; never a balance.</summary>
    CurrencyAd,
    ResourceAAvailible,
    ResourceBAvailible,
    ResourceCAvailible,
    NoAd,
}
