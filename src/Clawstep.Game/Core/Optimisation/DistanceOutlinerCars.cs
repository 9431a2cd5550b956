/*
 * Blinks by a repeating call that blends to colour j and moves j on. RemoveOutline stops the calls
 * and returns to colour 0 with no blend time; disabling goes the same way, which clears the flag
 * for the next approach.
 */
namespace Clawstep.Game.Core.Optimisation;

/// <summary>Blinks between the first two colours of the object's <see cref="MatColorChanger"/>.</summary>
public sealed class DistanceOutlinerCars : DistanceOutlinerBase
{
    private const float BlinkInterval = 0.5f;
    private const float BlinkDuration = 0.3f;

    private MatColorChanger? _matColorChanger;
    private int j;

    public override void AddOutline()
    {
        outline = true;
        // The first blink comes after 0.5 s. Each blend takes 0.3 s, which leaves 0.2 s of steady
        // colour.
        CallRepeating(BlinkInterval, BlinkInterval, Call);
    }

    public override void RemoveOutline()
    {
        outline = false;
        _matColorChanger?.ChangeColorSmoothly(0, 0, ShaderProperty.Color);
        CancelCalls(Call);
    }

    public void Call()
    {
        j = GetI(j);
        _matColorChanger?.ChangeColorSmoothly(BlinkDuration, j, ShaderProperty.Color);
        j++;
    }

    /// <summary>
    /// Call passes j itself, so 0 and 1 stay and 2 wraps to 0: the colours run 0, 1, 0, 1.
    /// </summary>
    public int GetI(int i) => i < 2 ? j : j = 0;

    protected override void OnStart() => _matColorChanger = Get<MatColorChanger>();

    protected override void OnDisable() => RemoveOutline();
}
