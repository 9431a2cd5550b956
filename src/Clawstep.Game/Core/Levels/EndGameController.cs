namespace Clawstep.Game.Core.Levels;

/// <summary>A level's finish trigger. At night the win waits for a look at the logo.</summary>
public sealed class EndGameController : Component
{
    private const float LogoSeconds = 3;

    public string playerTag = "Player";

    protected override void OnEnable() => Require<BoxCollider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == playerTag)
            StartRoutine(Finish());
    }

    /// <summary>Stores the level as finished and wins the round.</summary>
    public static IEnumerator<Wait> Finish()
    {
        SaveData.Instance.SaveLevelFinished(LevelManager.Instance.level);
        Log.Info($"Level {LevelManager.Instance.level} Finished!");
        if (DayNightManager.Instance.isNight)
        {
            FinishLineBeam.Instance.ShowLogo();
            yield return Wait.Seconds(LogoSeconds);
        }
        Player.instance.PlayerWin();
    }
}
