namespace Clawstep.Content.Screens.Widgets;

/// <summary>Draws a plate only while what stands on it is shown.</summary>
public sealed class Backing : Component
{
    public required UiImage Plate { get; init; }
    public required Graphic Content { get; init; }

    public static void Add(UiImage plate, Graphic content) =>
        plate.Owner.Add(new Backing { Plate = plate, Content = content });

    protected override void OnLateFrame() => Plate.Enabled = Content.IsLive;
}
