namespace Clawstep.Content.Screens.Health;

/// <summary>Lets an alarm mark spring up and go again: a whole camp raises one at once.</summary>
public sealed class AlarmPop : Component
{
    private const float PopSeconds = 0.2f;
    private const float StaySeconds = 0.5f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        Transform.TweenScale(0, PopSeconds).WithDelay(StaySeconds).WithEase(Ease.InBack);
    }
}
