/*
 * Kinds of gift, which GiftController maps to saved currencies.
 */
namespace Clawstep.Game.World.Chests;

public enum Gifts
{
    Cash,
    Gem,
    UpgradePint,
    GunCurrency,
}
