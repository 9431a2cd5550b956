/*
 * Keeps its own count for each kind and shows an icon while that count is above zero. It borrows
 * the bag controller to add up, write the label and refresh the bar, but leaves the bag's contents
 * alone.
 */
namespace Clawstep.Game.World.Backpack;

/// <summary>A panel of counters by kind, kept in memory only.</summary>
public sealed class PlayerUI : Component
{
    public required BackPackController BackPackController;

    /// <summary>One for each <see cref="ResourceTypeEnum"/> member, in order.</summary>
    public required Row[] Rows;

    public void Init()
    {
        foreach (var row in Rows)
            row.Image.Owner.SetActive(row.Count > 0);
    }

    public void UpdateReward(string kindName, int added)
    {
        // The position in All doubles as the index into Rows. An unknown name gives -1 and is
        // ignored.
        var index = Array.FindIndex(ResourceKinds.All, kind => kind.Key() == kindName);
        if (index >= 0)
            Add(Rows[index], added);
    }

    public void ResetAll()
    {
        foreach (var row in Rows)
            Add(row, -row.Count);
    }

    private void Add(Row row, int added)
    {
        row.Count = BackPackController.ControlReourceCount(row.Text, row.Count, added);
        BackPackController.ControlBar();
        row.Image.Owner.SetActive(row.Count > 0);
    }

    public sealed record Row(UiImage Image, Label Text)
    {
        public int Count { get; set; }
    }
}
