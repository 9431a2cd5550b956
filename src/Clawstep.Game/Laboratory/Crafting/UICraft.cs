using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>The popup that shows which parts of an item have been found. With all of them it stays, and calls to the laboratory.</summary>
public sealed class UICraft : Singleton<UICraft>
{
    private const float FadeInSeconds = 0.5f;
    private const float MissingAlpha = 0.2f;
    private const float StaySeconds = 2;
    private const float FadeOutSeconds = 2;

    public required SceneObject ui;

    /// <summary>A slot for each of an item's three parts.</summary>
    public required List<UiImage> images;
    public required SceneObject labButton;
    public required Label text;
    public required List<Craft> crafts;

    /// <summary>Whether <see cref="labButton"/> can take the player to the laboratory now. It is offered only then.</summary>
    public Func<bool> canGoToLab = static () => true;

    public bool allCraftsPickedUp { get; private set; }

    public void Show(CraftPart part)
    {
        Tweens.Kill(text);
        text.Alpha = 0;
        if (!Owner.ActiveInHierarchy)
            return;

        // An earlier popup's ending would take this one away, even one that is meant to stay.
        StopAllRoutines();
        StartRoutine(ShowParts(crafts.Find(craft => craft.key == part)?.type ?? CraftType.Shotgun));
    }

    protected override void OnStart() => ui.SetActive(false);

    // The way to the laboratory can open while the popup stays up.
    protected override void OnLateFrame() => OfferLab();

    private void OfferLab() => labButton.SetActive(allCraftsPickedUp && canGoToLab());

    private static void ShowPart(UiImage slot, Sprite picture, bool owned)
    {
        Tweens.Kill(slot.Owner);
        (slot.Sprite, slot.Alpha, slot.Transform.LocalScale) = (picture, 0, Vector3.One);
        slot.TweenFade(owned ? 1 : MissingAlpha, FadeInSeconds);
        if (owned)
            slot.Transform.TweenScale(1.3f, 0.5f).WithDelay(0.1f).WithEase(Ease.OutBack).WithLoops(2, LoopKind.Yoyo);
    }

    private IEnumerator<Wait> ShowParts(CraftType type)
    {
        ui.SetActive(true);
        int found = 0;
        foreach (var (slot, craft) in images.Zip(crafts.Where(craft => craft.type == type)))
        {
            bool owned = Prefs.Has(craft.key.Key());
            ShowPart(slot, craft.sprite, owned);
            found += owned ? 1 : 0;
        }

        allCraftsPickedUp = found == images.Count;
        OfferLab();
        if (allCraftsPickedUp)
        {
            CallToLaboratory();
            yield break;
        }
        yield return Wait.Seconds(StaySeconds);
        images.ForEach(static slot => slot.TweenFade(0, FadeOutSeconds));
        yield return Wait.Seconds(FadeOutSeconds);
        ui.SetActive(false);
    }

    private void CallToLaboratory()
    {
        text.Owner.SetActive(true);
        text.TweenFade(1, 1).YoyoForever();
        labButton.Transform.KillTweens();
        labButton.Transform.LocalScale = Vector3.One;
        labButton.Transform.TweenScale(1.1f, 0.5f).WithEase(Ease.InOutQuad).YoyoForever();
    }

    public sealed record Craft(CraftType type, CraftPart key, Sprite sprite);
}
