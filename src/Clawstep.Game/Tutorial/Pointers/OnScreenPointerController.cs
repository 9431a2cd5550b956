namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>Holds what every <see cref="OnScreenPointerObject"/> needs. The last one created counts.</summary>
public sealed class OnScreenPointerController : Component
{
    static OnScreenPointerController() => GameStatics.ClearOnEnd(() => Instance = null);

    public static OnScreenPointerController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The main camera, unless one is set.</summary>
    public Camera? playerCamera
    {
        get => field ?? Camera.Main;
        init;
    }

    public required UiRect uiContainerOfPointers { get; init; }

    protected override void OnCreate() => Instance = this;
}
