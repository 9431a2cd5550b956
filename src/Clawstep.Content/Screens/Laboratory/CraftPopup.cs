/*
 * Builds a hidden popup with three part slots, and below it a call to forge with a button to the
 * laboratory. The widgets go to a UICraft component along with a table of every CraftPart, its
 * type and its picture. That component sits among the services and not on the popup, so it is not
 * switched off with it.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Screens.Laboratory;

/// <summary>The popup of found parts, under the counters.</summary>
internal static class CraftPopup
{
    private const float Width = 330;
    private const float Slot = 92;

    public static void Build(Stage stage)
    {
        var popup = stage
            .Ui.Hud.AddGroup("Craft popup", Width, 160)
            .Inside(Anchor.TopRight, UiStyle.Margin, 490)
            .Hidden();
        var callPanel = popup.AddPanel(Width, 136).At(Anchor.Bottom, 0, -76);
        popup.AddPanel(Width, 160);
        popup.Owner.Add(new PopIn());
        popup.AddHeading("Parts found", Width - 32, size: UiStyle.Small).Inside(Anchor.Top, 0, 8);
        // Places -1, 0 and 1 put the slots 100 apart around the middle, so the three span 292 of
        // the popup's 330. The icon starts without a picture.
        UiImage AddSlot(int place) =>
            popup.AddBox(Slot, Slot, UiStyle.Card, 18).At(place * (Slot + 8), -18).AddIcon(null, Slot - 12);

        var call = popup.AddOutlinedText("Ready to forge!", 30, Width, UiStyle.Main).At(Anchor.Bottom, 0, -38).Hidden();
        var lab = stage.Ui.LabButton;
        // Goes through the HUD button's own Click, so it runs whatever action that button is
        // given, even if that happens later.
        var button = popup.AddButton("Go to Lab", lab.Click, 260, 62, icon: Icons.Lab).At(Anchor.Bottom, 0, -98);
        Backing.Add(callPanel, button.Face);

        stage
            .Services.Child("Craft popup")
            .Add(
                new UICraft
                {
                    ui = popup.Owner,
                    images = [AddSlot(-1), AddSlot(0), AddSlot(1)],
                    labButton = button.Owner,

                    // The HUD's own button is away for as long as a visit would start the game afresh.
                    canGoToLab = () => lab.Owner.ActiveSelf,
                    text = call,
                    crafts =
                    [
                        .. Enum.GetValues<CraftPart>()
                            .Select(part => new UICraft.Craft(
                                CraftCatalogue.TypeOf(part),
                                part,
                                CraftCatalogue.PictureOf(part)
                            )),
                    ],
                }
            );
    }
}
