namespace Clawstep.Game.World.Deploying;

/// <summary>
/// Sends the orb machine one token for each unit of resource A that is unloaded. The scrap is stored at the unloading,
/// but the tokens are not: those that have not reached the machine when the scene ends are counted into its store then.
/// </summary>
public sealed class DeliveryTokens : Component
{
    public required DeployController deployController;

    /// <summary>Seconds between two tokens.</summary>
    public required float Interval;

    private float untilNext;
    private OrbMachine? machine;

    /// <summary>Tokens that have yet to leave.</summary>
    public int Waiting { get; private set; }

    /// <summary>Tokens that have left and not yet reached the machine.</summary>
    public int Flying { get; private set; }

    protected override void OnStart()
    {
        deployController.OnUnloaded += OnUnloaded;
        machine = GameFlowService.Instance.OrbMachine;
        machine?.triggerDetector.OnEnter += Arrived;
    }

    protected override void OnFrame()
    {
        untilNext -= GameTime.Delta;
        if (Waiting == 0 || untilNext > 0)
            return;
        Waiting--;
        Flying++;
        untilNext = Interval;
        deployController.DeployView.Deploy();
    }

    // Both a change of scene and quitting come here, while the store is still open.
    protected override void OnDestroy()
    {
        machine?.triggerDetector.OnEnter -= Arrived;
        machine?.Model.CountUnseen(Waiting + Flying);
        Waiting = Flying = 0;
    }

    private void Arrived(SceneObject token) => Flying = Math.Max(0, Flying - 1);

    private void OnUnloaded(ResourceTypeEnum kind, int count)
    {
        if (kind == ResourceTypeEnum.ResourceAInBag)
            Waiting += count;
    }
}
