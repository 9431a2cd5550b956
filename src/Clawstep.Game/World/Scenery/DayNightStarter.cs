namespace Clawstep.Game.World.Scenery;

/// <summary>Starts the level by day or by night, as the last win stored it. Build it after whatever listens for the change.</summary>
public sealed class DayNightStarter : Component
{
    /// <summary>The level that is not an arena.</summary>
    public required SceneObject City { get; init; }

    protected override void OnStart()
    {
        if (Prefs.GetInt(City.ActiveSelf ? PrefKeys.LEVEL_NIGHT : PrefKeys.LEVEL_BOSS_NIGHT) == 1)
            DayNightManager.Instance.Night();
        else
            DayNightManager.Instance.Day();
    }
}
