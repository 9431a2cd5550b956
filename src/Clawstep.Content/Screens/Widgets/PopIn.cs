namespace Clawstep.Content.Screens.Widgets;

/// <summary>Lets a panel spring up whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.85f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(1, Seconds).WithEase(Ease.OutBack).InRealTime();
    }
}
