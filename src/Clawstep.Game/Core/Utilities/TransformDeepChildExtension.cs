/*
 * Searches a transform tree level by level through a queue, so a near match beats a deeper one. On
 * the same level the one queued first wins; no match gives null.
 */
namespace Clawstep.Game.Core.Utilities;

public static class TransformDeepChildExtension
{
    /// <summary>The shallowest transform of that name, the parent itself included.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name)
    {
        Queue<Transform> waiting = new([parent]);
        while (waiting.TryDequeue(out var next))
        {
            if (next.Owner.Name == name)
                return next;
            foreach (var child in next.Children)
                waiting.Enqueue(child);
        }
        return null;
    }
}
