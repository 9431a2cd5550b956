namespace Clawstep.Engine.Ui;

/// <summary>A component that lives on an object with a <see cref="UiRect"/>.</summary>
public abstract class UiElement : Component
{
    private UiRect? rect;

    public UiRect Rect =>
        rect ??= Owner.Get<UiRect>() ?? throw new InvalidOperationException($"{Owner.Name} has no rectangle.");
}
