/*
 * Fills HudSlots with the quest panel and the camera button, and hangs the other pieces from the
 * HUD itself. The slots must be laid out first, since positions and sizes are read from them here;
 * GameInterface then passes the finished pieces to UiManager. The level strip is the exception: it
 * gets its own UIHud component and is not exposed.
 */
namespace Clawstep.Content.Screens.Hud;

/// <summary>The pieces of the HUD that the screen manager itself drives.</summary>
internal sealed class HudParts
{
    public HudParts(HudSlots slots, UiRect hud, bool isLaboratory)
    {
        var panel = slots.QuestPanel.AddPanel(slots.QuestPanel.Size.X, slots.QuestPanel.Size.Y);
        Quest = panel.AddText("", 32, 470, TextAlign.Left).At(35, 27);
        Quest.Bold = true;
        var disc = panel.AddDisc(128, UiStyle.Ink).At(-290, 0);
        disc.Shadow = 10;
        disc.AddDisc(100, UiStyle.Card);
        QuestProgress = disc.AddRing(118, 9, Palette.Goal);
        QuestProgress.FillAmount = 0;
        // The laboratory hides the slots and still builds what is in them, so Quest and
        // QuestProgress are never null for the manager.
        foreach (var slot in (UiRect[])[slots.QuestPanel, slots.QuestIcon, slots.QuestMilestones])
            slot.Owner.SetActive(!isLaboratory);

        // A scene without a LevelManager gets no strip; an inactive one still counts.
        if (SceneQuery.Find<LevelManager>(includeInactive: true) is { } levels)
        {
            var track = hud.AddBox(Display.Width, 10, UiStyle.Panel, corner: 0).Inside(Anchor.Top);
            var strip = track.AddBox(0, 0, Palette.Goal, corner: 0).Stretched().Named("Level progress");
            strip.FillAmount = 0;
            strip.Owner.Add(new UIHud { levelManager = levels, hudProgressFillBar = strip });
        }

        // The button flies across the screen by its anchors, so it hangs from the HUD and not from its slot.
        var place = slots.Laboratory;
        LabButton = hud.AddIconButton("Lab", Icons.Lab, null, captioned: true)
            .At(place.AnchorMin, place.AnchoredPosition.X, place.AnchoredPosition.Y)
            .Hidden();
        LabShadow = LabButton.AddDisc(76, UiStyle.Main).Hidden().Rect;

        var toggle = slots.CameraToggle;
        CameraButton = toggle
            .AddButton("3rd Person Cam", null, toggle.Size.X, toggle.Size.Y, UiStyle.Plain, Icons.Camera)
            .Named("Camera");

        var rage = slots.Rage;
        // Offset from the rage slot's own position, so it follows if that slot is moved in
        // HudSlots.
        RageFinger = hud.AddIcon(Icons.Finger, 120)
            .At(rage.AnchorMin, rage.AnchoredPosition.X - 130, rage.AnchoredPosition.Y + 60)
            .Hidden();
        RageFinger.Transform.LocalEulerAngles = new Vector3(0, 0, -115);
        // Takes the rage slot's size and position, so that one button can replace the other in
        // place.
        ThrowCarButton = hud.AddIconButton("Throw", Icons.Car, null, rage.Size.X, UiStyle.Main, captioned: true)
            .At(rage.AnchorMin, rage.AnchoredPosition.X, rage.AnchoredPosition.Y)
            .Hidden();
        Crosshair = hud.AddIcon(Icons.Crosshair, 128).Named("Crosshair").Hidden();
    }

    public Label Quest { get; }
    public UiImage QuestProgress { get; }
    public Button LabButton { get; }
    public UiRect LabShadow { get; }
    public Button CameraButton { get; }
    public UiImage RageFinger { get; }
    public Button ThrowCarButton { get; }
    public UiImage Crosshair { get; }
}
