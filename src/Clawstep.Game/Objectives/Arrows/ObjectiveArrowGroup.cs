/*
 * Starts the fade of each child arrow in list order, one manager interval apart, and rests half a
 * second between passes for as long as the component is enabled.
 */
namespace Clawstep.Game.Objectives.Arrows;

/// <summary>A row of street arrows with a light running along it.</summary>
public sealed class ObjectiveArrowGroup : Component
{
    public ObjectiveArrowsManager arrowManager = null!;
    public List<ObjectiveArrowRenderer> arrows = [];

    public IEnumerator<Wait> AnimateRoutine()
    {
        while (Enabled)
        {
            foreach (ObjectiveArrowRenderer arrow in arrows)
            {
                // The fade is not waited for, so neighbouring arrows overlap whenever one takes
                // longer than the interval.
                StartRoutine(arrow.LerpAlphaRoutine());
                yield return Wait.Seconds(arrowManager.interval);
            }
            yield return Delays.HalfSecond;
        }
    }

    protected override void OnCreate()
    {
        arrowManager = Owner.GetInParent<ObjectiveArrowsManager>()!;
        arrows = Owner.GetAllInChildren<ObjectiveArrowRenderer>(includeInactive: true);
    }

    protected override void OnStart() => StartRoutine(AnimateRoutine());
}
