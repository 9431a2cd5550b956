/*
 * Short forms for testing a layer against a mask and setting it on a whole hierarchy.
 */
namespace Clawstep.Game.Core.Utilities;

public static class Utils
{
    public static bool IsLayerMaskEqual(LayerMask mask, int layer) => mask.Contains(layer);

    public static void ChangeLayerRecursively(Transform root, int layer) => root.Owner.SetLayerWithChildren(layer);
}
