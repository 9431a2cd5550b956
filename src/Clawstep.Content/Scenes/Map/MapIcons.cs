namespace Clawstep.Content.Scenes.Map;

/// <summary>Markers on the map.</summary>
public static class MapIcons
{
    /// <summary>In world units: about 65 pixels at the opening zoom.</summary>
    public const float UsualSize = 9;

    private static readonly Material OverRoofs = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        AlwaysOnTop = true,
    };

    /// <summary>For camps and bosses.</summary>
    public static Sprite Hostile =>
        field ??= IconPainter.Paint(p => p.Circle(Palette.Hostile, 50, 50, 44).Placed(Icons.PaintSkull, scale: 0.72f));

    /// <summary>
    /// Marks a thing on the map. The marker goes for good if the map opens while the thing is switched off; to
    /// hide it for a while, switch off the marker's own object. Larger markers cover smaller ones.
    /// </summary>
    public static MinimapIcon AddMapIcon(this SceneObject thing, Sprite? icon, float size = UsualSize)
    {
        SceneObject marker = thing.Child("Map icon");
        marker.AddMapSprite(icon, size).Enabled = false;
        return marker.Add(new MinimapIcon());
    }

    internal static SpriteRenderer AddMapSprite(this SceneObject marker, Sprite? icon, float size) =>
        marker.Add(
            new SpriteRenderer
            {
                Sprite = icon,
                Height = size,
                FacesCamera = true,
                Material = OverRoofs,
                SortingOrder = (int)size,
            }
        );
}
