namespace Clawstep.Game.Core.Bases;

/// <summary>A holder of references to a scene's services. Unlike a singleton it is never made on demand.</summary>
public abstract class SceneHub<T> : Component
    where T : SceneHub<T>
{
    private static T? registered;

    static SceneHub() => GameStatics.ClearOnEnd(() => registered = null);

    /// <summary>Absent in a scene without this hub; ask <c>IsAlive()</c> where that can happen.</summary>
    public static T Instance
    {
        get
        {
            if (!registered.IsAlive())
                SceneQuery.Find<T>()?.EnsureCreated();
            return registered!;
        }
    }

    protected override void OnCreate() => this.ClaimSlot(ref registered);
}
