namespace Clawstep.Content.Effects;

/// <summary>
/// Particle recipes: <c>chest.Effect("Open", Fx.Ring(gold, 4), Fx.Sparkle(gold))</c>. A size is roughly the
/// width in world units that the effect covers. Retouch one with <c>with { … }</c>.
/// </summary>
public static class Fx
{
    public static readonly Color Dust = Color.Hex("#EFE9DF");
    public static readonly Color Soot = Color.Hex("#8A8790");
    public static readonly Color Fire = Color.Hex("#FF8A1F");
    public static readonly Color Hot = Color.Hex("#FFE066");

    private static readonly Curve Shrink = new((0, 1), (0.55f, 0.85f), (1, 0));
    private static readonly Curve SwellAndShrink = new((0, 0.35f), (0.2f, 1), (0.5f, 0.85f), (1, 0));
    private static readonly Curve Expand = new((0, 0.15f), (0.35f, 0.75f), (1, 1));
    private static readonly FloatRange AnyAngle = (0, 360);

    /// <summary>A ball of cartoon smoke that swells, drifts up and shrinks away.</summary>
    public static ParticleStyle Puff(Color color, float size = 2, int count = 8) =>
        Of(FxShape.Cloud, color) with
        {
            Burst = count,
            SecondColor = color.Shade(0.9f),
            Lifetime = (0.45f, 0.8f),
            Speed = (size, size * 2.4f),
            Size = (size * 0.3f, size * 0.55f),
            Rotation = (-25, 25),
            Drag = 5,
            Gravity = -size * 1.5f,
            SizeOverLife = SwellAndShrink,
        };

    /// <summary>Dust that rolls outwards along the ground: landings, steps, slams.</summary>
    public static ParticleStyle DustRing(float size = 3, int count = 12) =>
        Puff(Dust, size * 0.45f, count) with
        {
            Shape = ParticleShape.Ring(size * 0.1f),
            Speed = (size * 1.7f, size * 2.2f),
        };

    /// <summary>Quick bright streaks.</summary>
    public static ParticleStyle Sparks(Color color, float size = 3, int count = 10) =>
        Of(FxShape.Dot, color) with
        {
            Burst = count,
            SecondColor = color.Tint(0.6f),
            Facing = ParticleFacing.Streak,
            Lifetime = (0.18f, 0.4f),
            Speed = (size * 2.5f, size * 5.5f),
            Size = (0.09f + size * 0.012f, 0.14f + size * 0.02f),
            Drag = 6,
            Gravity = 8,
            SizeOverLife = Shrink,
        };

    /// <summary>Chips that are thrown up, tumble and bounce on the street.</summary>
    public static ParticleStyle Debris(Color color, float size = 3, int count = 10) =>
        Of(FxShape.Shard, color) with
        {
            Burst = count,
            SecondColor = color.Shade(0.6f),
            Shape = ParticleShape.Fountain(60, size * 0.1f),
            Lifetime = (0.7f, 1.2f),
            Speed = (3 + size * 0.5f, 5 + size * 1.4f),
            Size = (0.22f + size * 0.03f, 0.35f + size * 0.07f),
            Rotation = AnyAngle,
            Spin = (-600, 600),
            Gravity = 24,
            Floor = 0,
            SizeOverLife = Shrink,
        };

    /// <summary>Drops of liquid.</summary>
    public static ParticleStyle Splash(Color color, float size = 3, int count = 14) =>
        Debris(color, size, count) with
        {
            Sheet = FxShape.Dot.Tile(),
            SecondColor = color.Tint(0.35f),
            Facing = ParticleFacing.Streak,
            StreakTime = 0.025f,
            Lifetime = (0.4f, 0.7f),
            Size = (0.08f + size * 0.02f, 0.14f + size * 0.05f),
            Floor = null,
        };

    /// <summary>A shock wave that spreads level with its object.</summary>
    public static ParticleStyle Ring(Color color, float size = 4, float seconds = 0.45f) =>
        Of(FxShape.Ring, color) with
        {
            Burst = 1,
            Facing = ParticleFacing.Level,
            Lifetime = seconds,
            Size = size,
            SizeOverLife = Expand,
            ColorOverLife = Gradient.FadeOut,
        };

    /// <summary>A spiked star for a few frames: muzzles and the instant of a hit.</summary>
    public static ParticleStyle Flash(Color color, float size = 2, float seconds = 0.14f) =>
        Of(FxShape.Burst, color) with
        {
            Burst = 1,
            Lifetime = seconds,
            Size = size,
            Rotation = AnyAngle,
            SizeOverLife = Shrink,
        };

