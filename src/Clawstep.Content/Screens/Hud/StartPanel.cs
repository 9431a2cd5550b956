/*
 * Builds the logo, a plate for the quest or the laboratory's name, and a breathing call to start
 * above a line on the controls. GameInterface gives Root, Prompt and Quest to UiManager, and the
 * prompt is a group of its own so that it can be handled apart from the rest.
 */
namespace Clawstep.Content.Screens.Hud;

/// <summary>Shown over the waiting scene until the first tap. It catches no touch, so that tap already steers.</summary>
internal sealed class StartPanel
{
    public StartPanel(Canvas canvas, bool isLaboratory)
    {
        Root = canvas.AddGroup("Start panel");
        Root.AddLogo(0.8f).At(Anchor.Top, 0, -130);

        var plate = Root.AddPanel(isLaboratory ? 340 : 290, 72).At(Anchor.Top, 0, -272);
        var caption = plate.AddText("Laboratory", width: plate.Rect.Size.X - 40);
        (caption.Icon, caption.Bold) = (isLaboratory ? Icons.Lab : Icons.Quest, true);
        // Null in the laboratory, so the manager has no label through which to overwrite the
        // plate's caption.
        Quest = isLaboratory ? null : caption;

        Prompt = Root.AddGroup("Prompt");
        var call = Prompt.AddOutlinedText("Click to start", UiStyle.Large, 640).At(Anchor.Bottom, 0, 146);
        call.Icon = Icons.Finger;
        call.Owner.Add(new Breathing());
        Prompt
            .AddPanel(660, 52)
            .At(Anchor.Bottom, 0, 58)
            .AddText("Walk with W A S D, or drag with the mouse", UiStyle.Small);
    }

    public UiRect Root { get; }
    public UiRect Prompt { get; }
    public Label? Quest { get; }
}
