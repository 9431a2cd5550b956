namespace Clawstep.Game.World.Portals;

/// <summary>The stored place at which the player comes back from the laboratory.</summary>
public static class PortalSpawn
{
    public static void Store(Vector3 place)
    {
        Prefs.SetFloat(PrefKeys.PORTAL_SPAWN_POSITION_X, place.X);
        Prefs.SetFloat(PrefKeys.PORTAL_SPAWN_POSITION_Y, place.Y);
        Prefs.SetFloat(PrefKeys.PORTAL_SPAWN_POSITION_Z, place.Z);
    }

    /// <summary>Gives the place, if there is one, and forgets it.</summary>
    public static Vector3? Take() =>
        Prefs.Has(PrefKeys.PORTAL_SPAWN_POSITION_X)
            ? new Vector3(
                Take(PrefKeys.PORTAL_SPAWN_POSITION_X),
                Take(PrefKeys.PORTAL_SPAWN_POSITION_Y),
                Take(PrefKeys.PORTAL_SPAWN_POSITION_Z)
            )
            : null;

    private static float Take(string key)
    {
        float value = Prefs.GetFloat(key);
        Prefs.Delete(key);
        return value;
    }
}
