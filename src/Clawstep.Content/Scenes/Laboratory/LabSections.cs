/*
 * Makes the stations' pads and floating buttons, and keeps one HUD button in step with the section
 * that the player stands in. The manager's OnSectionChanged drives that button: the constructor's
 * handler shows or hides it, and a handler from each AddSection gives it the right caption. Two
 * flags, set through ScreenShown and CutSceneShown, decide together whether the floating buttons
 * are active.
 */
namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>The pads and floating buttons of the laboratory's stations, and the HUD's button that opens the one underfoot.</summary>
internal sealed class LabSections
{
    private const float PopSeconds = 0.3f;
    private const float FloatingSize = 300;

    /// <summary>Past the arrow's tip, which then points down at the top of the button that it is placed on.</summary>
    private static readonly Vector2 PointerPivot = new(1.6f, 0.5f);

    private readonly SceneObject room;
    private readonly LabManager manager;
    private readonly InteractableUIButton pointer;
    private readonly List<Lab_GizmoButton> floating = [];
    /// <summary>
    /// Kept apart from the cut-scene flag, so that the end of one does not bring the buttons back
    /// while the other still lasts.
    /// </summary>
    private bool isScreenOpen;
    private bool isCutScene;

    public LabSections(SceneObject room, Stage stage)
    {
        this.room = room;
        var button = stage.Ui.Hud.AddButton("Open section", null, 440, 110).Inside(Anchor.Bottom, 0, 60);
        // Scaled to nothing rather than inactive; OfferSection grows it to full size.
        button.Transform.LocalScale = Vector3.Zero;
        UiImage arrow = TutorialScreens.ButtonArrow(stage.Ui.Hud);
        (arrow.Rect.Pivot, arrow.Transform.LocalEulerAngles) = (PointerPivot, new Vector3(0, 0, -90));
        pointer = button.Owner.Add(new InteractableUIButton { arrowUI = arrow });
        manager = stage
            .Services.Child("Sections")
            .Add(new LabManager { openSectionBtn = button, devMode = Keys.Available });
        // The button and the manager need each other, so the click is joined up once both exist.
        button.Clicked = manager.OpenSection;
        // A plain assignment, which would drop handlers added earlier, so it has to come before
        // any AddSection.
        manager.OnSectionChanged = _ => OfferSection();
    }

    public void AddSection(string section, Vector3 place, Color color, Sprite icon, string offer)
    {
        AddPad(section, place, color, icon).Add(new Lab_SectionTrigger { sectionName = section });
        manager.OnSectionChanged += entered =>
        {
            // Every section's handler runs on every change, and only the matching one writes. On
            // leaving for no section none matches, so the old caption stays on the button as it
            // goes.
            if (entered == section)
                (manager.openSectionBtn.Caption.Text, manager.openSectionBtn.Caption.Icon) = (offer, icon);
        };
    }

    public SceneObject AddPad(string name, Vector3 place, Color color, Sprite icon)
    {
        var pad = room.Part($"{name} pad", place, PadModels.Plate(LabPlan.PadRadius, color));
        pad.AddFloorCanvas(LabPlan.PadRadius).AddIcon(icon, 300);
        // Reaches half a unit past the plate's edge, 3.5 against 3, so a player at the rim still
        // counts.
        pad.AddPadTrigger(LabPlan.PadRadius + 0.5f);
        return pad;
    }

    public void AddFloatingButton(string name, Vector3 place, Color color, Sprite icon, Action open)
    {
        var owner = room.Child(name, place);
        owner.AddPlayerTrigger(FloatingSize / Canvas.PixelsPerUnit * 0.7f);
        var face = Canvas.CreateWorld("Face", owner.Transform, Vector3.Zero, new Vector2(FloatingSize));
        face.SeenThroughWalls = true;
        face.AddDisc(FloatingSize, Color.White).AddDisc(FloatingSize - 30, color).AddIcon(icon, FloatingSize * 0.68f);
        face.AddOutlinedText(name, 110, 900).At(Anchor.Bottom, 0, -40);
        // Listed so that RefreshFloating can reach it. A button added while a screen is open stays
        // active until the next refresh.
        floating.Add(owner.Add(new Lab_GizmoButton { Clicked = open }));
    }

    /// <summary>Takes every button away while a station's screen is open, so that no second one can open over it.</summary>
    public void ScreenShown(bool shown)
    {
        isScreenOpen = shown;
        RefreshFloating();
        if (shown)
            manager.HideSectionButton();
        else
            OfferSection();
    }

    /// <summary>
    /// Touches only the floating buttons; the HUD's button is left as it is.
    /// </summary>
    public void CutSceneShown(bool shown)
    {
        isCutScene = shown;
        RefreshFloating();
    }

    private void RefreshFloating() => floating.ForEach(button => button.Owner.SetActive(!isScreenOpen && !isCutScene));

    private void OfferSection()
    {
        // An empty name means that the player is on no section's pad. This check also serves when
        // a screen closes, so the button returns only if the player still stands on one.
        if (manager.playerSection == "")
        {
            manager.HideSectionButton();
            return;
        }
        // A tween still running on the scale would pull against the new one.
        manager.openSectionBtn.Transform.KillTweens();
        manager.openSectionBtn.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        pointer.ShowArrowUI();
    }
}
