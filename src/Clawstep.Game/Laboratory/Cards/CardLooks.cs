namespace Clawstep.Game.Laboratory.Cards;

/// <summary>The three looks of a card's background.</summary>
public sealed record CardLooks(Color Locked, Color Unlocked, Color Equipped);
