/*
 * Builds the tutorial's HUD parts and hands them to the TutorialManager. The constructor does all
 * the wiring: it gathers the quest bar, fills the manager's fields for missions, button arrow and
 * car hint, then adds Skip and the edge arrow. The static helpers each build one part and keep no
 * state. The mission panels, button arrow and car hint start out hidden, and showing them is left
 * to the code that receives them.
 */
namespace Clawstep.Content.Screens.Onboarding;

/// <summary>The tutorial's share of the HUD: the mission panel, the pointers, Skip and the first car's hint.</summary>
internal sealed class TutorialScreens
{
    private const float PanelWidth = 960;
    private const float PanelHeight = 100;

    public TutorialScreens(TutorialManager manager, Stage stage, Action skip)
    {
        UiRect hud = stage.Ui.Hud;
        QuestBar = GatherQuestBar(stage.Ui);
        // Must come before the edge arrow, whose keepClear list reads the mission panel's
        // rectangle from this field.
        manager.missionTextsManager = Missions(hud);
        manager.arrowUI = ButtonArrow(hud);
        manager.HUDThrowableCarFingerIcon = CarHint(hud);

        UiRect slot = stage.Ui.Slots.Skip;
        SkipButton = slot.AddButton("Skip", skip, slot.Size.X, slot.Size.Y, UiStyle.Plain);
        EdgeArrow = hud.AddIcon(Icons.Arrow, 120)
            .Named("Edge arrow")
            .Owner.Add(
                new TutorialArrowUI
                {
                    keepClear = [.. stage.Ui.HudAreas, manager.missionTextsManager.Require<UiRect>()],
                    margin = UiStyle.Margin,
                }
            );
    }

    /// <summary>Its tip is at its origin.</summary>
    public static Template Finger { get; } =
        new(() =>
        {
            UiRect root = UiRect.Create("Tutorial finger", null);
            // Finger's tip is at (41, 8) of 100, so at size 110 it lies about 10 left of the
            // icon's centre and 46 above it. The offset brings it to within about 2 of the origin.
            root.AddIcon(Icons.Finger, 110).At(10, -44);
            // PointerCaption takes a button with a UiOverlay beneath it for the one being pointed
            // at.
            root.Owner.Add(new UiOverlay());
            return root.Owner;
        });

    public Button SkipButton { get; }
    public TutorialArrowUI EdgeArrow { get; }

    /// <summary>Holds the whole quest bar, whose parts the quests switch by themselves.</summary>
    public SceneObject QuestBar { get; }

    private static SceneObject GatherQuestBar(GameInterface ui)
    {
        UiRect holder = ui.Hud.AddGroup("Quest bar");
        // The holder takes over the quest panel's place among its siblings, which must be read
        // before the loop moves the panel out.
        holder.Transform.SiblingIndex = ui.Slots.QuestPanel.Transform.SiblingIndex;
        // The parts keep their local placement, so from here on they are laid out against the
        // holder.
        foreach (UiRect part in (UiRect[])[ui.Slots.QuestPanel, ui.Slots.QuestIcon, ui.Slots.QuestMilestones])
            part.Transform.SetParent(holder.Transform, keepWorldPose: false);
        return holder.Owner;
    }

    /// <summary>Where the quest bar will be.</summary>
    private static MissionTextsManager Missions(UiRect hud)
    {
        UiRect root = hud.AddGroup("Missions", PanelWidth, PanelHeight).Inside(Anchor.Top, 0, UiStyle.Margin).Hidden();
        return root.Owner.Add(
            new MissionTextsManager
            {
                missionPanels = [Panel(root, MissionTextState.Up), Panel(root, MissionTextState.Middle)],
            }
        );
    }

    private static MissionPanel Panel(UiRect root, MissionTextState state)
    {
        UiRect holder = root.AddGroup($"{state} mission");
        UiImage panel = holder.AddPanel(PanelWidth, PanelHeight);
        // At zero scale the panel stays invisible even when its root is shown, until something
        // scales the transform passed on as missionPanel.
        panel.Transform.LocalScale = Vector3.Zero;
        // Fill, border and text are added in this order so that the growing fill covers neither of
        // the others.
        UiImage fill = panel.AddBox(0, 0, UiStyle.Confirm.Shade(0.8f), UiStyle.PanelCorner).Stretched();
        fill.FillAmount = 0;
        panel.AddBox(0, 0, Palette.Goal, UiStyle.PanelCorner).Stretched().Stroke = 4;
        return holder.Owner.Add(
            new MissionPanel
            {
                state = state,
                missionPanel = panel.Transform,
                fillImage = fill,
                missionStepText = panel.AddOutlinedText("", UiStyle.Medium, PanelWidth - 60),
            }
        );
    }

    public static UiImage ButtonArrow(UiRect hud)
    {
        UiImage arrow = hud.AddIcon(Icons.Arrow, 110).Named("Button arrow").Hidden();
        arrow.Color = Palette.Goal;
        arrow.Owner.Add(new UiOverlay());

        // It turns and pulses about its tip.
        arrow.Rect.Reshape(Anchor.Centre, Anchor.Centre, Anchor.Right, arrow.Rect.Size);
        return arrow;
    }

    private static SceneObject CarHint(UiRect hud)
    {
        // Round the crosshair, where it hides neither the car nor what is aimed at.
        UiRect hint = hud.AddGroup("Car hint", 0, 0).Hidden();
        foreach (int side in (int[])[1, -1])
        {
            // Side 1 gives x 260 and angle 0, pointing right; side -1 gives x -260 and angle 180,
            // pointing left.
            UiImage way = hint.AddIcon(Icons.Arrow, 96).At(side * 260, 0);
            (way.Color, way.Transform.LocalEulerAngles) = (Palette.Goal, new Vector3(0, 0, 90 - side * 90));
        }
        Label words = hint.AddPanel(720, 72)
            .At(0, 200)
            .AddOutlinedText("Drag to aim, then click <color=#FFD43B>Throw</color>");
        words.Icon = Icons.Finger;
        return hint.Owner;
    }
}
