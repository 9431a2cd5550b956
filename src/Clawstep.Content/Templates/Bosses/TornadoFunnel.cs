/*
 * Sizes and turns the funnel on each frame from the linked tornado's isEnable flag, starting again
 * from nothing whenever it is enabled.
 */
namespace Clawstep.Content.Templates.Bosses;

/// <summary>Spins a tornado's funnel, which swells while the tornado blows and dwindles after.</summary>
public sealed class TornadoFunnel : Component
{
    private const float DegreesPerSecond = 800;
    private const float GrowthPerSecond = 2;

    public required Tornado Tornado { get; init; }

    private float size;

    protected override void OnEnable()
    {
        size = 0;
        Transform.LocalScale = Vector3.Zero;
        BossSounds.Wind.PlayAt(Transform);
    }

    protected override void OnFrame()
    {
        // At 2 per second, growing from 0 to 1 takes half a second, and so does shrinking.
        size = Scalar.MoveTowards(size, Tornado.isEnable ? 1 : 0, GrowthPerSecond * GameTime.Delta);
        Transform.LocalScale = new Vector3(size);
        Transform.Rotate(Vec.Up * DegreesPerSecond * GameTime.Delta);
    }
}
