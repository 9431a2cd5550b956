/*
 * Builds two stations that are opened in different ways. The bench has a section pad, which offers
 * the HUD's button, while the console's pad fills a ring and opens the upgrades page when the
 * circle is complete. Both also have a floating button, and both report to ScreenShown when their
 * screen opens or closes, so that the other buttons give way.
 */
namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>The crafting bench, and the console at which the statistics are raised.</summary>
internal static class WorkStations
{
    private const float CircleSeconds = 0.8f;

    public static void AddBench(SceneObject room, Stage stage, LabSections sections)
    {
        var bench = room.Part("Bench", LabPlan.Bench, LabFurniture.Bench);
        var hologram = bench.Child("Hologram", Vec.Up * LabFurniture.BenchHeight);
        hologram.AddLightColumn(Palette.WaveStep with { A = 0.45f }, 1.5f, 3.4f);
        // A child of its own, so that the gun turns while the light column stands still.
        var shown = hologram.Child("Turntable", Vec.Up * 2);
        shown.Add(new Rotator { Speed = new Vector3(0, 40, 0) });
        shown.Part("Gun", Vec.Back * 1.1f, GunModels.Electric).Transform.LocalScale = new Vector3(1.4f);

        var screen = CraftingScreen.Build(stage);
        var camera = room.AddCloseUp(
            "Bench camera",
            LabPlan.Bench + new Vector3(-2, 11, -15),
            LabPlan.Bench + Vec.Up * 5
        );
        // One event with a flag serves the camera and the buttons alike, so they cannot fall out
        // of step.
        screen.OnShown += camera.Owner.SetActive;
        screen.OnShown += sections.ScreenShown;
        sections.AddSection(LabManager.Weapons, LabPlan.BenchPad, Palette.Scrap, LabIcons.Hammer, "Craft weapons");
        sections.AddFloatingButton(
            "Crafting",
            LabPlan.Bench + new Vector3(-1, 12.4f, 0),
            Palette.Scrap,
            LabIcons.Hammer,
            screen.Show
        );
    }

    public static void AddConsole(SceneObject room, Stage stage, LabSections sections)
    {
        room.Part("Console", LabPlan.Console, LabFurniture.Console).Transform.LocalEulerAngles = new Vector3(0, -50, 0);

        var (page, controller) = stage.AddStorePage(
            "Upgrades",
            StatisticsList.Width + 120,
            StatisticsList.Height + 110
        );
        new StatisticsList(page.Panel, stage).Root.Inside(Anchor.Bottom, 0, 32);
        // Opening and closing come from two different sources here, and the pair must stay
        // complete: without the second, the floating buttons would never come back.
        controller.OnOpenPage += () => sections.ScreenShown(true);
        page.Close!.Clicked += () => sections.ScreenShown(false);

        // A bare pad and no section, so the HUD's button is not offered here.
        var pad = sections.AddPad("Upgrades", LabPlan.ConsolePad, Palette.UpgradePoint, Icons.Upgrades);
        // Lies 0.08 above the plate, so that the two surfaces do not flicker through each other.
        var disc = pad.Child("Fill", Vec.Up * (PadModels.Top + 0.08f));
        disc.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // Forms a ring between the radii 1.9 and 2.7, which leaves the icon in the middle
        // uncovered.
        var fill = disc.Add(
            new ArcDisc
            {
                Radius = LabPlan.PadRadius - 0.3f,
                InnerRadius = LabPlan.PadRadius - 1.1f,
                StartAngle = -MathF.PI / 2,
                Color = Palette.Confirm,
            }
        );
        // The speed is in degrees a second: 360 / 0.8 = 450, so a full circle takes 0.8 seconds.
        pad.Add(
            new LabCircle
            {
                fillDisc = fill,
                speed = 360 / CircleSeconds,
                onCircleCompleted = controller.OnOpenBtnClicked,
            }
        );
        sections.AddFloatingButton(
            "Upgrades",
            LabPlan.Console + new Vector3(2.6f, 8.4f, 0.5f),
            Palette.UpgradePoint,
            Icons.Upgrades,
            controller.OnOpenBtnClicked
        );
    }
}
