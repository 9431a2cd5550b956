/*
 * Assembles collectable objects in code: scrap, cash, upgrade points, gun currency, health and
 * weapons. The templates start from a new root and use the street values, while a caller that
 * already has an object can pass it to an Add method or to Weapon. Scrap gets a physical body and
 * a view of its own; the others take their trigger, model and view from AddPickupParts. The
 * collecting component is then built around those parts, and its initialiser runs in written
 * order, so the trigger is there before the player detector is added.
 */
namespace Clawstep.Content.Templates.Economy;

/// <summary>Every kind of pickup. One made from a template carries no one-shot marker.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// Resource puts this tag on the scrap root and the detector in PlayerBag filters by it, so
    /// both must go on using the same constant or the bag no longer notices scrap.
    /// </summary>
    public const string ResourceTag = "Resource";

    private const float Reach = 1.7f;
    private const float ScrapRadius = 0.6f;

    /// <summary>What enemies throw. Its mass is 1, so an impulse is a speed.</summary>
    public static Template<CollectableEnemyResource> Scrap { get; } =
        new(() => Resource(ResourceTypeEnum.ResourceAInBag));
    public static Template<CollectableCash> Cash { get; } =
        new(() => AddCash(new SceneObject("Cash"), EconomyTuning.StreetCash));

    public static Template<CollectableUpgradePoint> UpgradePoint { get; } =
        new(() => AddUpgradePoint(new SceneObject("Upgrade point"), EconomyTuning.StreetUpgradePoints));

    public static Template<CollectableHealth> Health { get; } =
        new(() => AddHealth(new SceneObject("Health"), respawns: false));
    public static Template<CollectableGunCurrency> GunCurrency { get; } =
        new(() => AddGunCurrency(new SceneObject("Gun currency")));

    /// <summary>
    /// Uses two colliders: a trigger on the root that finds the player, and a solid sphere on a
    /// child that lets the piece land and roll to rest. The kind is only stored in the model; name,
    /// tag and mesh are those of scrap whatever kind is passed.
    /// </summary>
    public static CollectableEnemyResource Resource(ResourceTypeEnum kind)
    {
        var root = new SceneObject("Scrap") { Tag = ResourceTag };
        // The trigger radius is 0.65 against 0.6 for the solid core, so it reaches 0.05 past the
        // surface and can still be entered when the core itself is blocked. Rotation is frozen on
        // the body, which leaves turning to the Rotator on the model.
        var model = root.Add(
            new CollectableModel
            {
                CollectableCollider = root.AddPlayerTrigger(ScrapRadius + 0.05f),
                RigidBody = root.Add(
                    new RigidBody
                    {
                        Mass = 1,
                        Drag = 0.6f,
                        Constraints = Freeze.Rotation,
                    }
                ),
                ResourceType = kind,
            }
        );
        // The solid sphere sits on a child because a layer belongs to a whole object: here only
        // the core is on the Drop layer, and the root with its trigger keeps its own.
        var core = root.Child("Core");
        core.Layer = EconomyLayers.Drop;
        core.Add(new SphereCollider { Radius = ScrapRadius, Friction = 1 });
        Spinning(root, PickupModels.Scrap).Transform.LocalPosition = Vec.Up * 0.2f;

        var view = root.Add(new CollectibleView_EnemyResource { Collider = model.CollectableCollider });
        // View and pickup refer to each other. The view is made first, and this chained assignment
        // fills in its side of the link and returns the new component in one step.
        return view.CollectableEnemyResource = root.Add(
            new CollectableEnemyResource
            {
                _view = view,
                collectableModel = model,
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
                groundTriggerDetector = root.Add(new TriggerDetector { _tag = ["Ground"] }),
                _distanceOptimizer = root.Add(new DistanceOptimize()),
            }
        );
    }

    /// <summary>
    /// Works on the root it is given, so cash can be added to an object that is already placed. The
    /// spinning model doubles as the icon, which means the component holds the transform of the
    /// visible mesh and not of the root.
    /// </summary>
    public static CollectableCash AddCash(SceneObject root, int value) =>
        root.Add(
            new CollectableCash
            {
                value = value,
                _view = root.AddPickupParts(Reach),
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
                _distanceOptimizer = root.Add(new DistanceOptimize()),
                icon = Spinning(root, PickupModels.Cash).Transform,
                onCollectParticle = root.AddPop(Palette.Cash),
            }
        );

    public static CollectableUpgradePoint AddUpgradePoint(SceneObject root, int value) =>
        root.Add(
            new CollectableUpgradePoint
            {
                value = value,
                _view = root.AddPickupParts(Reach),
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
                _distanceOptimizer = root.Add(new DistanceOptimize()),
                icon = Spinning(root, PickupModels.UpgradePoint).Transform,
                onCollectParticle = root.AddPop(Palette.UpgradePoint),
            }
        );

    /// <summary>
    /// Model, reach and effect are divided by CollectableGunCurrency.Size, so they come out at
    /// their plain size on a root that is scaled up by it. With a Size of 2, the model would be
    /// scaled to 0.5 and the reach would be 0.85, which a doubled root turns back into 1 and 1.7.
    /// </summary>
    public static CollectableGunCurrency AddGunCurrency(SceneObject root)
    {
        var shrunk = new Vector3(1 / CollectableGunCurrency.Size);
        root.Part("Model", Vector3.Zero, PickupModels.GunCurrency).Transform.LocalScale = shrunk;
        var view = root.AddPickupParts(Reach * shrunk.X);
        // Starts with its trigger off, so the player cannot collect it until this collider is
        // enabled.
        view.Collider.Enabled = false;
        var pop = root.AddPop(Palette.GunCurrency);
        pop.Transform.LocalScale = shrunk;
        return root.Add(
            new CollectableGunCurrency
            {
                _view = view,
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
                particle_collect = pop,
            }
        );
    }

    public static CollectableHealth AddHealth(SceneObject root, bool respawns)
    {
        root.Part("Model", Vec.Up * 0.5f, PickupModels.Heart);
        // Must come before the Require below, because this call is what adds the CollectableModel.
        // It returns only the view, so the model has to be looked up again.
        var view = root.AddPickupParts(Reach);
        // A dropped one starts unarmed, which makes it pop in.
        var model = root.Require<CollectableModel>();
        (model.IsRestarted, model._shouldIRespawn) = (respawns, respawns);
        // The Respawner is added in both cases; whether the heart comes back is told by the flag
        // in the model, not by the presence of this component.
        return root.Add(
            new CollectableHealth
            {
                _view = view,
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
                _distanceOptimizer = root.Add(new DistanceOptimize()),
                _respawner = root.Add(new Respawner { _duration = EconomyTuning.HealthRespawnSeconds }),
                particle_collect = root.AddPop(PickupModels.HeartColor),
            }
        );
    }

    /// <summary>Makes an object, which brings its own model, a weapon pickup.</summary>
    public static CollectableGun Weapon(SceneObject root, string gunName) =>
        root.Add(
            new CollectableGun
            {
                GunName = gunName,
                _view = root.AddPickupParts(Reach),
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
            }
        );

    /// <summary>The trigger, model and view that every pickup has.</summary>
    internal static CollectibleView AddPickupParts(this SceneObject root, float reach)
    {
        // Model and view share this one collider, so switching it off through either of them
        // affects both.
        var trigger = root.AddPlayerTrigger(reach);
        root.Add(new CollectableModel { CollectableCollider = trigger });
        return root.Add(new CollectibleView { Collider = trigger });
    }

    private static ParticleSystem AddPop(this SceneObject root, Color color)
    {
        // Switched off as soon as it is made, so that no burst shows until the pickup's component
        // turns the object on.
        var pop = root.AutoEffect("Collected", Fx.Pop(color));
        pop.Owner.SetActive(false);
        return pop;
    }

    /// <summary>
    /// Only the child turns, so colliders and effects on the root stay put. The caller gets the
    /// model back and may still move it, as Resource does to raise the scrap by 0.2.
    /// </summary>
    private static SceneObject Spinning(SceneObject root, Mesh mesh)
    {
        var model = root.Part("Model", Vector3.Zero, mesh);
        model.Add(new Rotator { Speed = new Vector3(0, -120, 0) });
        return model;
    }
}
