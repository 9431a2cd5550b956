namespace Clawstep.Content.Models.Character;

/// <summary>What keeps those who act readable against a pale, busy city: a little light of their own, and a dark outline.</summary>
public static class CharacterLook
{
    private const float InkWidth = 0.045f;

    private static readonly Color ByDay = new(1.04f, 1.04f, 1);

    /// <summary>Makes up for the dim, blue moonlight.</summary>
    private static readonly Color ByNight = new(1.5f, 1.42f, 1.14f);

    private static readonly Color OwnLight = new(0.07f, 0.07f, 0.06f);
    private static readonly Material Ink = Material.Outline(Palette.Panel, InkWidth);
    private static readonly Material GiantInk = Material.Outline(Palette.Panel, InkWidth, yields: true);
    private static readonly Material Giant = new()
    {
        Color = ByDay,
        Emission = OwnLight,
        Yields = true,
    };

    static CharacterLook() => GameStatics.ClearOnEnd(() => SetNight(false));

    /// <summary>For the player, his enemies and what he throws at them.</summary>
    public static Material Bright { get; } = new() { Color = ByDay, Emission = OwnLight };

    /// <summary>A new child that draws the mesh in the character's look.</summary>
    public static SceneObject InkedPart(this SceneObject parent, string name, Vector3 localPosition, Mesh mesh)
    {
        SceneObject part = parent.Child(name, localPosition);
        part.Show(mesh, Bright).Inked();
        return part;
    }

    /// <summary>The same look for a body big enough to hide the player: it thins out where it would.</summary>
    public static MeshRenderer ShowGiant(this SceneObject owner, Mesh mesh)
    {
        MeshRenderer renderer = owner.Show(mesh, Giant);
        renderer.Materials.Add(GiantInk);
        return renderer;
    }

    /// <summary>The outline costs a draw call for each distinct mesh.</summary>
    public static MeshRenderer Inked(this MeshRenderer renderer)
    {
        renderer.Materials.Add(Ink);
        return renderer;
    }

    internal static void SetNight(bool night) => Bright.Color = Giant.Color = night ? ByNight : ByDay;
}
