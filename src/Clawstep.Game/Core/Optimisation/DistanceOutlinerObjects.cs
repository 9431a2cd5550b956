/*
 * Appends the outline material to the mesh renderer's list and later takes the last entry off
 * again.
 */
namespace Clawstep.Game.Core.Optimisation;

/// <summary>Draws the object's mesh once more with an outline material.</summary>
public sealed class DistanceOutlinerObjects : DistanceOutlinerBase
{
    public required Material outlineMaterial;

    public override void AddOutline()
    {
        Get<MeshRenderer>()?.Materials.Add(outlineMaterial);
        outline = true;
    }

    public override void RemoveOutline()
    {
        // Without the flag, a call with no outline present would remove one of the object's own
        // materials.
        if (outline && Get<MeshRenderer>() is { } renderer)
            renderer.Materials.RemoveAt(renderer.Materials.Count - 1);
        outline = false;
    }
}
