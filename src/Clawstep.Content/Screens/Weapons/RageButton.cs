/*
 * Lays out the rage button and joins it to its rules. The buttons, the cooldown disc and the count
 * live in the HUD slot, while the model, view and controller are added to the owner. Both buttons
 * are made without an action and get one from the controller once it exists.
 */
namespace Clawstep.Content.Screens.Weapons;

/// <summary>The rage button in its slot of the HUD, with its count, its cooldown and the advert button beside it.</summary>
public static class RageButton
{
    private const float CountSize = 64;
    private const float AdvertWidth = 170;
    private const float AdvertHeight = 88;

    /// <param name="owner">Holds the rules, and unlike the HUD is never hidden.</param>
    public static RageController Build(UiRect slot, SceneObject owner, RageManager manager)
    {
        float size = slot.Size.X;
        Button strike = slot.AddIconButton("Rage", Icons.Rage, null, size, UiStyle.Main, captioned: true);
        strike.Face.CornerRadius = UiImage.Round;

        UiImage coolDown = slot.AddDisc(size, UiStyle.Dim).Named("Cooldown").Hidden();
        coolDown.FillMethod = FillMethod.Radial;

        UiImage badge = slot.AddDisc(CountSize, UiStyle.Panel).Inside(Anchor.TopLeft, -6, -6).Named("Rage count");
        // -170 / 2 - 16 = -101 and 88 / 2 = 44, so the button stands 16 to the left of the slot
        // and level with its bottom edge.
        Button advert = slot.AddButton("+1", null, AdvertWidth, AdvertHeight, Palette.UpgradePoint, Icons.Advert)
            .At(Anchor.BottomLeft, -AdvertWidth / 2 - 16, AdvertHeight / 2)
            .Named("Rage advert")
            .Hidden();
        advert.Owner.Add(new PopIn());

        var view = new RageView
        {
            Rage_Btn = strike,
            CoolDown = coolDown,
            Txt_CountRage = badge.AddOutlinedText("0"),
            ShowAdButton = advert.Owner,
        };
        // The model, with its starting uses, and the view join the owner before the controller
        // does.
        RageController controller = owner.Add(
            new RageController
            {
                RageModel = owner.Add(new RageModel { AllowedCount = WeaponTuning.StartingRageUses }),
                RageView = owner.Add(view),
                RageManager = manager,
            }
        );
        strike.Clicked = controller.Rage;
        advert.Clicked = controller.ShowAd_Btn;
        return controller;
    }
}
