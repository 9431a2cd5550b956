namespace Clawstep.Game.Core.Utilities;

/// <summary>Detaches its object from its parent, before the first frame or when the round starts.</summary>
public sealed class ParentNULL : Component
{
    public bool onMovementStarted;

    protected override void OnStart()
    {
        if (onMovementStarted)
            GameFlowService.Instance.gameEvents.OnGameStarted += Detach;
        else
            Detach();
    }

    private void Detach() => Transform.SetParent(null);
}
