/*
 * Polls the player's distance and calls AddOutline or RemoveOutline only when the result disagrees
 * with the outline flag.
 */
namespace Clawstep.Game.Core.Optimisation;

/// <summary>Marks its object while the player is near.</summary>
public abstract class DistanceOutlinerBase : Component
{
    public float minDistance = 20;

    /// <summary>
    /// Subclasses must set this in both methods, or the same call would be repeated at each check.
    /// </summary>
    protected bool outline;

    private Routine? watching;

    public abstract void AddOutline();

    public abstract void RemoveOutline();

    protected override void OnEnable()
    {
        // Enabling the object again must not leave two loops running.
        watching?.Stop();
        watching = StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // Looked up in each pass, as the player can appear or go. No player counts as far
            // away.
            var player = Player.instance.OrNull()?.Transform;
            bool near = player is not null && Vector3.Distance(Transform.Position, player.Position) <= minDistance;
            if (near && !outline)
                AddOutline();
            else if (!near && outline)
                RemoveOutline();
            yield return Delays.ZeroPointTwo;
        }
    }
}
