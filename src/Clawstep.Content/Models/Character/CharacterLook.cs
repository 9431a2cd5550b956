namespace Clawstep.Content.Models.Character;

/// <summary>What keeps the character readable against a pale, busy city: a little light of its own, and a dark outline.</summary>
public static class CharacterLook
{
    private static readonly Material Bright = new()
    {
        Color = new Color(1.04f, 1.04f, 1),
        Emission = new Color(0.07f, 0.07f, 0.06f),
    };
    private static readonly Material Ink = Material.Outline(Palette.Panel, 0.045f);

    /// <summary>A new child that draws the mesh in the character's look.</summary>
    public static SceneObject InkedPart(this SceneObject parent, string name, Vector3 localPosition, Mesh mesh)
    {
        SceneObject part = parent.Child(name, localPosition);
        part.Show(mesh, Bright).Materials.Add(Ink);
        return part;
    }
}
