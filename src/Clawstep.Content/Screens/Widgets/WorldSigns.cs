/*
 * Builds a world-space sign whose plate is sized from an estimate of the text's width, with extra
 * room on the left for an icon if there is one.
 */
namespace Clawstep.Content.Screens.Widgets;

public static class WorldSigns
{
    private const float Height = 104;
    private const float TextSize = 64;
    private const float LetterWidth = TextSize * 0.52f;
    private const float Margin = 40;
    private const float IconSize = 116;

    /// <summary>A line on a dark plate that faces the camera: bare letters are lost against the streets.</summary>
    public static Canvas AddSign(this SceneObject parent, string text, Vector3 localPosition, Sprite? icon = null)
    {
        // Allows 33.28 for each character: four letters give 133.12 + 40 = 173.12, and an empty
        // text still gets 40.
        float textWidth = text.Length * LetterWidth + Margin;
        float iconRoom = icon is null ? 0 : IconSize * 0.6f;
        var size = new Vector2(textWidth + iconRoom + Margin, Height);
        Canvas canvas = Canvas.CreateWorld("Sign", parent.Transform, localPosition, size);
        UiImage plate = canvas.AddBox(size.X, Height, UiStyle.Panel with { A = 0.85f }, UiImage.Round);
        // The shift of half the icon's room, 34.8, centres the text in the space beside the icon.
        plate.AddText(text, TextSize, textWidth).At(iconRoom / 2, 0).Bold = true;
        if (icon is not null)
            plate.AddIcon(icon, IconSize).At(Anchor.Left, IconSize * 0.3f, 0);
        return canvas;
    }
}
