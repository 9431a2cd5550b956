/*
 * Builds a fixed station in every district and a single working orb machine, which starts at the
 * first station. OrbMachineMover gets the stations, a still orb for each, and a way to find the
 * station for a place. Machine and station parts use the same offsets from their roots, so the
 * machine fits wherever it is moved. Inside the machine, the orb, deploy area and display are
 * built first and then joined through OrbMachine.
 */
namespace Clawstep.Content.Scenes.Economy;

/// <summary>A cradle and a deploy area in every district, and the one orb machine that moves between them.</summary>
internal static class OrbStations
{
    private const float SolidRadius = 2.4f;
    private const float MouthRadius = 1.3f;

    /// <summary>The body rides high, so on the screen it is over the plate while it is still this far short of it.</summary>
    private const float AreaLeeway = 1.3f;

    /// <summary>
    /// Shared by the hoop, the still orb and the working orb, so that they coincide when the
    /// machine stands at a station.
    /// </summary>
    private static readonly Vector3 OrbCentre = Vec.Up * OrbModels.OrbHeight;

    /// <summary>
    /// The Harbour's radius and offset serve for all districts. A plan that differed in another
    /// district would not be followed here.
    /// </summary>
    private static float AreaRadius => CityPlan.Harbour.DeployArea.Radius;

    /// <summary>From a machine to its deploy area: the same in every district.</summary>
    private static Vector3 AreaOffset => CityPlan.Harbour.DeployArea.Position - CityPlan.Harbour.OrbMachine.Position;

    public static OrbMachine Build(SceneObject root)
    {
        // StationAt below uses a district's Id as an index into this array, so CityPlan.Districts
        // must be in the order of those ids, starting from 0.
        SceneObject[] stations = [.. CityPlan.Districts.Select(district => Station(root, district))];
        var machine = Machine(root.Child("Orb machine", stations[0].Transform.LocalPosition));
        // The still orbs are created as this list is filled, one per station. The spread runs the
        // query just once; running it again would add a second set.
        machine.Owner.Add(
            new OrbMachineMover
            {
                Stations = [.. stations.Select(station => station.Transform)],
                StandIns = [.. stations.Select(StandIn)],
                StationAt = place => (int)CityPlan.DistrictAt(place).Id,
            }
        );
        return machine;
    }

    private static SceneObject Station(SceneObject root, District district)
    {
        var station = root.Part($"{district.Name} orb station", district.OrbMachine.Position, OrbModels.Cradle);
        station.Layer = Layers.Index("Wall");
        // The capsule is 9 high about a centre only 1.5 up, so its rounded lower end is well below
        // the ground and the player meets a straight side.
        station.Add(
            new CapsuleCollider
            {
                Radius = SolidRadius,
                Height = 9,
                Center = Vec.Up * 1.5f,
            }
        );
        station.Part("Hoop", OrbCentre, OrbModels.Hoop).Add(new Rotator { Speed = new Vector3(0, 90, 0) });

        // The plate, its scrap icon and its map icon belong to the station and stay behind in
        // every district. The trigger and light column belong to the machine and move with it.
        var area = station.Part("Deploy plate", AreaOffset, PadModels.Plate(AreaRadius, Palette.Scrap));
        area.AddFloorCanvas(AreaRadius).AddIcon(Icons.Scrap, 340);
        area.AddMapIcon(Icons.Scrap);
        return station;
    }

    private static SceneObject StandIn(SceneObject station) => station.Part("Still orb", OrbCentre, OrbModels.Orb);

    private static OrbMachine Machine(SceneObject root)
    {
        var orb = root.Part("Orb", OrbCentre, OrbModels.Orb);
        orb.Layer = EconomyLayers.Delivery;
        orb.Add(new SphereCollider { Radius = MouthRadius, IsTrigger = true });
        orb.AutoEffect("Halo", Fx.Twinkle(Palette.Scrap, 3));

        var area = root.Child("Deploy area", AreaOffset);
        // The trigger reaches 1.3 beyond the plate, while the light column ends 0.15 inside it, so
        // deploying begins slightly before the player is seen to reach the edge.
        area.AddPadTrigger(AreaRadius + AreaLeeway);
        area.AddLightColumn(Palette.Scrap with { A = 0.35f }, AreaRadius - 0.15f, 1.8f);

        // The view and the machine refer to each other: the view is made first and passed to the
        // machine, and its own reference is filled in afterwards. The orb and the area must exist
        // before either.
        var view = View(root, orb, area);
        var machine = root.Add(
            new OrbMachine
            {
                view = view,
                model = root.Add(new OrbMachineModel { maxCapacities = EconomyTuning.OrbCapacities }),
                triggerDetector = orb.Add(new TriggerDetector { _tag = [PlayerBag.TokenTag] }),
            }
        );
        view.OrbMachine = machine;
        // Added last, as it needs the finished machine. The player is detected in the area, and
        // the orb is the target.
        area.Add(
            new DeployerArea
            {
                _orbMachine = machine,
                triggerDetector = area.AddPlayerDetector(),
                _target = orb.Transform,
            }
        );

        var gulp = orb.Effect("Delivery", Fx.Sparks(Palette.Scrap, 4, 6));
        var full = orb.Effect(
            "Full",
            Fx.Ring(Palette.Goal, 22, 0.8f),
            Fx.Flash(Palette.Goal, 8, 0.25f),
            Fx.Confetti(Palette.Scrap, Palette.Goal, 8)
        );
        machine.Model.OnChangeCounter += _ => gulp.Play();
        machine.OnCompleteOrb += _ =>
        {
            full.Play();
            SoundCatalogue.Play(SoundCatalogue.OrbFull);
        };
        return machine;
    }

    private static OrbMachineView View(SceneObject root, SceneObject orb, SceneObject area)
    {
        // At the machine's foot: over the orb it would be behind the quest bar.
        var canvas = Canvas.CreateWorld("Display", root.Transform, new Vector3(0, 1.5f, -3.2f), new Vector2(640, 220));
        var bar = canvas.AddBar(480, 84, Palette.Scrap, out var fill).At(0, -20);
        var counter = bar.AddOutlinedText("", 72);
        // Makes a numbered disc at one end of the bar. It is called once for the current level on
        // the left and once for the next on the right, and the texts start empty.
        Label Number(Vector2 side, Color color) => bar.AddDisc(112, color).At(side, 0, 0).AddOutlinedText("", 72);

        // The canvas and area are children of the machine's root, so the display and the dashes
        // travel with it. The dashes are drawn 0.9 inside the plate's edge.
        return root.Add(
            new OrbMachineView
            {
                Level_Text = canvas.AddOutlinedText("", 72).At(0, 66),
                Level_Start_Text = Number(Anchor.Left, Palette.Scrap),
                Level_Next_Text = Number(Anchor.Right, UiStyle.Plain),
                _counterTxt = counter,
                _fillImage = fill,
                m_Material = orb.Require<MeshRenderer>(),
                _deployArea = area.Transform,
                _dottedDeployArea = area.Part(
                    "Dashes",
                    Vector3.Zero,
                    PadModels.Dashes(AreaRadius - 0.9f, Palette.Markings)
                ).Transform,
                _rotationSpeed = new Vector3(0, 0.4f, 0),
                _waitAfterResetingOrb = EconomyTuning.OrbRestSeconds,
            }
        );
    }
}
