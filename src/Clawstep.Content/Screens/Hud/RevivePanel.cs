/*
 * Builds the revive page and wires its three buttons to a ReviveUI component, which also gets the
 * page's root and the HUD. The component is made before the buttons, because they take its methods
 * and its price, and the gem button is handed back to it afterwards.
 */
namespace Clawstep.Content.Screens.Hud;

internal static class RevivePanel
{
    public static void Build(SceneObject services, UiRect dialogs, SceneObject hud)
    {
        var (root, panel, _, _) = dialogs.AddPage("Revive?", 800, 680, banner: UiStyle.Notice);
        var revive = services.Child("Revive").Add(new ReviveUI { ui = root, HUDElementsToDisable = [hud] });

        panel.AddGlow(380, UiStyle.Notice.WithAlpha(0.45f)).At(0, 140);
        panel.AddIcon(Icons.Heart, 200).At(0, 140).Owner.Add(new Breathing());
        panel.AddText("Get back up with full health", color: UiStyle.Muted).At(0, -4);
        panel.AddButton("Watch Ad", revive.WatchAd, 340, 104, Palette.UpgradePoint, Icons.Advert).At(-182, -118);
        revive.reviveWithHardCurrencyBtn = panel
            .AddPriceButton("Revive with gems", Icons.Gem, revive.reviveCost, revive.ReviveWithHardCurrency, 340, 104)
            .At(182, -118);
        panel.AddButton("No thanks", revive.NoThanks, 300, 76, UiStyle.Plain).At(0, -254);
    }
}
