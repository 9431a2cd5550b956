/*
 * Swings the object's scale between its starting X scale and that value less change. OnStart
 * records the scale before Animate reads it; 1 shrinks to 0.9 and returns.
 */
namespace Clawstep.Game.Core.Utilities;

/// <summary>Pulses its object's size for good.</summary>
public sealed class ScaleYoYoAnimation : Component
{
    public float change = 0.1f;
    public float duration = 1;
    public Ease ease = Ease.InOutQuad;

    private float defaultScale;

    public void Animate() => Transform.TweenScale(defaultScale - change, duration).WithEase(ease).YoyoForever();

    protected override void OnStart()
    {
        defaultScale = Transform.LocalScale.X;
        Animate();
    }
}
