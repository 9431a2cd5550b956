namespace Clawstep.Engine.Graphics.Particles;

/// <summary>What a particle system emits, and how that moves and looks. Lengths follow the object's scale.</summary>
public sealed record ParticleStyle
{
    private static readonly Material SoftDots = Material.Transparent(texture: Texture.SoftDot);

    /// <summary>Particles emitted at once when a run or a loop begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RateOverDistance { get; init; }

    /// <summary>Seconds of emission in one run.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }
    public float StartDelay { get; init; }
    public int MaxParticles { get; init; } = 128;
    public ParticleShape Shape { get; init; } = ParticleShape.Sphere();

    /// <summary>Whether emitted particles move along with the object.</summary>
    public bool InLocalSpace { get; init; }

    public FloatRange Lifetime { get; init; } = 1;
    public FloatRange Speed { get; init; }
    public FloatRange Size { get; init; } = 1;

    /// <summary>Degrees.</summary>
    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Downward acceleration; below 0 the particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: a particle travels about its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The height of a level plane that particles bounce on.</summary>
    public float? Floor { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle takes a colour between <see cref="Color"/> and this.</summary>
    public Color? SecondColor { get; init; }

    /// <summary>Multiplies the colour, over 0..1 of a life.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Multiplies the size, over 0..1 of a life.</summary>
    public Curve? SizeOverLife { get; init; }

    public Material Material { get; init; } = SoftDots;

    public ParticleFacing Facing { get; init; }

    /// <summary>A streak is as long as the way it covers in these seconds.</summary>
    public float StreakTime { get; init; } = 0.05f;

    public TextureSheet? Sheet { get; init; }
}
