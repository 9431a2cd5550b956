namespace Clawstep.Content.Templates.Props;

/// <summary>The vehicles that the arms can move. Their paint is louder than that of the city's parked cars.</summary>
public static class Vehicles
{
    private const float RingRadius = 2;

    private static readonly Color CarPaint = Color.Hex("#FF9F1C");
    private static readonly Color VanPaint = Color.Hex("#8B5CF6");

    public static TargetExplore AddVan(SceneObject parent, Site site)
    {
        SceneObject van = AddBody(
            parent,
            "Van",
            VehicleModels.Van(VanPaint),
            VehicleModels.VanSize,
            PropTuning.VanMass
        );
        van.Transform.SetPose(site.Position, site.Rotation);
        van.Add(new NavObstacle { Size = VehicleModels.VanSize });
        return van.Add(new TargetExplore { type = TargetTypeEnum.Explore, state = TargetStateEnum.Available });
    }

    /// <summary>A car and, on its right, the ring that starts the throw.</summary>
    public static TargetThrowableVehicle AddThrowableCar(SceneObject parent, Site site, int level)
    {
        Vector3 size = VehicleModels.CarSize;
        // The place is the fixed parent of the car, the ring and the parked obstacle. When the car
        // flies off, the other two stay where they are.
        SceneObject place = parent.Child("Parking place");
        place.Transform.SetPose(site.Offset(-1.8f, 0), site.Rotation);
        SceneObject car = AddBody(place, "Car", VehicleModels.Car(CarPaint), size, PropTuning.CarMass);
        // It skids through a camp, and then stops soon.
        car.Require<Collider>().Friction = 1.6f;

        // The player's body rides deep inside its ball, and would never touch the car's own collider.
        SceneObject approach = car.Child("Approach");
        approach.Layer = car.Layer;
        // Two units more in each dimension make a margin of one unit on every side. As a trigger
        // it reports the player without pushing the ball away.
        approach.Add(
            new BoxCollider
            {
                Size = size + new Vector3(2),
                Center = Vec.Up * size.Y / 2,
                IsTrigger = true,
            }
        );

        PropLayers.AddBumper(car, PropTuning.CarFellingRadius, size.Y / 2);

        SceneObject obstacle = place.Child("Parked car");
        obstacle.Layer = Layers.Index("Environment");
        obstacle.Add(new BoxCollider { Size = size, Center = Vec.Up * size.Y / 2 });

        FillerCircle ring = AddRing(place.Child("Car ring", Vec.Right * 4));
        // The ring has to exist before the vehicle that refers to it, and its callback can only be
        // set once the vehicle exists. The respawner sits on the place, so it does not travel with
        // the car. The catch point is above the roof by the player's ride height.
        var vehicle = new TargetThrowableVehicle
        {
            type = TargetTypeEnum.Vehicle_Throw,
            state = TargetStateEnum.Available,
            _level = level,
            TextAnimation = FloatingText.Template,
            Collider = car.Require<Collider>(),
            fillerCircle = ring,
            respawner = place.Add(new Respawner { _duration = PropTuning.CarRespawnSeconds }),
            catchPoint = car.Child("Roof", Vec.Up * (size.Y + Player.RideHeight)).Transform,
            parkedObstacle = obstacle,
        };
        ring.OnCompleteFill = vehicle.StartThrowingg;
        return car.Add(vehicle);
    }

    private static SceneObject AddBody(SceneObject parent, string name, Mesh mesh, Vector3 size, float mass)
    {
        SceneObject vehicle = parent.Part(name, default, mesh);
        vehicle.Layer = PropLayers.Vehicle;
        // The mesh has its origin at its foot, so the box is raised by half its height. The body
        // is kinematic at first and stays put until something releases it.
        vehicle.Add(new BoxCollider { Size = size, Center = Vec.Up * size.Y / 2 });
        vehicle.Add(
            new RigidBody
            {
                Mass = mass,
                Drag = 0.5f,
                AngularDrag = 0.6f,
                IsKinematic = true,
            }
        );

        // The sparks belong to the parent and not to the vehicle, so a burst stays at the point of
        // collision while the vehicle moves on.
        vehicle.Add(
            new VehicleCrash { Sparks = parent.Effect("Crash", [.. Fx.Impact(Fx.Hot, 4), Fx.Puff(Fx.Dust, 3.5f)]) }
        );

        SceneObject sounds = vehicle.Child("Sounds");
        sounds.Add(new DeltaVelocityReader { Enabled = false });
        sounds.Add(new VelocityDisabler { Enabled = false });
        sounds.Add(
            new CarSoundController { _triggerDetector = vehicle.Add(new TriggerDetector { _tag = ["Player"] }) }
        );
        return vehicle;
    }

    private static FillerCircle AddRing(SceneObject ring)
    {
        // The drawn ring is two radii across, 4 units, converted to canvas pixels.
        float size = 2 * RingRadius * Canvas.PixelsPerUnit;
        Canvas face = ring.AddFloorCanvas(RingRadius);
        face.AddDisc(size, Palette.Panel with { A = 0.55f });
        face.AddRing(size, size * 0.1f, Color.White);
        UiImage fill = face.AddRing(size, size * 0.14f, Palette.Confirm);
        face.AddIcon(Icons.Car, size * 0.55f);
        // The trigger has half the drawn radius, 1 unit against 2, so touching the rim is not
        // enough to start the fill.
        Collider trigger = ring.Add(
            new SphereCollider
            {
                Radius = RingRadius / 2,
                Center = Vec.Up * Player.RideHeight,
                IsTrigger = true,
            }
        );
        // The speed is the share filled per second: with CarRingSeconds at 2 it would be 0.5, and
        // a full ring takes two seconds.
        return ring.Add(
            new FillerCircle
            {
                Collider = trigger,
                FillImage = fill,
                _speed = 1 / PropTuning.CarRingSeconds,
            }
        );
    }
}
