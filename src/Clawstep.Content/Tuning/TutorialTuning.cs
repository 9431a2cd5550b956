namespace Clawstep.Content.Tuning;

/// <summary>The pace and the prizes of the first run.</summary>
public static class TutorialTuning
{
    /// <summary>The first row: a restart can cost a new player no more than the walk to the first fight.</summary>
    public const int RowThatKeepsTheSave = 0;

    public const int Kills = 2;
    public const int ScrapToCollect = 10;

    /// <summary>Any unloading will do: a player who lost part of the bag has learned the lesson all the same.</summary>
    public const int ScrapToUnload = 1;

    public const float FlyOverRestSeconds = 1.1f;

    /// <summary>Enough for a trail across the whole Harbour.</summary>
    public const int GroundArrows = 150;
    public const float GroundArrowSpeed = 9;

    public static readonly AvilibleItemsInChest[] Chest = [new(Gifts.UpgradePint, 4, 5), new(Gifts.GunCurrency, 3, 4)];
}
