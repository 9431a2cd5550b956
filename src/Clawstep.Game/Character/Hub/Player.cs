namespace Clawstep.Game.Character.Hub;

// PENDING: everything but the references that health and enemies read.
public sealed class Player : Component
{
    public static Player instance = null!;

    public DamageController damageController = null!;
    public PlayerEvents playerEvents = null!;
    public PlayerUpgradesController UpgradesController = null!;
    public Transform usablePosition = null!;

    public void PlayerDead() => GameFlowService.Instance.gameEvents.EndRound(false);

    protected override void OnCreate() => instance = this;
}
