namespace Clawstep.Game.Core.Optimisation;

/// <summary>Runs one blend between two colours at a time. The result is always opaque.</summary>
public sealed class ColorSetter : Component
{
    private Tween? blend;

    public Color Color { get; private set; }

    public void SetColor(Action<Color> onUpdate, Action? onComplete, Color start, Color target, float duration)
    {
        Cancel();
        blend = Tweens
            .Value(0, 1, duration, t => onUpdate(Color = Color.Lerp(start, target, t).WithAlpha(1)))
            .For(this);
        if (onComplete is not null)
            blend.OnComplete(onComplete);
    }

    public void Cancel() => blend?.Kill();

    protected override void OnDisable() => Cancel();
}
