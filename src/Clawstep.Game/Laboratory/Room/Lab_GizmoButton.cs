/*
 * Pops a button in and out by its scale and lets it breathe while shown. Enabling it starts from
 * zero scale and calls Show, whose pop leads into the ButtonAnimation loop. A click raises
 * Clicked, puts the player's arms into the Step state and switches the object off.
 */
namespace Clawstep.Game.Laboratory.Room;

/// <summary>A button that floats in the room. The nearer the player, the quicker it breathes.</summary>
public sealed class Lab_GizmoButton : PointerTarget
{
    private const float PopSeconds = 0.5f;
    private const float BreathScale = 0.9f;

    /// <summary>The distance at which half a breath takes a second.</summary>
    private const float DistancePerSecond = 25;

    public Action? Clicked;

    public bool isShow { get; private set; }

    public void Show()
    {
        if (!isShow)
            Pop(true).WithEase(Ease.OutBack).OnComplete(ButtonAnimation);
    }

    public void Hide()
    {
        if (isShow)
            Pop(false).WithEase(Ease.InBack);
    }

    public void Disable() => Owner.SetActive(false);

    public void ButtonAnimation()
    {
        // Measured once a breath, so a moving player changes the pace only at the next one. At
        // distance 10 each half takes 0.4 seconds.
        float seconds = Vector3.Distance(Transform.Position, Player.instance.Transform.Position) / DistancePerSecond;
        Transform
            .TweenScale(BreathScale, seconds)
            .WithEase(Ease.InOutSine)
            .OnComplete(() => Transform.TweenScale(1, seconds).WithEase(Ease.InOutSine).OnComplete(ButtonAnimation));
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        Show();
    }

    /// <summary>
    /// Without this, Show in the next OnEnable would be skipped and the button would stay at zero
    /// scale.
    /// </summary>
    protected override void OnDisable() => isShow = false;

    protected override void OnPointerClick()
    {
        Clicked?.Invoke();
        foreach (Arm_StateController arm in Player.instance.stepManager.arm_StateControllers)
            arm.ChangeState(Arm_State.Step, true, false);
        Disable();
    }

    private Tween Pop(bool shown)
    {
        isShow = shown;
        // Ends the breathing, which would otherwise scale against the pop.
        Transform.KillTweens();
        return Transform.TweenScale(shown ? 1 : 0, PopSeconds);
    }
}
