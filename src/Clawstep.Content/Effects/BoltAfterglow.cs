/*
 * Draws a lightning bolt between two points and thins it to nothing over 0.35 seconds. Show takes
 * a copy from the pool, sets both ends once and books its return, so the image stays where the
 * strike fell even if the objects move on.
 */
namespace Clawstep.Content.Effects;

/// <summary>The fading image of a link of a lightning chain, which itself lasts only one frame.</summary>
public sealed class BoltAfterglow : Component
{
    private const float Seconds = 0.35f;
    private const float StartWidth = 0.9f;
    private const float ChestHeight = 1.2f;

    private static readonly Template<BoltAfterglow> Template = new(Build);

    private LightningBolt bolt = null!;
    private float age;

    public static void Show(SceneObject from, SceneObject to)
    {
        BoltAfterglow glow = Pool.Spawn(Template);
        Strike(glow.bolt.Source!, from);
        Strike(glow.bolt.Destination!, to);
        Pool.Despawn(glow, Seconds);
    }

    /// <summary>
    /// A pooled copy comes back with its old age and a width near zero, so both start afresh here.
    /// </summary>
    protected override void OnEnable() => (age, bolt.Width) = (0, StartWidth);

    protected override void OnFrame()
    {
        age += GameTime.Delta;
        // The bolt holds its width at first and then drops quickly: halfway through, 1 - 0.5²
        // leaves 0.75 of 0.9, or 0.675.
        bolt.Width = StartWidth * (1 - Ease.InQuad.Evaluate(age / Seconds));
    }

    /// <summary>A person's origin is at the feet.</summary>
    private static void Strike(SceneObject end, SceneObject struck) =>
        end.Transform.Position = struck.Transform.Position + Vec.Up * (struck.Get<ITarget>() is null ? 0 : ChestHeight);

    private static BoltAfterglow Build()
    {
        var root = new SceneObject("Lightning afterglow");
        // Each end of the bolt is also an electric impact that plays when the copy becomes active.
        SceneObject End() => root.AutoEffect("End", Fx.Impact(WeaponColors.Electric, 2.2f)).Owner;
        var bolt = new LightningBolt
        {
            Source = End(),
            Destination = End(),
            Color = WeaponColors.Electric,
            Jaggedness = 0.5f,
        };
        return root.Add(new BoltAfterglow { bolt = root.Add(bolt) });
    }
}
