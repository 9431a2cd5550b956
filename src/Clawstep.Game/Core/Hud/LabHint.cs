/*
 * Show grows the label from nothing, and when that ends starts the lab button's shadow and calls
 * Hide, which waits, shrinks the label and switches it off. A hint thus lasts about 0.5 + 5 + 0.1
 * = 5.6 seconds.
 */
namespace Clawstep.Game.Core.Hud;

/// <summary>A line of text that pops up to send the player to the laboratory.</summary>
public sealed class LabHint : Singleton<LabHint>
{
    private const float GrowSeconds = 0.5f;
    private const float StaySeconds = 5;
    private const float ShrinkSeconds = 0.1f;

    public Label? hintText;

    public void Show(string text)
    {
        if (!hintText.IsAlive())
            return;
        // Drops the tweens of an earlier hint, whose pending Hide would otherwise shrink and clear
        // the new text.
        hintText.Transform.KillTweens();
        hintText.Transform.LocalScale = Vector3.Zero;
        hintText.Owner.SetActive(true);
        hintText.Text = text;
        hintText
            .Transform.TweenScale(1, GrowSeconds)
            .WithEase(Ease.OutBack)
            .OnComplete(() =>
            {
                UiManager.Instance.StartLabButtonShadow();
                Hide(StaySeconds);
            });
    }

    public void Hide(float delay) =>
        hintText
            ?.Transform.TweenScale(0, ShrinkSeconds)
            .WithDelay(delay)
            .OnComplete(() =>
            {
                hintText.Text = "";
                hintText.Owner.SetActive(false);
            });
}
