namespace Clawstep.Content.Screens.Onboarding;

/// <summary>The pointer to the deploy area, which shows while the bag is full and the area is out of view.</summary>
internal static class DeployPointer
{
    /// <summary>Inside the HUD's buttons and panels.</summary>
    private const float CircleSize = 0.56f;

    private static readonly Template<IndicatorDataHolder> Look = new(() =>
    {
        UiRect root = UiRect.Create("Deploy pointer", null);
        UiImage arrow = root.AddIcon(Icons.Chevron, 76).At(64, 0);
        arrow.Color = Palette.Scrap;
        UiImage disc = root.AddDisc(92, Palette.Scrap);
        disc.Shadow = 10;
        disc.AddDisc(80, UiStyle.Ink);
        disc.AddIcon(Icons.Scrap, 64);
        return root.Owner.Add(new IndicatorDataHolder { Arrow = arrow, mainImage = disc });
    });

    public static void Build(Stage stage)
    {
        // In the HUD, so that pages and the map hide it.
        UiRect container = stage.Ui.Hud.AddGroup("Screen pointers");
        SceneObject host = stage.Services.Child("Screen pointers");
        host.Add(new OnScreenPointerController { uiContainerOfPointers = container });

        DeployerArea area = stage.Flow.OrbMachine!.Owner.GetInChildren<DeployerArea>(includeInactive: true)!;
        var pointer = new OnScreenPointerObject
        {
            uiImageTemplate = Look,
            moveInCircle = true,
            circleSizeNormalized = CircleSize,
            Enabled = false,
        };
        stage.Flow.IndicatorController = host.Add(
            new IndicatorController { OnScreenPointerObject = area.Owner.Add(pointer) }
        );
    }
}