    /// <summary>Stars that fly out and wink away: pickups and rewards.</summary>
    public static ParticleStyle Sparkle(Color color, float size = 3, int count = 10) =>
        Puff(color, size, count) with
        {
            Sheet = FxShape.Star.Tile(),
            SecondColor = color.Tint(0.7f),
            Size = (0.45f + size * 0.08f, 0.7f + size * 0.17f),
            Spin = (-120, 120),
            Gravity = -2,
        };

    /// <summary>Paper that shoots up and flutters down.</summary>
    public static ParticleStyle Confetti(Color color, Color second, float size = 6, int count = 40) =>
        Debris(color, 2, count) with
        {
            SecondColor = second,
            Shape = ParticleShape.Fountain(35),
            Lifetime = (1.4f, 2.2f),
            Speed = (size * 1.5f, size * 3.5f),
            Drag = 2.5f,
            Gravity = 7,
        };

    /// <summary>Endless: stars that rise from a disc. For things worth walking to.</summary>
    public static ParticleStyle Twinkle(Color color, float size = 2, float rate = 5) =>
        Sparkle(color, size / 2).Looping(rate) with
        {
            Shape = ParticleShape.Fountain(5, size / 2),
            Lifetime = (0.9f, 1.5f),
            Speed = (0.8f, 1.8f),
            Drag = 0,
            Gravity = 0,
        };

    /// <summary>Endless: a soft halo that breathes and moves with its object.</summary>
    public static ParticleStyle Halo(Color color, float size = 3) =>
        Of(FxShape.Glow, color) with
        {
            Material = FxLooks.Glowing,
            Burst = 1,
            Duration = 0.5f,
            Loops = true,
            InLocalSpace = true,
            Size = size,
            ColorOverLife = Gradient.FadeInOut,
        };

    /// <summary>Endless: puffs left along the way of something that flies.</summary>
    public static ParticleStyle Trail(Color color, float size = 0.6f, float seconds = 0.5f) =>
        Puff(color, size * 2).Looping(0) with
        {
            RateOverDistance = 1.6f / size,
            Lifetime = (seconds * 0.7f, seconds),
            Speed = (0, size * 2),
        };

    /// <summary>Endless: tongues of fire.</summary>
    public static ParticleStyle Flame(float size = 1.5f, float rate = 16) =>
        Fireball(size).Looping(rate) with
        {
            Shape = ParticleShape.Fountain(15, size * 0.25f),
            Drag = 1,
            Speed = (size, size * 1.6f),
        };

    /// <summary>A puff that cools from white heat to soot.</summary>
    public static ParticleStyle Fireball(float size = 4, int count = 12) =>
        Puff(Color.White, size, count) with
        {
            SecondColor = null,
            Lifetime = (0.4f, 0.7f),
            ColorOverLife = new((0, Hot.Tint(0.7f)), (0.2f, Hot), (0.5f, Fire), (0.9f, Soot)),
        };

    public static ParticleStyle[] Explosion(float size = 6) =>
        [
            Puff(Soot with { A = 0.7f }, size, 10) with
            {
                Lifetime = (0.9f, 1.5f),
                StartDelay = 0.2f,
                Shape = ParticleShape.Fountain(80),
            },
            Ring(Hot.Tint(0.5f), size * 2),
            Debris(Soot, size),
            Fireball(size),
            Sparks(Hot, size * 1.4f, 16),
            Flash(Hot.Tint(0.7f), size * 1.1f),
        ];

    /// <summary>A blow or a bullet landing.</summary>
    public static ParticleStyle[] Impact(Color color, float size = 2) =>
        [Flash(color, size), Sparks(color, size * 1.4f, 8), Flash(Color.White, size * 0.55f)];

    /// <summary>Something good appearing or being taken.</summary>
    public static ParticleStyle[] Pop(Color color, float size = 3) =>
        [Ring(color, size, 0.3f) with { Facing = ParticleFacing.Camera }, Sparkle(color, size)];

    /// <summary>The same particles, so many a second until stopped, in place of one burst.</summary>
    public static ParticleStyle Looping(this ParticleStyle style, float rate) =>
        style with
        {
            Burst = 0,
            Rate = rate,
            Loops = true,
            Duration = 1,
        };

    /// <summary>The same particles, sent within so many degrees of the object's forward axis.</summary>
    public static ParticleStyle Aimed(this ParticleStyle style, float degrees) =>
        style with
        {
            Shape = ParticleShape.Cone(degrees),
        };

    private static ParticleStyle Of(FxShape shape, Color color) =>
        new()
        {
            Material = FxLooks.Solid,
            Sheet = shape.Tile(),
            Color = color,
        };
}
