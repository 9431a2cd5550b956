namespace Clawstep.Game.Core.Bases;

/// <summary>A manager of which a scene has one. The first copy stays; a later one destroys its object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => GameStatics.ClearOnEnd(() => _instance = null);

    /// <summary>The scene's copy; a scene without one gets a new, unconfigured one.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            // Asked during another object's creation step: the scene's configured copy must still win.
            if (SceneQuery.Find<T>() is { } built)
            {
                _instance = built;
                built.EnsureCreated();
                return built;
            }

            Log.Info($"new singleton [{typeof(T).Name}] created");
            return _instance = new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());
        }
    }

    /// <summary>The registered copy or null: for a manager that some scenes lack, and for disable steps.</summary>
    public static T? Existing => _instance.OrNull();

    protected override void OnCreate() => this.ClaimSlot(ref _instance);
}
