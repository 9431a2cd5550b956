/*
 * Moves one line of the list through its slots. MoveUp reads the look for the current state and
 * starts six tweens. When the text's move completes, GoDown lowers the state by one or, from Up,
 * sends the line back to the bottom as ExtraDown. A running tween is not replaced, so a second
 * MoveUp in mid-move does not shift the goal.
 */
namespace Clawstep.Game.Tutorial.Missions;

/// <summary>A line of a scrolling mission list. The line that leaves at the top comes back in at the bottom.</summary>
public sealed class MissionText : Component
{
    private const float Seconds = 0.5f;
    private const float LineHeight = 110;
    private const float BottomY = -390;
    private const float CheckBoxBottomY = -380;

    private static readonly Color Gone = Color.White.WithAlpha(0);
    private static readonly Color Faint = Color.White.WithAlpha(0.7f);

    /// <summary>What a line turns into, by the state that it leaves.</summary>
    private static readonly Look[] Looks =
    [
        new(30, Gone, Gone, BoxRise: 50, BoxScale: 0.6f, BoxSeconds: 0.45f),
        new(30, Faint, Faint, BoxRise: 90, BoxScale: 0.6f),
        new(52, new Color(1, 1, 0), Color.White, BoxRise: 120, BoxScale: 1.1f),
        new(30, Faint, Faint, BoxRise: 110, BoxScale: 0.6f),
    ];

    public MissionTextState state;
    public required UiImage checkBox;
    public required SceneObject tickImg;

    // One for each value. A request for a value that is still changing is dropped.
    private Tween? moving,
        sizing,
        colouring,
        boxColouring,
        boxMoving,
        boxScaling;

    private Label myText => field ??= Require<Label>();

    public void MoveUp()
    {
        // The rows of Looks follow the order of MissionTextState: a line in Down (2) grows to 52
        // and turns yellow on its way to Middle.
        Look look = Looks[(int)state];
        Move(Seconds, myText.Rect.AnchoredPosition + Vector2.UnitY * LineHeight);
        ChangeFontSize(Seconds, look.FontSize);
        ChangeTextColor(Seconds, look.Text);
        ChangeCheckBoxColor(Seconds, look.Box);
        // From Up the box takes 0.45 s, less than the text's 0.5, so this move has ended before
        // GoDown puts the box back at the bottom.
        MoveCheckBox(look.BoxSeconds, checkBox.Rect.AnchoredPosition + Vector2.UnitY * look.BoxRise);
        ChangeCheckBoxScale(Seconds, look.BoxScale);
    }

    public void GoDown()
    {
        if (state != MissionTextState.Up)
        {
            state--;
            return;
        }
        state = MissionTextState.ExtraDown;
        tickImg.SetActive(false);
        // Text heights run -390, -280, -170, -60 and 50, and then start afresh here. After a
        // MoveUp from Up the line is transparent, and its next MoveUp fades it in.
        myText.Rect.AnchoredPosition = myText.Rect.AnchoredPosition with { Y = BottomY };
        // The box has rises of its own: -380, -270, -150, -60 and -10.
        checkBox.Rect.AnchoredPosition = checkBox.Rect.AnchoredPosition with { Y = CheckBoxBottomY };
        (myText.Bold, myText.StruckThrough) = (true, false);
    }

    public void CompleteMission()
    {
        tickImg.SetActive(true);
        myText.Bold = myText.StruckThrough = true;
    }

    public void Move(float duration, Vector2 to) =>
        Begin(ref moving, () => myText.Rect.TweenAnchoredPosition(to, duration).OnComplete(GoDown));

    public void ChangeFontSize(float duration, float to) =>
        Begin(ref sizing, () => Tweens.Value(myText.FontSize, to, duration, size => myText.FontSize = size));

    public void ChangeTextColor(float duration, Color to) =>
        Begin(ref colouring, () => myText.TweenColor(to, duration));

    public void ChangeCheckBoxColor(float duration, Color to) =>
        Begin(ref boxColouring, () => checkBox.TweenColor(to, duration));

    public void MoveCheckBox(float duration, Vector2 to) =>
        Begin(ref boxMoving, () => checkBox.Rect.TweenAnchoredPosition(to, duration));

    public void ChangeCheckBoxScale(float duration, float to) =>
        Begin(ref boxScaling, () => checkBox.Transform.TweenScale(to, duration));

    private static void Begin(ref Tween? slot, Func<Tween> change)
    {
        // An empty slot passes too. The tween is built only after this test, so a dropped request
        // creates none.
        if (slot is not { IsRunning: true })
            slot = change().WithEase(Ease.Linear);
    }

    private sealed record Look(
        float FontSize,
        Color Text,
        Color Box,
        float BoxRise,
        float BoxScale,
        float BoxSeconds = Seconds
    );
}
