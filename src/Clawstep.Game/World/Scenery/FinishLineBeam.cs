namespace Clawstep.Game.World.Scenery;

/// <summary>Marks the level's end at night. Its children are the beam and the logo.</summary>
public sealed class FinishLineBeam : Singleton<FinishLineBeam>
{
    private const float LogoBlendSeconds = 5;
    private const float RetrySeconds = 1;

    /// <summary>The height above the end point.</summary>
    public float y;
    public VirtualCamera? vcShowDrMorvaLogo;

    /// <summary>The end point of a level whose finish trigger is of another kind. It counts while it is active.</summary>
    public Transform? fixedEndPoint;

    private EndGameController? _endGameController;
    private Routine? switching;

    private Transform? EndPoint =>
        fixedEndPoint is { Owner.ActiveInHierarchy: true }
            ? fixedEndPoint
            : (_endGameController = _endGameController.OrNull() ?? SceneQuery.Find<EndGameController>())?.Transform;

    public void ShowLogo()
    {
        SceneQuery.Find<CameraBrain>()?.DefaultBlendTime = LogoBlendSeconds;
        vcShowDrMorvaLogo?.Owner.SetActive(true);
    }

    public IEnumerator<Wait> OnDayNightChange()
    {
        while (EndPoint is null)
            yield return Wait.Seconds(RetrySeconds);
        FollowEndPoint();
        foreach (Transform child in Transform.Children)
            child.Owner.SetActive(DayNightManager.Instance.isNight);
    }

    protected override void OnStart()
    {
        vcShowDrMorvaLogo?.Owner.SetActive(false);
        DayNightManager.Instance.OnChange += () =>
        {
            switching?.Stop();
            switching = StartRoutine(OnDayNightChange());
        };
    }

    protected override void OnPhysicsStep() => FollowEndPoint();

    private void FollowEndPoint()
    {
        if (EndPoint is { } end)
            Transform.Position = end.Position + new Vector3(0, y, 0);
    }
}
