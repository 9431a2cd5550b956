namespace Clawstep.Game.World.Deploying;

/// <summary>Sends the orb machine one token for each unit of resource A that is unloaded.</summary>
public sealed class DeliveryTokens : Component
{
    public required DeployController deployController;

    /// <summary>Seconds between two tokens.</summary>
    public required float Interval;

    private float untilNext;

    /// <summary>Tokens that have yet to leave.</summary>
    public int Waiting { get; private set; }

    protected override void OnStart() => deployController.OnUnloaded += OnUnloaded;

    protected override void OnFrame()
    {
        untilNext -= GameTime.Delta;
        if (Waiting == 0 || untilNext > 0)
            return;
        Waiting--;
        untilNext = Interval;
        deployController.DeployView.Deploy();
    }

    private void OnUnloaded(ResourceTypeEnum kind, int count)
    {
        if (kind == ResourceTypeEnum.ResourceAInBag)
            Waiting += count;
    }
}
