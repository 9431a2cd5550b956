/*
 * Draws attention with chains of tweens, in which each step starts from the completion callback of
 * the one before. ShowQuestIcon grows and spins the icon, FlyQuestIconToBar shrinks it into the
 * quest bar, and the end of that flight starts ShowLabButton with the current objective id. Id 1
 * brings the laboratory button in from the centre and sends it to its corner, while other ids only
 * bounce it where it is. Both ways end in the shadow pulses, which shadowCount limits.
 */
namespace Clawstep.Game.Core.Hud;

// The short animations that draw the eye to a gun's name, a quest and the laboratory button.
public sealed partial class UiManager
{
    private const int ShadowPulses = 4;
    private const float ShadowPulseSeconds = 0.6f;
    private const float LabButtonScale = 1.5f;
    private static readonly Vector2 LabButtonCorner = new(0.125f, 0.94f);

    public required Label txtGunNameHUD;
    public required UiImage questIcon;
    public required UiRect questBarCircle;
    public required UiRect btnLab;
    public required UiRect btnLabShadow;
    public int shadowCount;

    /// <summary>
    /// Without an objective manager the id is 0, which ShowLabButton answers with the bounce, not
    /// the introduction.
    /// </summary>
    private static int ObjectiveId => ObjectiveManager.Existing?.objectiveId ?? 0;

    public void ShowGunCollectText(string txt)
    {
        var label = txtGunNameHUD;
        // A fade still pending from an earlier gun would otherwise go on and hide the new name.
        Tweens.Kill(label.Owner);
        (label.Text, label.Alpha) = (txt, 1);
        label.Owner.SetActive(true);
        label.Transform.LocalScale = Vector3.Zero;
        // The name grows for 0.3 s, stays for 1 s and fades for 1.5 s, so the label is switched
        // off about 2.8 s after the call.
        label
            .Transform.TweenScale(1.2f, 0.3f)
            .WithEase(Ease.OutBack)
            .OnComplete(() => label.TweenFade(0, 1.5f).WithDelay(1).OnComplete(() => label.Owner.SetActive(false)));
    }

    public void ShowQuestIcon()
    {
        // Ids start at 1 and the icons at 0, so id 3 takes icons[2]. Id 0 is held at icons[0] and
        // does not become -1. With no active objective the icon keeps the sprite it had.
        if (ObjectiveManager.Existing?.activeObjective is { } objective)
            questIcon.Sprite = objective.icons[Math.Max(0, ObjectiveId - 1)];
        var icon = questIcon.Transform;
        Tweens.Kill(questIcon.Owner);
        questIcon.Owner.SetActive(true);
        (icon.LocalPosition, icon.LocalRotation, icon.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        questIcon.Alpha = 0;
        // The fade and the growth run side by side for 1 s. Only the growth carries the chain on.
        questIcon.TweenFade(0.95f, 1);
        icon.TweenScale(8, 1)
            .WithEase(Ease.OutBack)
            .OnComplete(() => icon.TweenSpin(new Vector3(0, 360, 0), 1).OnComplete(FlyQuestIconToBar));
    }

    public IEnumerator<Wait> ShowLabButton(int questId)
    {
        if (questId == 1)
            IntroduceLabButton();
        else
            ScaleLabButton(
                1.3f,
                0.6f,
                Ease.OutQuad,
                () => ScaleLabButton(LabButtonScale, 0.3f, Ease.OutQuad, StartLabButtonShadow)
            );
        // One frame passes and the routine ends, so a caller that waits for it does not wait for
        // the animation.
        yield return Wait.Frame;
    }

    public void StartLabButtonShadow()
    {
        shadowCount = 0;
        ShowLabButtonShadow();
    }

    public void ShowLabButtonShadow()
    {
        var image = btnLabShadow.Require<UiImage>();
        // Counted before the callback tests it: the pulses see 1, 2, 3 and 4, and the fourth
        // starts no other. At 0.6 s each, a full run from 0 takes 2.4 s.
        shadowCount++;
        btnLabShadow.Owner.SetActive(true);
        btnLabShadow.Transform.LocalScale = new Vector3(1.5f);
        image.Alpha = 0.5f;
        image.TweenFade(0, ShadowPulseSeconds);
        btnLabShadow
            .Transform.TweenScale(3, ShadowPulseSeconds)
            .OnComplete(() =>
            {
                if (shadowCount < ShadowPulses)
                    ShowLabButtonShadow();
            });
    }

    private void FlyQuestIconToBar()
    {
        questIcon.TweenFade(0, 1);
        // The bar's position is read once, at take-off, so a bar that moves during the flight is
        // not followed.
        questIcon.Transform.TweenMove(questBarCircle.Transform.Position, 1);
        questIcon
            .Transform.TweenScale(0.3f, 1)
            .OnComplete(() =>
            {
                questIcon.Owner.SetActive(false);
                StartRoutine(ShowLabButton(ObjectiveId));
            });
    }

    private void IntroduceLabButton()
    {
        btnLab.Transform.LocalScale = Vector3.Zero;
        // With both anchors in the centre, the zero position set next means the middle of the
        // parent. Pivot and size are passed back unchanged.
        btnLab.Reshape(Anchor.Centre, Anchor.Centre, btnLab.Pivot, btnLab.SizeDelta);
        btnLab.AnchoredPosition = Vector2.Zero;
        ScaleLabButton(5, 0.5f, Ease.OutBack, () => ScaleLabButton(4.5f, 1, Ease.OutQuad, SendLabButtonToCorner));
    }

    private void SendLabButtonToCorner()
    {
        const float Seconds = 0.4f;
        btnLab.TweenAnchors(LabButtonCorner, Seconds).WithEase(Ease.OutQuart);
        // Shrinks from 4.5 to 1 in the same 0.4 s as the move, then grows to its resting scale
        // before the shadow starts.
        ScaleLabButton(
            1,
            Seconds,
            Ease.OutQuart,
            () => ScaleLabButton(LabButtonScale, Seconds, Ease.OutQuart, ShowLabButtonShadow)
        );
    }

    private void ScaleLabButton(float scale, float seconds, Ease ease, Action then) =>
        btnLab.Transform.TweenScale(scale, seconds).WithEase(ease).OnComplete(then);
}
