/*
 * Assembles the city's economy in its constructor and hands the results to the stage's flow,
 * player hub and interface. Shared managers go under the stage's services, while things with a
 * place in the world go under one Economy object in the city. The gates and the orb machine are
 * also kept as properties for later callers.
 */
namespace Clawstep.Content.Scenes.Economy;

/// <summary>Everything in the city that pays or costs: pickups, the orb machine, gates, pads and teleport.</summary>
public sealed class CityEconomy
{
    public CityEconomy(SceneObject city, Stage stage)
    {
        var services = stage.Services;
        services.Child("Pickup switches").Add(new DistanceOptimizeManager());
        services
            .Child("Drops")
            .Add(
                new DropManager
                {
                    pCashDrop = PickupTemplates.Cash,
                    pUpgradePointDrop = PickupTemplates.UpgradePoint,
                    pHealthDrop = PickupTemplates.Health,
                }
            );
        services.Child("Health drops").Add(new HealthDropManager { healthDrop = PickupTemplates.Health });
        stage.Flow.AllButtonsUpdater = services.Child("Pad prices").Add(new GroundButtonsUpdater());
        stage.Flow.IntrestialAdTimerController = InterstitialPacing.Build(services, stage.Ui.Slots.Interstitial);

        var root = city.Child("Economy");
        // Keeps the order of CityPlan.Gates, on which the rule for the Gates property rests; the
        // zone manager gets the same handlers in the same order.
        Gates = [.. CityPlan.Gates.Select(gate => CityGates.Build(root, gate))];
        stage.Flow.zoneManager = root.Add(new ZoneManager { zoneHandler = [.. Gates] });
        stage.Flow.OrbMachine = Orb = OrbStations.Build(root);
        FeaturePads.Build(root, stage.Player.Hub);
        CityPickups.Build(root);

        // Must come before the teleport page, which is built from these poses.
        stage.Player.Hub.StartPoses = CityTeleports.Build(root);
        stage.Flow.TeleportSystem = TeleportPage.Build(stage.Ui.Pages, stage.Player.Hub.StartPoses);
        stage.Flow.TeleportSystem.OnStartTeleport += arrival => stage.Player.Root.Transform.Rotation = arrival.Rotation;
        stage.Ui.Manager.MapUI = stage.Flow.TeleportSystem.Owner;
    }

    /// <summary>The gate at index i opens district i + 1.</summary>
    public IReadOnlyList<ZoneHandler> Gates { get; }

    public OrbMachine Orb { get; }
}
