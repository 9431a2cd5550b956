/*
 * Shows a tutorial step's texts on a plate and runs its two reactions. A bump on the wall reaches
 * ChangeTextsColors through TutPlaneHinder and makes the texts blink. DisableHinder hides the
 * wall, whose OnDisable calls StopChangeTextColorCo; that ends the blink and fades the lock out
 * and the tick in before the plate shatters.
 */
namespace Clawstep.Game.Tutorial.Aids;

/// <summary>A standing plate that shows a step's instruction and bars the way until the step is done.</summary>
public sealed class TutPlane : Component
{
    private const float ChangeSeconds = 0.5f;
    private const int ChangesInBlink = 10;
    private static readonly Color AfterBlink = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The wall, which carries a <see cref="TutPlaneHinder"/>.</summary>
    public required SceneObject wallHinder;
    public required Label tutInstructionTxt;
    public required Label tutStepTxt;
    public required SpriteRenderer lockSprite;
    public required SpriteRenderer tickSprite;

    private Routine? blink;

    public void SetTexts(string instruction, string step) =>
        (tutInstructionTxt.Text, tutStepTxt.Text) = (instruction, $"Tutorial {step}");

    public void DisableHinder()
    {
        // This line alone starts the unlocking, through the hinder's OnDisable.
        wallHinder.SetActive(false);
        Require<Collider>().Enabled = true;
    }

    public void ChangeTextsColors()
    {
        // Bumps during a blink are ignored, so two routines never fight over the colours.
        if (blink is not { IsRunning: true })
            blink = StartRoutine(ChangeColorOfText());
    }

    public void StopChangeTextColorCo()
    {
        StopAllRoutines();
        // The wall is also disabled when the whole plate is hidden or destroyed, and then no
        // routine may start.
        if (Owner.ActiveInHierarchy && this.IsAlive())
            StartRoutine(Unlock());
    }

    // A routine and not a tween, so that it ends with the plate.
    private static IEnumerator<Wait> Fade(Color from, Color to, Action<Color> show)
    {
        for (float time = 0; time < ChangeSeconds; time += GameTime.Delta)
        {
            show(Color.Lerp(from, to, time / ChangeSeconds));
            yield return Wait.Frame;
        }
        // The loop stops short of the full time, so the exact end colour is set here.
        show(to);
    }

    private IEnumerator<Wait> ChangeColorOfText()
    {
        for (int change = 0; change < ChangesInBlink; change++)
        {
            // Even changes go to red and odd ones to white: ten changes of 0.5 seconds blink for
            // about 5 seconds and end on white.
            Color to = change % 2 == 0 ? Color.Red : Color.White;
            yield return Wait.For(
                Fade(tutInstructionTxt.Color, to, color => tutInstructionTxt.Color = tutStepTxt.Color = color)
            );
        }
        tutInstructionTxt.Color = AfterBlink;
    }

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.For(Fade(lockSprite.Color, new Color(0, 0, 0, 0), color => lockSprite.Color = color));
        yield return Wait.For(Fade(tickSprite.Color, tickSprite.Color.WithAlpha(1), color => tickSprite.Color = color));
        Get<SplashObject>()?.Splash();
    }
}
