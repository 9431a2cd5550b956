/*
 * Puts the game's shared managers on children of the services object and returns the game flow
 * service, whose events and layer mask handler sit on its own object and are created first,
 * because its initialiser takes them.
 */
namespace Clawstep.Content.Scenes;

internal static class Hubs
{
    public static GameFlowService Build(SceneObject services)
    {
        services.Child("Gameplay manager").Add(new GameplayManager());
        services.Child("Save data").Add(new SaveData());
        services.Child("Usage counters").Add(new ItemUsedNumberController());
        services.Child("Upgrade values").Add(new Lab_UpgradePlayerManager { playerUpgradesSO = UpgradeTuning.Table() });

        var flow = services.Child("Game flow");
        return flow.Add(
            new GameFlowService
            {
                gameEvents = flow.Add(new GameEvents()),
                layersMaskHandler = flow.Add(new LayersMaskHandler()),
            }
        );
    }
}
