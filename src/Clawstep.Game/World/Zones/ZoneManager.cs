namespace Clawstep.Game.World.Zones;

/// <summary>Reopens the saved gates, and knows how far into the city the player may go.</summary>
public sealed class ZoneManager : Component
{
    public ZoneHandler[] zoneHandler = [];

    public static bool IsOpen(int area) => Prefs.GetInt(PrefKeys.UNLOCKED_AREA + area) == 1;

    public static void SaveOpen(int area) => Prefs.SetInt(PrefKeys.UNLOCKED_AREA + area, 1);

    public void LoadZones()
    {
        for (var i = 0; i < zoneHandler.Length; i++)
        {
            if (IsOpen(i))
                UnlockAtStart(i);
        }
    }

    public void UnlockAtStart(int index) => zoneHandler[index].Actiavate(false);

    /// <summary>The highest open area; 0 where there are no gates.</summary>
    public int GetLastUnlockedZone()
    {
        for (var area = zoneHandler.Length; area > 0 && area >= zoneHandler[0]._level; area--)
        {
            if (IsOpen(area))
                return area;
        }
        return 0;
    }

    public int GetFirstLevelOfOrbShouldBeUnlocked() => 1;

    public void UnlockNewArea(int index) => zoneHandler.ElementAtOrDefault(index)?.UnlockZone();

    public void CheckUnlockCondition(int level)
    {
        UnlockNewArea(level);
        SaveOpen(level);
    }

    protected override void OnStart() => LoadZones();
}
