/*
 * Runs a particle effect from birth to death on the processor. Play puts a system into a shared
 * list, and UpdateAll steps each system there by the game's scaled time unless it is manual. A
 * step ages and moves the live particles, emits new ones, then tests them for collisions. Emission
 * can end before the last particle dies, so a system stays listed until it neither emits nor holds
 * particles.
 */
namespace Clawstep.Engine.Graphics.Particles;

/// <summary>
/// Emits, moves and shows particles, in scaled time. Systems on the objects below it are its children, which
/// play and stop with it. Deactivating it stops it and removes its particles.
/// </summary>
public sealed class ParticleSystem : ShapeRenderer
{
    /// <summary>
    /// The share of speed and spin kept at a bounce, not the share lost: falling at 2 becomes
    /// rising at 0.9.
    /// </summary>
    private const float BounceLoss = 0.45f;

    private static readonly List<ParticleSystem> Busy = [];

    /// <summary>
    /// Live particles fill the first Count slots, in no lasting order; what lies beyond is left
    /// over and gets overwritten.
    /// </summary>
    private Particle[] particles = [];
    /// <summary>
    /// Mirrors membership of Busy, so that Start never lists a system twice.
    /// </summary>
    private bool isBusy;
    /// <summary>
    /// Seconds into the current cycle; below 0 while the start delay runs.
    /// </summary>
    private float time;
    private bool burstDue;
    /// <summary>
    /// The fraction of a particle carried over to the next step.
    /// </summary>
    private float owed;
    private Vector3? lastPosition;

    static ParticleSystem() => GameStatics.ClearOnEnd(Busy.Clear);

    public ParticleSystem(ParticleStyle style)
        : base(style.Material) => Style = style;

    public ParticleStyle Style { get; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>It moves only by <see cref="Simulate"/>, and cameras leave the drawing to its owner.</summary>
    public bool IsManual { get; set; }

    public ParticleCollision? Collision { get; set; }
    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>From <see cref="Play"/> until it is stopped or paused, or its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Starts a run from its beginning, keeping live particles. A paused or looping run just goes on.</summary>
    public void Play(bool withChildren = true) => Each(withChildren, static system => system.Start());

    /// <summary>Emits no more. Live particles live out their time.</summary>
    public void Stop(bool withChildren = true) =>
        Each(withChildren, static system => system.IsEmitting = system.IsPlaying = system.IsPaused = false);

    /// <summary>
    /// The right side is read before either flag changes, so a playing system becomes paused and a
    /// stopped one does not. IsEmitting stays, which lets Start resume.
    /// </summary>
    public void Pause(bool withChildren = true) =>
        Each(
            withChildren,
            static system => (system.IsPaused, system.IsPlaying) = (system.IsPaused || system.IsPlaying, false)
        );

    /// <summary>Removes the live particles.</summary>
    public void Clear(bool withChildren = true) => Each(withChildren, static system => system.Count = 0);

    /// <summary>Moves the object there and plays.</summary>
    public void PlayAt(Vector3 position)
    {
        Transform.Position = position;
        Play();
    }

    /// <summary>Advances this system alone.</summary>
    public void Simulate(float seconds)
    {
        if (IsPaused)
            return;
        // Ageing comes before emission, so a new particle loses no lifetime in the step that bears
        // it.
        Age(seconds);
        if (IsEmitting)
            Emit(seconds);
        IsPlaying &= IsEmitting || Count > 0;
        if (Collision is not null && seconds > 0)
            Collide(Collision);
    }

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        if (!IsManual && Count > 0)
            ParticleQuads.Write(this, stream, eye);
    }

