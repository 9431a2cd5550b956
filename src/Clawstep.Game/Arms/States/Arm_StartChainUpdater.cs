namespace Clawstep.Game.Arms.States;

/// <summary>Keeps the root of an arm on the animated body.</summary>
public sealed class Arm_StartChainUpdater : Component
{
    public required Transform followTarget;

    protected override void OnStart()
    {
        Player.instance.playerEvents.OnPostBodyIkUpdate += UpdateStartOfChain;
        Player.instance.playerEvents.OnPostBodyIkSolve += UpdateStartOfChain;
    }

    public void UpdateStartOfChain() => Transform.Position = followTarget.Position;
}
