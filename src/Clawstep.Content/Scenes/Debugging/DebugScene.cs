/*
 * Adds the debugging tools to a finished stage, behind two independent switches:
 * DebugLines.Enabled turns on the drawings, and Keys.Available adds the overlay and the slider
 * panel. Build decides which apply. AddPanel makes the widgets first and wires their callbacks
 * afterwards, since those are methods of the GameplayHudDebugger that holds the widgets.
 */
namespace Clawstep.Content.Scenes.Debugging;

/// <summary>The developers' tools. A player who gives neither --debug-keys nor --gizmos gets none of them.</summary>
public static class DebugScene
{
    private const float RowHeight = 76;

    public static void Build(Stage stage)
    {
        if (DebugLines.Enabled)
            AddDrawings(stage);
        if (!Keys.Available)
            return;
        stage.Services.Child("Debug overlay").Add(new DebugTool { dynamicShow = false });
        AddPanel(
            stage.Ui.Dialogs,
            stage.Services.Child("Debug panel"),
            stage.Cameras.Switcher.ModelOfCamera.NormalCameraThirdPerson
        );
    }

    private static void AddDrawings(Stage stage)
    {
        stage.Services.Child("Scene highlighter").Add(new SceneHighlighter());
        PlayerRig player = stage.Player;
        // The player's movement and its surface finder each have a flag of their own, and both are
        // set here; the four legs' ray casters follow below.
        player.Move.activeGizmo = player.Move.pMovementManager.pSurfaceFinder.activeGizmo = true;
        foreach (LegArm arm in new[] { player.FrontLeft, player.FrontRight, player.BackLeft, player.BackRight })
            arm.Controller.mainRayCaster.activeGizmo = true;
    }

    private static void AddPanel(UiRect layer, SceneObject owner, VirtualCamera camera)
    {
        Button toggle = layer
            .AddButton("Debug Panel", null, 240, 60, UiStyle.Plain)
            .Inside(Anchor.Right, UiStyle.Margin, -30);
        // Room for five rows of 76 plus 60 to spare, 440 in all. It starts hidden, and the
        // toggle's click handler is ToggleDebugHud.
        UiImage panel = layer.AddPanel(860, 5 * RowHeight + 60).Named("Debug sliders").At(0, -240).Hidden();
        panel.CatchesTouches = true;
        // Counts the rows made so far. AddRow raises it on each call, so the order of the
        // initialisers below is the order on the screen.
        int rows = 0;
        var tools = owner.Add(
            new GameplayHudDebugger
            {
                uiDebug = panel.Owner,
                btnDebugText = toggle.Caption,
                cam = camera,
                sliderWalkSpeed = AddRow("Fight speed", 1, 20, out Label walk),
                valueWalkSpeed = walk,
                sliderRunSpeed = AddRow("Walk speed", 1, 20, out Label run),
                valueRunSpeed = run,
                sliderPlayerHealth = AddRow("Health", 1, 2000, out Label health),
                valuePlayerHealth = health,
                sliderCameraZoom = AddRow("Camera zoom", 20, 100, out Label zoom),
                valueCameraZoom = zoom,
                sliderCameraHeight = AddRow("Camera height", 1, 60, out Label height),
                valueCameraHeight = height,
            }
        );
        toggle.Clicked = tools.ToggleDebugHud;
        // Go by the captions here: the slider in the walk field is the fight speed, and the one in
        // the run field is the normal walking speed.
        tools.sliderWalkSpeed.Changed = tools.UpdateFightWalkSpeed;
        tools.sliderRunSpeed.Changed = tools.UpdateNormalWalkSpeed;
        tools.sliderPlayerHealth.Changed = tools.UpdatePlayerHealth;
        tools.sliderCameraZoom.Changed = tools.UpdateCameraZoom;
        tools.sliderCameraHeight.Changed = tools.UpdateCameraHeight;

        Slider AddRow(string name, float min, float max, out Label value)
        {
            // Rows are centred on the third: the first lies at 152, the third at 0 and the fifth
            // at -152. A sixth would fall at -228, past the panel's lower edge at -220, so both
            // this 2 and the panel's height depend on the count.
            float y = (2 - rows++) * RowHeight;
            panel.AddText(name, UiStyle.Small, 230).At(-295, y);
            value = panel.AddText("", UiStyle.Medium, 130).At(345, y);
            return panel.AddSlider(name, 420, min, max).At(45, y);
        }
    }
}
