/*
 * Sets up two buildings that collapse on cue. Building gives each a trigger box, a hidden set of
 * loose fragments, a hidden ruin and a BuildingControl that holds the explosion. The trigger is
 * told what to sense, a rocket or the player, and which control it belongs to. When the explosion
 * raises OnExploded, the warning and the trigger go off, the ruin comes on and dust plays. The
 * rocket building also gets a stand and a launcher pickup that point at it.
 */
namespace Clawstep.Content.Scenes.Quests;

/// <summary>The two buildings that fall on the camps west of them: one to a rocket, one to a touch.</summary>
internal static class FallingBuildings
{
    /// <summary>
    /// Three by three pieces on each of four floors make 36 fragments a building.
    /// </summary>
    private const int Columns = 3;
    private const int Floors = 4;
    private const float Gap = 0.25f;
    private const float FragmentMass = 30;

    /// <summary>Gives the top floor a speed that carries it to the middle of the camp.</summary>
    private const float Force = 140;
    /// <summary>
    /// Added to the whole size of the box, so the trigger reaches 0.8 beyond each wall.
    /// </summary>
    private const float TriggerMargin = 1.6f;

    public static void Build(SceneObject parent)
    {
        SceneObject target = Building(parent, CityPlan.RocketBuilding, BuildingExplosionTrigger.SenseTypeEnum.RPG);
        target.Add(new Target());
        RocketPickup(parent, target);

        BuildingPlan plan = CityPlan.FallingBuilding;
        SceneObject unsafeOne = Building(parent, plan, BuildingExplosionTrigger.SenseTypeEnum.Player);
        Canvas sign = unsafeOne.AddSign("Unsafe! Give it a push", new Vector3(0, 6, -plan.Size.Z / 2 - 4));
        // Relies on Building having added the control with its explosion set. This handler joins
        // the one added there, and takes away the sign that asks for the push once it has been
        // given.
        unsafeOne.Require<BuildingControl>().buildingExplosion!.OnExploded += () => sign.Owner.SetActive(false);
    }

    /// <summary>
    /// Puts everything on the object that AddBuilding returns, so callers can look up its
    /// BuildingControl or aim at its transform. Only the sense differs between the two buildings.
    /// </summary>
    private static SceneObject Building(
        SceneObject parent,
        BuildingPlan plan,
        BuildingExplosionTrigger.SenseTypeEnum sense
    )
    {
        SceneObject building = CityBuilder.AddBuilding(parent, plan);
        SceneObject warning = building.Part("Warning", default, RubbleModels.Condemned(plan));
        SceneObject ruin = building.Part("Ruin", default, RubbleModels.Ruin(plan)).Inactive();
        BuildingExplosion explosion = Fragments(building, plan);
        BuildingControl control = building.Add(new BuildingControl { buildingExplosion = explosion });
        building.Add(new BuildingFadeChild());

        // Lifted by half the height because a box collider spreads evenly about its centre.
        SceneObject trigger = building.Child("Trigger", Vec.Up * plan.Height / 2);
        trigger.Add(new BoxCollider { Size = plan.Size + new Vector3(TriggerMargin), IsTrigger = true });
        trigger.Add(new BuildingExplosionTrigger { senseTo = sense, building = control });

        ParticleSystem dust = building.Effect(
            "Dust",
            Fx.DustRing(22, 26),
            Fx.Debris(BuildingModels.WallColor(plan), 14, 30)
        );
        // Swaps the standing dressing for the ruin in one go. Switching the trigger off keeps it
        // from sensing a second hit or touch.
        explosion.OnExploded += () =>
        {
            warning.SetActive(false);
            trigger.SetActive(false);
            ruin.SetActive(true);
            dust.Play();
        };
        return building;
    }

    /// <summary>
    /// Cuts the building's volume into a grid of boxes under one hidden object. The explosion sits
    /// on that same object, so it is returned for the control to hold.
    /// </summary>
    private static BuildingExplosion Fragments(SceneObject building, BuildingPlan plan)
    {
        SceneObject set = building.Child("Fragments").Inactive();
        Vector3 cell = plan.Size / new Vector3(Columns, Floors, Columns);
        // Each piece is a gap smaller than its cell, so neighbouring colliders do not start out
        // overlapping. A cell must measure more than the gap on every axis.
        Vector3 size = cell - new Vector3(Gap);
        var dice = new Dice(plan.Number);
        for (int i = 0; i < Columns * Columns * Floors; i++)
        {
            // Counts along X, then Z, then up a floor: i = 14 gives X 2, floor 1, Z 1.
            Vector3 index = new(i % Columns, i / (Columns * Columns), i / Columns % Columns);
            // Takes the middle of the cell, then shifts the grid sideways so that it is centred on
            // the building while its lowest floor stays above the ground. With a width of 12 the
            // cells are 4 wide and their centres lie at -4, 0 and 4.
            SceneObject fragment = set.Part(
                "Fragment",
                (index + new Vector3(0.5f)) * cell - plan.Size.Flat() / 2,
                RubbleModels.Fragment(plan, size)
            );
            fragment.Layer = Layers.Index("Fragment");
            fragment.Add(new BoxCollider { Size = size });

            // Unequal masses take the same push at unequal speeds, so the floors come apart.
            fragment.Add(new RigidBody { IsKinematic = true, Mass = FragmentMass * dice.Range(0.7f, 1.3f) });
        }
        set.Add(new RubbleSweeper());
        // Needs a MeshRenderer on the building object itself. The push points west and slightly
        // up, and its height curve runs from 0.3 to 1.25 so that the upper floors are thrown
        // harder than the lower.
        return set.Add(
            new BuildingExplosion
            {
                buildingRend = building.Require<MeshRenderer>(),
                explosionForce = Force,
                explosionDirection = new Vector3(-1, 0.25f, 0),
                forceHeightCurve = Curve.Linear(0.3f, 1.25f),
            }
        );
    }

    private static void RocketPickup(SceneObject parent, SceneObject building)
    {
        Site site = CityPlan.RocketPickup;
        SceneObject stand = parent.Part(
            "Rocket stand",
            site.Position,
            PadModels.Plate(site.Radius - 0.5f, Palette.HardHat)
        );
        SceneObject sign = stand.Child("Sign");
        sign.AddLightColumn(Palette.HardHat with { A = 0.35f }, site.Radius - 0.65f, 3);
        sign.AddSign("Rocket launcher", Vec.Up * 4);
        sign.AddMapIcon(WeaponIcons.Launcher);

        // A child of the parent and not of the stand, so hiding the stand or its sign leaves the
        // pickup alone.
        SceneObject pickup = parent.Child("Rocket pickup", site.Position + Vec.Up * 2);
        pickup.Part("Model", default, GunModels.Launcher).Transform.LocalScale = new Vector3(1.6f);
        PickupTemplates.Weapon(pickup, "Rocket launcher");
        RPG_Collectible rocket = pickup.Add(new RPG_Collectible { building = building.Transform });
        sign.AddPlayerTrigger(site.Radius * 2);
        // Takes its building from the pickup, so that both refer to the same transform.
        sign.Add(new RPG_Handler { rpg = rocket, building = rocket.building });
    }
}
