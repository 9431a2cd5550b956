/*
 * Builds the loader's canvas with a logo and a breathing loading text, and offers the logo to
 * other screens as an extension method.
 */
namespace Clawstep.Content.Screens.Hud;

/// <summary>The game's name as a logo, and the loader's screen.</summary>
public static class TitleScreen
{
    public static void Build()
    {
        var canvas = Canvas.CreateScreen("Title");
        canvas.AddLogo(1.25f).At(Anchor.Top, 0, -210);
        canvas.AddOutlinedText("Loading...", width: 400).At(Anchor.Bottom, 0, 100).Owner.Add(new Breathing());
    }

    /// <summary>
    /// Laid out at 1200 x 240 and scaled as a whole, so letters and claws keep their proportions: a
    /// scale of 0.8 gives 960 x 192.
    /// </summary>
    public static UiRect AddLogo(this UiElement parent, float scale)
    {
        const float LetterSize = 180;
        var logo = parent.AddGroup("Logo", 1200, 240);
        // Added first and 8 lower, so the main text covers all but its lower edge.
        logo.AddOutlinedText("Clawstep", LetterSize, color: UiStyle.Ink).At(0, -8).Named("Shadow");
        logo.AddOutlinedText("Clawstep", LetterSize, color: UiStyle.Main);
        logo.AddIcon(Icons.Claw, 170).At(-505, 0).Transform.LocalEulerAngles = new Vector3(0, 0, 14);
        logo.AddIcon(Icons.Claw, 170).At(505, 0).Transform.LocalEulerAngles = new Vector3(0, 0, -14);
        logo.Transform.LocalScale = new Vector3(scale);
        return logo;
    }
}
