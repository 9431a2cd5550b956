namespace Clawstep.Game.World.Scenery;

/// <summary>At night, shows the logo at the finish until the round starts.</summary>
public sealed class FinishLineDrMorvaLogo : Component
{
    /// <summary>The round's start event is raised before its flag is set, so the flag is read a little later.</summary>
    private const float CheckDelay = 0.1f;

    public required VirtualCamera logoCamera;

    public void ChangeCameraState()
    {
        logoCamera.Owner.SetActive(DayNightManager.Instance.isNight);
        CallAfter(CheckDelay, CheckGameStartState);
    }

    public void CheckGameStartState()
    {
        if (GameFlowService.Instance.gameEvents.gameplayStarted)
            logoCamera.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        DayNightManager.Instance.OnChange += ChangeCameraState;
        GameFlowService.Instance.gameEvents.OnGameStarted += ChangeCameraState;
    }
}