    internal static void UpdateAll()
    {
        // Indexed, since a system started during a step appends to Busy, which would break a
        // foreach.
        for (int i = 0; i < Busy.Count; i++)
        {
            if (!Busy[i].IsManual)
                Busy[i].Simulate(GameTime.Delta);
        }
        // The predicate also stores its result in isBusy, keeping flag and list in step.
        Busy.RemoveAll(static system => !(system.isBusy = system.IsEmitting || system.Count > 0));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false);
        Count = 0;
    }

    private static void EachBelow(Transform parent, Action<ParticleSystem> action)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Owner.Get<ParticleSystem>() is { } system)
                action(system);
            // Outside the if, so systems below an object that has none are still reached.
            EachBelow(child, action);
        }
    }

    private void Each(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            EachBelow(Transform, action);
    }

    private void Start()
    {
        if (!IsLive)
            return;
        // A paused run keeps its time and its burst state; a run that is still emitting but does
        // not loop starts over.
        if (!IsPaused && !(IsEmitting && Style.Loops))
            (time, owed, burstDue, IsEmitting) = (-Style.StartDelay, 0, true, true);
        (IsPlaying, IsPaused, lastPosition) = (true, false, null);
        if (!isBusy)
            Busy.Add(this);
        isBusy = true;
    }

    private void Emit(float seconds)
    {
        Vector3 travelled = Transform.Position - (lastPosition ?? Transform.Position);
        // Stored even during the delay, so that movement before the first emission does not count
        // as travel.
        lastPosition = Transform.Position;
        time += seconds;
        if (time < 0)
            return;
        for (int i = 0; burstDue && i < Style.Burst; i++)
            Add((float)i / Style.Burst, Vector3.Zero);
        burstDue = false;

        // Spread back along the way, or a fast emitter would leave clumps.
        owed += Style.Rate * seconds + Style.RateOverDistance * travelled.Length();
        // At a rate of 50, a step of 0.05 s owes 2.5: two are born and 0.5 is kept. Whole
        // particles above the cap are dropped, not postponed.
        int due = Math.Min((int)owed, Style.MaxParticles);
        owed %= 1;
        for (int i = 0; i < due; i++)
            Add(ParticleRandom.Value, -travelled * i / due);

        // A loop restarts at 0, so the start delay applies only once, and its burst comes with the
        // next step.
        if (time >= Style.Duration)
            (time, burstDue, IsEmitting) = (0, true, Style.Loops);
    }

    private void Add(float share, Vector3 worldOffset)
    {
        if (Count >= Style.MaxParticles)
            return;
        // With a burst of 10 the array grows to 14, 28, 56, up to the maximum.
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(Count * 2, Style.Burst + 4), Style.MaxParticles));

        (Vector3 position, Vector3 direction) = Style.Shape.Draw(share);
        float scale = Style.InLocalSpace ? 1 : MathF.Abs(Transform.WorldScale.X);
        // Take the ref after the resize, or it would point into the old array. The slot may hold a
        // dead particle's values.
        ref Particle particle = ref particles[Count++];
        particle.Position = Style.InLocalSpace ? position : Transform.TransformPoint(position) + worldOffset;
        particle.Velocity =
            (Style.InLocalSpace ? direction : Transform.Rotation.Rotate(direction)) * (Style.Speed.Draw() * scale);
        particle.StartLifetime = particle.RemainingLifetime = Style.Lifetime.Draw();
        particle.StartSize = Style.Size.Draw() * scale;
        particle.StartColor = Color.Lerp(Style.Color, Style.SecondColor ?? Style.Color, ParticleRandom.Value);
        particle.Rotation = Style.Rotation.Draw();
        particle.Spin = Style.Spin.Draw();
        Shade(ref particle);
    }

    private void Age(float seconds)
    {
        // Exponential, so two half steps slow a particle as much as one whole step.
        float keptSpeed = MathF.Exp(-Style.Drag * seconds);
        // Backwards, because the particle moved into a dead one's slot has then already been aged.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
            {
                particle = particles[--Count];
                continue;
            }
            particle.Velocity = particle.Velocity * keptSpeed - Vec.Up * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Only a falling particle bounces; one still below the floor but rising is not turned
            // down again.
            if (particle.Velocity.Y < 0 && particle.Position.Y - particle.Size / 2 < Style.Floor)
            {
                particle.Velocity *= new Vector3(BounceLoss, -BounceLoss, BounceLoss);
                particle.Spin *= BounceLoss;
            }
            Shade(ref particle);
        }
    }

    private void Shade(ref Particle particle)
    {
        // Worked out from the starting values each time, so changes do not pile up over steps.
        particle.Size = particle.StartSize * (Style.SizeOverLife?.Evaluate(particle.Progress) ?? 1);
        particle.Color = particle.StartColor * (Style.ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
    }

    private void Collide(ParticleCollision collision)
    {
        float scale = MathF.Max(MathF.Abs(Transform.WorldScale.X), 1e-4f);
        foreach (ref readonly Particle particle in Particles)
        {
            // World-space sizes were multiplied by the scale at birth, and dividing undoes it: 0.2
            // at scale 2 is stored as 0.4 and tested as 0.2. Local sizes were never scaled.
            if (Style.InLocalSpace)
                collision.Test(Transform.TransformPoint(particle.Position), particle.Size);
            else
                collision.Test(particle.Position, particle.Size / scale);
        }
        collision.Report();
    }
}
