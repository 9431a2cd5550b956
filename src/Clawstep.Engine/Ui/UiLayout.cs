namespace Clawstep.Engine.Ui;

/// <summary>
/// Keeps the active children in equal cells, row by row from the top left, closing the gaps that hidden ones leave.
/// One column makes a list, and many a row.
/// </summary>
public sealed class UiLayout : UiElement
{
    public required Vector2 Cell { get; init; }
    public int Columns { get; init; } = int.MaxValue;
    public float Gap { get; init; }

    /// <summary>Where in the rectangle the block of cells sits.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Makes the rectangle as tall as its rows and a gap above and below, for a scroll view's content.</summary>
    public bool FitsHeight { get; init; }

    public void Arrange()
    {
        var children = Transform.Children;
        var count = 0;
        for (var i = 0; i < children.Length; i++)
            count += children[i].Owner.ActiveSelf ? 1 : 0;
        if (count == 0)
            return;

        var pitch = Cell + new Vector2(Gap);
        var block = pitch * new Vector2(Math.Min(count, Columns), (count - 1) / Columns + 1) - new Vector2(Gap);
        if (FitsHeight && Rect.SizeDelta.Y != block.Y + 2 * Gap)
            Rect.SizeDelta = Rect.SizeDelta with { Y = block.Y + 2 * Gap };

        var topLeft = Rect.LocalMin + (Rect.Size - block) * Alignment + new Vector2(0, block.Y);
        for (int i = 0, place = 0; i < children.Length; i++)
        {
            if (!children[i].Owner.ActiveSelf)
                continue;
            var (row, column) = Math.DivRem(place++, Columns);
            var centre = new Vector2(column, row) * pitch + Cell / 2;
            children[i].LocalPosition = new Vector3(topLeft.X + centre.X, topLeft.Y - centre.Y, 0);
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();
}
