namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>The parts of a pointer's template: the arrow turns, and the picture stays upright.</summary>
public sealed class IndicatorDataHolder : Component
{
    public required UiImage Arrow;
    public required UiImage mainImage;
}
