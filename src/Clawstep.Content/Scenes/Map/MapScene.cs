namespace Clawstep.Content.Scenes.Map;

/// <summary>The map's camera, its page, the player's marker and the HUD's compass.</summary>
public static class MapScene
{
    private const float CompassSize = 104;
    private const float PlayerMarkerSize = 14;

    private static Sprite PlayerMarker =>
        field ??= IconPainter.Paint(p =>
            p.Circle(Color.White, 50, 50, 34)
                .Circle(Palette.Suit, 50, 50, 29)
                .Ellipse(Palette.HardHat, 50, 53, 17, 19)
                .Box(Palette.Suit, 30, 60, 40, 14, 0)
                .Box(Palette.HardHat.Shade(0.85f), 28, 56, 44, 8, 4)
        );

    private static Sprite Heading =>
        field ??= IconPainter.Paint(p => p.Polygon(Color.White, 50, 8, 61, 23, 39, 23), size: 192);

    private static Sprite CompassDial =>
        field ??= IconPainter.Paint(p =>
            p.Circle(UiStyle.Plain, 50, 50, 44)
                .Circle(UiStyle.Card, 50, 50, 38)
                .Around(4, tick => tick.Line(UiStyle.Muted, 3, 73, 27, 70, 30))
                .Polygon(Color.White, 50, 81, 43, 60, 57, 60)
                .Polygon(UiStyle.Main, 50, 39, 57, 57, 43, 57)
                .Line(UiStyle.Main, 4, 44, 32, 44, 18, 56, 32, 56, 18)
        );

    public static void Build(Stage stage)
    {
        var eye = new SceneObject("Map camera");
        eye.Transform.SetPose(Vec.Up * MapTuning.CameraHeight, Rot.Euler(90, 90, 0));
        eye.Add(
            new Camera
            {
                Enabled = false,
                Depth = 10,
                Orthographic = true,
                OrthographicSize = MapTuning.OpeningZoom,
                Background = Palette.Sea,
            }
        );
        var map = eye.Add(
            new MinimapCamera
            {
                type = MinimapCamera.typeEnum.Orthographic,
                cameraY = MapTuning.CameraHeight,
                dragSpeed = MapTuning.DragSpeed,
            }
        );

        map.icnShowMap = stage.Ui.Slots.Map.AddIconButton("Map", Icons.Map, map.EnableMinimap).Owner;
        AddPage(stage.Ui.Pages, map);
        stage.Ui.Slots.Compass.AddIcon(CompassDial, CompassSize).Owner.Add(new MinimapCompass());
        AddPlayerMarker(stage.Player.Root);
    }

    private static void AddPage(UiRect pages, MinimapCamera map)
    {
        UiRect page = pages.AddGroup("Map page").Hidden();
        map.icnHideMap = page.Owner;

        // Where the map button was, so that a second tap closes it.
        page.AddIconButton("Close map", Icons.Close, map.DisableMinimap)
            .Inside(Anchor.TopLeft, UiStyle.Margin + UiButtons.IconButtonSize + 24, UiStyle.Margin);
        map.btn_LocatePlayer = page.AddButton("Find me", map.LocatePlayer, 300, icon: Icons.Crosshair)
            .Inside(Anchor.BottomRight, UiStyle.Margin, UiStyle.Margin)
            .Owner;
        page.AddPanel(260, 96).Inside(Anchor.Top, 0, UiStyle.Margin).AddText("Map", UiStyle.Large).Stretched();
        page.AddPanel(620, 60)
            .Inside(Anchor.Bottom, 0, UiStyle.Margin)
            .AddText("Drag to move. Scroll or pinch to zoom.", UiStyle.Small)
            .Stretched();
        page.AddIcon(CompassDial, CompassSize).Inside(Anchor.BottomLeft, UiStyle.Margin, UiStyle.Margin);
    }

    private static void AddPlayerMarker(SceneObject player)
    {
        // The arrow lies flat on the player and turns with it.
        SceneObject arrow = player.Child("Map arrow").Inactive();
        arrow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        arrow.AddMapSprite(Heading, PlayerMarkerSize * 1.55f).FacesCamera = false;

        var marker = new SceneObject("Map marker of the player");
        marker.AddMapSprite(PlayerMarker, PlayerMarkerSize).Enabled = false;
        marker.Add(new MinimapUnderPlayer { arrow = arrow.Transform });
    }
}
