namespace Clawstep.Engine.Tweening;

/// <summary>Reads a start value when it begins, then reports that value and the eased progress at every step.</summary>
internal sealed class ValueTween<T>(float duration, Func<T> readStart, Action<T, float> step) : Tween(duration)
{
    private T start = default!;

    private protected override void Begin() => start = readStart();

    private protected override void Apply(float time) => step(start, Shape.Evaluate(time));
}
