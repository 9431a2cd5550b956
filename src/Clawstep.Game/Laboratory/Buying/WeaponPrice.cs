namespace Clawstep.Game.Laboratory.Buying;

/// <summary>A price table: what the next level costs at each level owned.</summary>
public sealed record WeaponPrice(string WeaponName, int[] Prices);
