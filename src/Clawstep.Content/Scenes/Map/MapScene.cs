/*
 * Builds the map from a camera that looks straight down, a hidden page of controls, a compass and
 * the player's marker. Build makes the MinimapCamera component before the buttons, because they
 * call its methods and it holds references back to the objects that show and hide the map. The
 * camera starts disabled and the page hidden, so the map stays out of sight until the HUD's button
 * calls EnableMinimap. Each picture is painted when first asked for and then kept, so the marker
 * in the world and the row in the key share one sprite.
 */
namespace Clawstep.Content.Scenes.Map;

/// <summary>The map's camera, its page, the player's marker and the HUD's compass.</summary>
public static class MapScene
{
    private const float CompassSize = 124;
    private const float PlayerMarkerSize = 14;

    private static Sprite PlayerMarker =>
        field ??= IconPainter.Paint(p =>
            p.Circle(Color.White, 50, 50, 34)
                .Circle(Palette.Suit, 50, 50, 29)
                .Ellipse(Palette.HardHat, 50, 53, 17, 19)
                .Box(Palette.Suit, 30, 60, 40, 14, 0)
                .Box(Palette.HardHat.Shade(0.85f), 28, 56, 44, 8, 4)
        );

    /// <summary>
    /// The arrow sits off the middle of its picture, so it circles the marker as it turns. At a
    /// height of 14 * 1.55 = 21.7 its base is 27% of that, about 5.9, from the centre, while the
    /// marker's disc reaches 34% of 14, about 4.8. Changing either picture or the factor can push
    /// the arrow under the disc.
    /// </summary>
    private static Sprite Heading =>
        field ??= IconPainter.Paint(p => p.Polygon(Color.White, 50, 8, 61, 23, 39, 23), size: 192);

    private static Sprite CompassDial =>
        field ??= IconPainter.Paint(p =>
            p.Circle(UiStyle.Plain, 50, 50, 44)
                .Circle(UiStyle.Card, 50, 50, 38)
                .Around(4, tick => tick.Line(UiStyle.Muted, 3, 73, 27, 70, 30))
                .Polygon(Color.White, 50, 81, 43, 60, 57, 60)
                .Polygon(UiStyle.Main, 50, 39, 57, 57, 43, 57)
        );

    public static void Build(Stage stage)
    {
        var eye = new SceneObject("Map camera");
        // The first 90 tilts the view straight down; the second turns it about the vertical, which
        // decides the side of the city at the top of the screen.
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
                minZoom = MapTuning.ClosestZoom,
                dragSpeed = MapTuning.DragSpeed,
            }
        );

        map.icnShowMap = stage.Ui.Slots.Map.AddIconButton("Map", Icons.Map, map.EnableMinimap).Owner;
        AddPage(stage.Ui.Pages, stage.Ui.Slots.Map, map);
        // A reward's icon would stand frozen over the map; it flies on once the map closes.
        eye.Add(
            new MinimapModel
            {
                action = MinimapModel.Type.DisableOnMinimap,
                models = [stage.Ui.Manager.animatedCurrenciesParent.Transform],
            }
        );
        AddCompass(stage.Ui.Slots.Compass).Owner.Add(new MinimapCompass());
        AddPlayerMarker(stage.Player.Root);
    }

    private static void AddPage(UiRect pages, UiRect mapSlot, MinimapCamera map)
    {
        UiRect page = pages.AddGroup("Map page").Hidden();
        // The reference takes the whole page, not just its close button, so switching that one
        // object carries all the controls and the key with it.
        map.icnHideMap = page.Owner;

        // Where the map button was, so that a second tap closes it.
        page.AddIconButton("Close map", Icons.Close, map.DisableMinimap)
            .At(mapSlot.AnchorMin, mapSlot.AnchoredPosition.X, mapSlot.AnchoredPosition.Y)
            .GoesBack = true;
        map.btn_LocatePlayer = page.AddButton("Find me", map.LocatePlayer, 300, icon: Icons.Crosshair)
            .Inside(Anchor.BottomRight, UiStyle.Margin, UiStyle.Margin)
            .Owner;
        AddKey(page);
        page.AddPanel(480, 60)
            .Inside(Anchor.Bottom, 0, UiStyle.Margin)
            .AddText("Drag to move. Scroll to zoom.", UiStyle.Small)
            .Stretched();
        AddCompass(page).Inside(Anchor.BottomLeft, UiStyle.Margin, UiStyle.Margin);
    }

    /// <summary>
    /// Shared by the HUD and the page, but Build adds a MinimapCompass to the HUD's dial alone. The
    /// letter sits 124 * 0.25 = 31 above the centre, as a child of the dial.
    /// </summary>
    private static UiImage AddCompass(UiRect parent)
    {
        UiImage dial = parent.AddIcon(CompassDial, CompassSize);
        dial.AddOutlinedText("N", UiStyle.Small, color: UiStyle.Main)
            .At(0, CompassSize * 0.25f)
            .Owner.Add(new Upright());
        return dial;
    }

    private static void AddKey(UiRect page)
    {
        const float Pitch = 54;
        (Sprite Icon, string Meaning)[] rows =
        [
            (PlayerMarker, "You"),
            (MapIcons.Hostile, "Enemies"),
            (Icons.Scrap, "Unload scrap"),
            (Icons.Heart, "Healing"),
            (Icons.Teleport, "Teleport"),
            (Icons.Lab, "Laboratory"),
            (CraftCatalogue.PictureOf(PrefKeys.CraftPart.Gun_Shotgun_1), "Part to forge"),
        ];
        // The height follows the number of rows: seven give 92 + 7 * 54 = 470, and the last row
        // lies at -96 - 6 * 54 = -420, still inside the panel.
        UiImage panel = page.AddPanel(280, 92 + rows.Length * Pitch).Inside(Anchor.TopRight, UiStyle.Margin, 430);
        panel.AddHeading("Map", 240, size: UiStyle.Medium).Inside(Anchor.Top, 0, 12);
        foreach (var (place, (icon, meaning)) in rows.Index())
        {
            float y = -96 - place * Pitch;
            panel.AddIcon(icon, 50).At(Anchor.TopLeft, 46, y);
            panel.AddText(meaning, UiStyle.Small, 184, TextAlign.Left).At(Anchor.TopLeft, 174, y);
        }
    }

    private static void AddPlayerMarker(SceneObject player)
    {
        // The arrow lies flat on the player and turns with it.
        SceneObject arrow = player.Child("Map arrow").Inactive();
        arrow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // AddMapSprite makes a sprite face the camera, which would undo the turning, so that is
        // switched off here. The sorting order comes from the size, 21 against the marker's 14, so
        // the arrow is drawn over it.
        arrow.AddMapSprite(Heading, PlayerMarkerSize * 1.55f).FacesCamera = false;

        var marker = new SceneObject("Map marker of the player");
        marker.AddMapSprite(PlayerMarker, PlayerMarkerSize).Enabled = false;
        marker.Add(new MinimapUnderPlayer { arrow = arrow.Transform });
    }
}
