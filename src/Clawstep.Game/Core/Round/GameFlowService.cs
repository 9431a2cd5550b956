/*
 * Gathers the scene's services in one place, so that other code reaches them through the hub's
 * Instance, as Raycaster does for gameEvents. Required members must be set at creation; the
 * nullable ones may be missing, and the methods here skip them with a null check.
 */
namespace Clawstep.Game.Core.Round;

/// <summary>The scene's main hub. The services of the city are absent in the laboratory.</summary>
public sealed class GameFlowService : SceneHub<GameFlowService>
{
    public required GameEvents gameEvents;
    public required LayersMaskHandler layersMaskHandler;

    public PartabeManager? PartabeManager;

    public ZoneManager? zoneManager;
    public AllButtonsUpdater? AllButtonsUpdater;
    public TeleportSystem? TeleportSystem;
    public OrbMachine? OrbMachine;
    public IntrestialAdTimerController? IntrestialAdTimerController;

    public RageController? RageConroller;
    public ImprovementsManager? ImprovementsManager;
    public DailyItemController? DailyItemConrollerGem;
    public DailyItemController? DailyItemConrollerRage;

    public ProgressBarDivider? ProgressBarDivider;
    public BarController? BarController;

    public IndicatorController? IndicatorController;

    /// <summary>
    /// Passes true so that listeners hear at once; gems have no event of their own in
    /// UpdateCurrency, so only OnResourceChangedOveral is raised.
    /// </summary>
    public void AddGem() => SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_GEM, 1, true);

    public void AddRage() => RageConroller?.UpdateRage(1);

    protected override void OnStart()
    {
        IndicatorController?.StartGame();
        Player.instance.OrNull()?.BackPackController?.StartGame();
    }
}
