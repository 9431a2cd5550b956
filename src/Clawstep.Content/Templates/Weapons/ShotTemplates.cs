/*
 * Builds the objects that the guns fire, each from a template whose factory makes a scene object,
 * gives it a body, a trigger and effects, and adds the bullet's own behaviour last, with
 * references to those parts. Placed makes the common base, a kinematic body with a trigger sphere.
 * Flying starts from Placed and hands the body over to the simulation. The shotgun, submachine gun
 * and acid bullets and the acid blobs fly, while the electric bullet, the rocket and the rage
 * missile are only placed.
 */
namespace Clawstep.Content.Templates.Weapons;

/// <summary>
/// What the guns fire. Bullets show only the trail of their motion, because a spent one stays where it stopped for a while.
/// </summary>
public static class ShotTemplates
{
    /// <summary>
    /// Placed turns this name into a layer index for every shot; the rocket alone is then moved to
    /// the default layer.
    /// </summary>
    public const string Layer = "PlayerShot";

    public static readonly Template Shotgun = new(() =>
    {
        SceneObject shot = Flying("Shotgun bullet", radius: 0.7f, out RigidBody body);
        AddTracer(shot, WeaponColors.Shotgun, width: 0.7f, seconds: 0.1f);
        // Pellets are shed by distance flown: at 1.5 a unit, a flight of 10 units leaves about 15.
        shot.AutoEffect("Pellets", Fx.Sparks(Fx.Hot, 3).Aimed(22).Looping(0) with { RateOverDistance = 1.5f });
        return shot.Add(new Bullet_Shotgun { rb = body }).Owner;
    });

    public static readonly Template SubmachineGun = new(() =>
    {
        SceneObject shot = Flying("Submachine-gun bullet", radius: 0.55f, out RigidBody body);
        AddTracer(shot, WeaponColors.SubmachineGun, width: 0.32f, seconds: 0.08f);
        return shot.Add(new Bullet_SMG { rb = body }).Owner;
    });

    public static readonly Template Acid = new(() =>
    {
        SceneObject shot = Flying("Acid bullet", radius: 1, out RigidBody body);
        AddTracer(shot, WeaponColors.Acid, width: 0.6f, seconds: 0.1f);
        shot.AutoEffect("Spray", Fx.Trail(WeaponColors.Acid, 0.6f, 0.35f) with { Gravity = 14 });
        // The list is filled here, once, so the bullet holds the same four blobs that were just
        // parented to it.
        List<Bullet_MiniAcid> blobs = [.. Enumerable.Range(0, WeaponTuning.AcidBlobs).Select(_ => AcidBlob(shot))];
        return shot.Add(new Bullet_Acid { rb = body, miniAcids = blobs }).Owner;
    });

    public static readonly Template Electric = new(() =>
    {
        SceneObject shot = Placed("Electric bullet", radius: 0.8f, out Collider trigger);
        // The trigger starts disabled, so the bullet touches nothing through it unless it is
        // enabled later.
        trigger.Enabled = false;
        shot.AutoEffect(
            "Crackle",
            Fx.Flash(WeaponColors.Electric, 2).Looping(20),
            Fx.Sparks(WeaponColors.Electric).Looping(40),
            Fx.Flash(Color.White, 1.1f).Looping(20)
        );
        // The initializer runs before the outer Add, so the visuals and the beam are already in
        // place when Bullet_Electric joins the object.
        return shot.Add(
            new Bullet_Electric
            {
                ElectricBulletVis = shot.Add(new ElectricBulletVis { _linElectricPF = ChainLine }),
                lines = [AddLine(shot.Child("Beam"), width: 0.7f)],
                layerMask = LayerMask.Of(EnemyLayers.Root),
            }
        ).Owner;
    });

    public static readonly Template Rocket = new(() =>
    {
        SceneObject rocket = Placed("Rocket", radius: 0.5f, out _);
        // Overrides the shot layer that Placed has just set.
        rocket.Layer = Layers.Default;
        return rocket
            .Add(
                new RPG_Missile
                {
                    model = rocket.Part("Model", Vector3.Zero, GunModels.Rocket).Inactive(),
                    defaultParticle = Exhaust(rocket),
                    explosionParticle = rocket.Effect("Explosion", Fx.Explosion(9)),
                }
            )
            .Owner;
    });

