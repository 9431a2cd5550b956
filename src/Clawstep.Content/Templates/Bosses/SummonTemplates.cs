/*
 * Builds the templates for the webs, minions and tornadoes of a boss fight, each in a city and an
 * arena version that differ only in damage. A template wraps a builder, and each builder starts
 * from Hazard, which makes the root with its layer, kinematic body and trigger sphere. The builder
 * then hangs the looks below that root and adds the component that carries the damage. What a
 * component has to drive later, such as its collider, animator or particles, is handed over as it
 * is created.
 */
namespace Clawstep.Content.Templates.Bosses;

public static class SummonTemplates
{
    public static readonly Template<SpiderWeb> CityWeb = new(() => BuildWeb(BossTuning.CityQuillon.Damage));
    public static readonly Template<SpiderWeb> ArenaWeb = new(() => BuildWeb(BossTuning.ArenaQuillon.Damage));
    public static readonly Template<Minion> CityMinion = new(() => BuildMinion(BossTuning.CityMinionDamage));
    public static readonly Template<Minion> ArenaMinion = new(() => BuildMinion(BossTuning.ArenaMinionDamage));
    public static readonly Template<Tornado> CityTornado = new(() => BuildTornado(BossTuning.CityTornadoDamage));
    public static readonly Template<Tornado> ArenaTornado = new(() => BuildTornado(BossTuning.ArenaTornadoDamage));

    /// <summary>
    /// The swings name the parts that BuildMinion creates below Model, so a part renamed there must
    /// be renamed here. The legs swing by opposite angles, one forward while the other goes back.
    /// The rate is 1 / LaunchSpeed, so a Speed value equal to the launch speed multiplies out to 1.
    /// Static fields are set in textual order, so a builder that ran while the templates above were
    /// being created would find this null.
    /// </summary>
    private static readonly AnimatorGraph Scurry = new AnimatorGraph().State(
        "Run",
        AnimationClip
            .Loop(0.3f, AnimationPose.Rest.Turn("Hips", 12))
            .Swing("LegL", 55)
            .Swing("LegR", -55)
            .Swing("Hips", 0, 0, 9)
            .Bob("Hips", 0.1f, cycles: 2),
        speedParameter: "Speed",
        speed: 1 / Minion.LaunchSpeed
    );

    /// <summary>
    /// The height lifts only the centre of the sphere, not the root: the minion's radius of 0.6 at
    /// height 1 covers 0.4 to 1.6 above its origin. The trigger is handed out for components that
    /// keep a reference to their collider.
    /// </summary>
    private static SceneObject Hazard(string name, float radius, float height, out Collider trigger)
    {
        var root = new SceneObject(name) { Layer = EnemyLayers.Shot };
        root.Add(new RigidBody { IsKinematic = true });
        trigger = root.Add(
            new SphereCollider
            {
                Center = Vec.Up * height,
                Radius = radius,
                IsTrigger = true,
            }
        );
        return root;
    }

    private static SpiderWeb BuildWeb(int damage)
    {
        SceneObject root = Hazard("Web", 0.6f, 0, out _);
        // The spin is on the net alone, so the root keeps its own heading.
        root.Part("Net", default, SummonModels.Web, Material.Unlit()).Add(new Rotator { Speed = new(0, 0, 300) });
        root.AutoEffect("Wake", Fx.Trail(Palette.Hostile.Tint(0.6f), 0.4f, 0.3f));
        return root.Add(new SpiderWeb { damage = damage });
    }

    private static Minion BuildMinion(int damage)
    {
        SceneObject root = Hazard("Minion", 0.6f, 1, out Collider trigger);
        root.Add(
            new NavAgent
            {
                Speed = BossTuning.MinionSpeed,
                Acceleration = 10,
                Radius = 0.6f,
                AvoidancePriority = 90,
            }
        );
        // The visible body hangs on a child of its own, so it can be moved or turned without the
        // agent and the trigger on the root.
        SceneObject model = root.Child("Model");
        SceneObject hips = model.Part("Hips", Vec.Up * 0.6f, SummonModels.MinionBody);
        hips.Part("LegL", Vec.Left * 0.3f, SummonModels.MinionLeg);
        hips.Part("LegR", Vec.Right * 0.3f, SummonModels.MinionLeg);
        // The animator goes on Model, above the hips and legs that its clip moves. The burst sits
        // one unit up, at the centre of the trigger sphere.
        return root.Add(
            new Minion
            {
                damage = damage,
                _model = model.Transform,
                _collider = trigger,
                _animator = model.Add(new Animator { Graph = Scurry }),
                _particle = root.Effect("Dust", Fx.Trail(GravethModel.Sand, 0.6f)),
                _destroyParticle = root.Child("Burst", Vec.Up)
                    .AddEffect([
                        Fx.Puff(GravethModel.Sand, 3),
                        Fx.Debris(GravethModel.Ochre),
                        Fx.Flash(Palette.Hostile, 3.5f),
                    ]),
            }
        );
    }

    /// <summary>Its origin flies at the height of the player's, so the funnel hangs below it.</summary>
    private static Tornado BuildTornado(int damage)
    {
        SceneObject root = Hazard("Tornado", 0.8f, 0, out Collider trigger);
        Vector3 foot = Vec.Down * Player.RideHeight;
        ParticleSystem dust = root.Child("Dust", foot)
            .AddEffect([(Fx.DustRing(3) with { Color = GravethModel.Sand }).Looping(22)]);
        var tornado = root.Add(
            new Tornado
            {
                damage = damage,
                _collider = trigger,
                _particle = dust,
            }
        );
        // The funnel comes after the tornado because it needs the finished component, whose
        // isEnable it reads on each frame.
        root.Part("Funnel", foot, SummonModels.Funnel).Add(new TornadoFunnel { Tornado = tornado });
        return tornado;
    }
}
