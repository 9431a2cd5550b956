namespace Clawstep.Engine.Scenes;

/// <summary>A scene's name and the function that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A requested scene change.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index, bool additive) => (Index, Additive) = (index, additive);

    /// <summary>Raised once, when <see cref="IsDone"/> becomes true.</summary>
    public event Action<SceneLoad>? Completed;

    /// <summary>Clear it to hold the change back; it happens at the end of the frame that sets it again.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene is ready to activate, whether or not that is allowed yet.</summary>
    public bool IsDone { get; private set; }

    internal int Index { get; }

    internal bool Additive { get; }

    internal void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        Guard.Run(this, static load => load.Completed?.Invoke(load));
    }
}