    /// <summary>
    /// Typed by its component, so the factory returns the RageMissile itself where the others
    /// return the owning object.
    /// </summary>
    public static readonly Template<RageMissile> RageMissile = new(() =>
    {
        SceneObject missile = Placed("Rage missile", radius: 1.6f, out Collider trigger);
        SceneObject model = missile.Child("Model");
        model.Add(new FaceMotion());
        MeshRenderer renderer = model.Show(GunModels.RageMissile);
        // Collider and mesh both start off, and the component gets references to both.
        trigger.Enabled = renderer.Enabled = false;

        ParticleSystem explosion = missile.AutoEffect("Explosion", Fx.Explosion(5.5f));
        explosion.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        // The owner is made inactive before the impulse and the sound are added. Both act on being
        // enabled, so they wait for the explosion to be activated and do not go off while the
        // missile is built.
        explosion
            .Owner.Inactive()
            .Add(
                new ImpulseSource
                {
                    Amplitude = 0.25f,
                    Duration = 0.4f,
                    EmitsOnEnable = true,
                }
            );
        explosion.Owner.Add(
            new AudioSource
            {
                Clip = ImpactSounds.Explosion,
                Volume = 0.35f,
                PlayOnEnable = true,
            }
        );
        return missile.Add(
            new RageMissile
            {
                _renderer = renderer,
                _collider = trigger,
                _particle = Exhaust(missile),
                _particleExplosion = explosion,
                _audio = missile.Add(new AudioSource { Clip = WeaponSounds.Rocket, Volume = 0.25f }),
            }
        );
    });

    /// <summary>
    /// Made on first read and then kept, so all electric bullets share one chain template.
    /// </summary>
    private static Template<Line_Electric> ChainLine =>
        field ??= new(() =>
        {
            Line_Electric line = AddLine(new SceneObject("Lightning chain"), width: 0.3f);
            // Set for chain lines only; the bullet's own beam comes from AddLine without it.
            line.Struck = BoltAfterglow.Show;
            return line;
        });

    /// <summary>A trigger that its own code moves.</summary>
    private static SceneObject Placed(string name, float radius, out Collider trigger)
    {
        var shot = new SceneObject(name) { Layer = Layers.Index(Layer) };
        shot.Add(
            new RigidBody
            {
                IsKinematic = true,
                UseGravity = false,
                Interpolate = false,
            }
        );
        trigger = shot.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return shot;
    }

    /// <summary>A trigger that the simulation moves.</summary>
    private static SceneObject Flying(string name, float radius, out RigidBody body)
    {
        SceneObject shot = Placed(name, radius, out _);
        // Relies on Placed having added the body.
        body = shot.Require<RigidBody>();
        (body.IsKinematic, body.Interpolate, body.Constraints) = (false, true, Freeze.Rotation);
        return shot;
    }

    private static Bullet_MiniAcid AcidBlob(SceneObject bullet)
    {
        // Inactive until something releases it, though it already has a body of its own.
        SceneObject blob = Flying("Acid blob", radius: 0.55f, out _).Inactive();
        blob.Transform.SetParent(bullet.Transform);
        blob.Show(GunModels.AcidBlob, Material.Unlit(), castsShadow: false);
        return blob.Add(
            new Bullet_MiniAcid { acidParticle = blob.Effect("Drips", Fx.Trail(WeaponColors.Acid, 0.35f, 0.3f)) }
        );
    }

    /// <summary>
    /// The trail's length is speed times seconds: at 30 units a second, 0.1 s draws 3 units. It
    /// runs out that soon after the shot stops.
    /// </summary>
    private static void AddTracer(SceneObject shot, Color color, float width, float seconds) =>
        shot.Add(
            new TrailRenderer
            {
                StartColor = color.Tint(0.7f),
                EndColor = color.WithAlpha(0.5f),
                StartWidth = width,
                Time = seconds,
            }
        );

    private static Line_Electric AddLine(SceneObject owner, float width)
    {
        var bolt = new LightningBolt
        {
            Color = WeaponColors.Electric,
            Width = width,
            Enabled = false,
        };
        // The bolt is added first and starts disabled, so a new line shows nothing.
        return owner.Add(new Line_Electric { lightning = owner.Add(bolt) });
    }

    /// <summary>
    /// The second colour applies to the fire trail only, not to the dust.
    /// </summary>
    private static ParticleSystem Exhaust(SceneObject missile) =>
        missile.Effect(
            "Exhaust",
            Fx.Trail(Fx.Dust, 0.7f, 0.7f),
            Fx.Trail(Fx.Fire, 0.6f, 0.12f) with
            {
                SecondColor = Fx.Hot,
            }
        );
}
