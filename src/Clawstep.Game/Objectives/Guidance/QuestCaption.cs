/*
 * Compares the guide's step, quest and scrap counts with those last drawn, and rewrites the text
 * and icon only when one of them differs.
 */
namespace Clawstep.Game.Objectives.Guidance;

/// <summary>Says the guide's step in a line of the HUD.</summary>
public sealed class QuestCaption : Component
{
    private const float Punch = 0.12f;
    private const float PunchSeconds = 0.35f;

    public required QuestGuide Guide;
    public required Label Text;
    public required UiImage Icon;

    /// <summary>For every step but the taking of a quest, which shows the quest's own picture.</summary>
    public required Func<QuestStep, Sprite> IconOf;

    private (QuestStep Step, Objective? Quest, int Held, int Wanted)? shown;

    protected override void OnLateFrame()
    {
        var now = (Guide.Step, Guide.Quest, Guide.ScrapHeld, Guide.ScrapWanted);
        if (now == shown)
            return;
        // A changed scrap count alone rewrites the line without a punch, and so does the first
        // drawing, when nothing has been shown yet.
        if (shown is { } before && (before.Step, before.Quest) != (now.Step, now.Quest))
            UiManager.Instance.ShakeScale(Transform, Punch, PunchSeconds);
        shown = now;
        Text.Text = Words();
        Icon.Sprite = Guide is { Step: QuestStep.TakeQuest, Quest: { } quest }
            ? quest.CurrentSprite
            : IconOf(Guide.Step);
    }

    private string Words()
    {
        // Built for every step, though only the scrap steps use it; 3 of 10 before a gate ends in
        // "gate  3/10".
        string purpose = $"for the {(Guide.IsBeforeGate ? "gate" : "orb")}  {Guide.ScrapHeld}/{Guide.ScrapWanted}";
        // The boss line needs a quest with a boss, which holds because the guide picks DefeatBoss
        // only after finding one on the quest it publishes.
        return Guide.Step switch
        {
            QuestStep.TakeQuest => Guide.Leg?.Errand ?? "",
            QuestStep.ClearCamp => "Clear the camp",
            QuestStep.DefeatBoss => $"Defeat {Guide.Quest!.boss!.bossType}",
            QuestStep.GatherScrap => $"Pick up scrap {purpose}",
            QuestStep.FightForScrap => $"Fight for scrap {purpose}",
            QuestStep.UnloadScrap => Guide.IsBeforeGate ? $"Unload scrap {purpose}" : "Bring the scrap to the orb",
            QuestStep.BuyGate => "Stand on the pad to open the gate",
            _ => "Cross the finish line",
        };
    }
}
