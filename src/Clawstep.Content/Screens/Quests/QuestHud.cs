/*
 * Fills the HUD's quest slots and connects the components that run them. Build adds the quest
 * picture to a QuestBar, then creates the bar, its milestone controller and the divider, which
 * receives the Milestone template and the number of quests in the group. The bar and the divider
 * are also stored on the stage's flow.
 */
namespace Clawstep.Content.Screens.Quests;

/// <summary>The quest's picture, and the progress bar.</summary>
internal static class QuestHud
{
    private const float IconSize = 58;

    /// <summary>A milestone is laid out round a picture of its native size, and scaled down as a whole.</summary>
    private const float MilestoneSize = 244;
    /// <summary>
    /// Gives a milestone about 52 units across: 244 × 0.215 = 52.46.
    /// </summary>
    private const float MilestoneScale = 0.215f;

    /// <summary>
    /// Two stacked discs stand for the open and the done state, and QuestView receives both owners
    /// so that it can switch them. Inner discs are 30 smaller, which leaves a rim of 15. The icon
    /// is added last to lie above both, and starts without a sprite.
    /// </summary>
    private static readonly Template<QuestView> Milestone = new(() =>
    {
        UiRect root = UiRect.Create("Milestone", null, new Vector2(MilestoneSize));
        UiImage open = root.AddDisc(MilestoneSize, UiStyle.Plain);
        open.AddDisc(MilestoneSize - 30, UiStyle.Card);
        UiImage done = root.AddDisc(MilestoneSize, Color.White);
        done.AddDisc(MilestoneSize - 30, UiStyle.Confirm);
        return root.Owner.Add(
            new QuestView
            {
                DeactiveBacground = open.Owner,
                ActiveBackGround = done.Owner,
                QuestImage = root.AddIcon(null, 0),
            }
        );
    });

    public static void Build(Stage stage, int questsInGroup)
    {
        HudSlots slots = stage.Ui.Slots;
        SceneObject host = stage.Services.Child("Quest bar");
        host.Add(
            new QuestBar
            {
                questBarIndicatorShadow = slots.QuestIcon.AddIcon(null, IconSize).Hidden(),
                ui = slots.QuestIcon.AddIcon(null, IconSize),
                panel = [slots.QuestPanel.Owner, slots.QuestIcon.Owner, slots.QuestMilestones.Owner],
            }
        );

        Vector2 size = slots.QuestMilestones.Size;
        slots.QuestMilestones.AddBar(size.X, size.Y, Palette.Goal, out UiImage fill);
        // AddBar must run first, because the controller needs its fill image.
        BarController bar = stage.Flow.BarController = host.Add(
            new BarController
            {
                FillImage = fill,
                mileStone_Controller = host.Add(new MileStoneController { _targetScale = new Vector3(MilestoneScale) }),
            }
        );
        // Bar and divider refer to each other, so the bar is made first and gets its divider
        // through this assignment.
        stage.Flow.ProgressBarDivider = bar._progressBarDivider = host.Add(
            new ProgressBarDivider
            {
                barController = bar,
                QuestView = Milestone,
                CountOfMileStones = questsInGroup,
            }
        );
    }
}
