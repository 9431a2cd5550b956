/*
 * Empties the player's bag through the player's DeployController when its trigger is entered, and
 * records where the resulting tokens should fly. A separate coroutine can unload resource A unit
 * by unit, limited by a counter that restarts whenever the orb completes.
 */
namespace Clawstep.Game.World.Deploying;

/// <summary>The ground beside an orb machine. Walking in unloads the whole bag.</summary>
public sealed class DeployerArea : Component
{
    private const float TrickleSeconds = 0.05f;

    public required OrbMachine _orbMachine;
    public required TriggerDetector triggerDetector;

    /// <summary>Where deliveries fly to.</summary>
    public required Transform _target;
    public Action? OnExitDeployerArea;

    private bool _isPlayerInsideBox;
    private int counter;

    public void InstantDeploy()
    {
        var player = Player.instance;
        foreach (var kind in ResourceKinds.All)
        {
            // Read before AddToDict, which takes the same count out of the bag; empty kinds are
            // skipped, so no zero amount is recorded or announced.
            var count = player.BackPackController.BackPackModel.Count(kind);
            if (count > 0)
                player.deployController.AddToDict(count, kind);
        }
    }

    /// <summary>The slow way to unload: one unit at a time while the player is inside, up to what the orb takes.</summary>
    public IEnumerator<Wait> CheckInsideBox()
    {
        var player = Player.instance;
        while (true)
        {
            yield return Wait.Seconds(TrickleSeconds);
            // Counts only units sent by this loop: at a capacity of 10, the tenth makes it pause
            // until OnCompleteOrb resets the counter.
            var hasRoom = counter < _orbMachine.Model.GetMaxCapacity();
            if (!_isPlayerInsideBox || !hasRoom || player.BackPackController.BackPackModel.CountA <= 0)
                continue;
            player.deployController.AddToDict(1, ResourceTypeEnum.ResourceAInBag);
            counter++;
        }
    }

    public void Restartt() => counter = 0;

    protected override void OnStart()
    {
        _orbMachine.OnCompleteOrb += _ => Restartt();
        triggerDetector.OnExit += Exit;
        triggerDetector.OnEnterCollider += Trigger;
    }

    private void Trigger(Collider other)
    {
        var deploy = Player.instance.deployController;
        // Set before unloading, because tokens read it when they leave. Exit does not clear it, so
        // tokens still waiting keep flying after the player walks off.
        deploy.deployModel.Target = _target;
        _isPlayerInsideBox = true;
        InstantDeploy();
        // Has to follow InstantDeploy, which fills the amounts that these flights show.
        deploy.RunAnim();
    }

    private void Exit(SceneObject other)
    {
        OnExitDeployerArea?.Invoke();
        _isPlayerInsideBox = false;
    }
}
