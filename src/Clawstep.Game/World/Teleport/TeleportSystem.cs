namespace Clawstep.Game.World.Teleport;

/// <summary>
/// Either the teleport page, which pauses the game while it shows, or, given a <see cref="TargetTransform"/>,
/// a pad that moves whoever steps on it.
/// </summary>
public sealed class TeleportSystem : Component
{
    public TeleportButtons[] Teleport_Buttons = [];
    public Transform? TargetTransform;

    /// <summary>Raised with the destination before the page moves the player.</summary>
    public Action<Transform>? OnStartTeleport;

    /// <summary>True when the page opens, false when it closes.</summary>
    public Action<bool>? OnOpenTeleportPage;

    private bool IsPage => TargetTransform is null;

    public void MoveToTargetPos(Transform destination)
    {
        if (IsPage)
            Owner.SetActive(false);
        OnStartTeleport?.Invoke(destination);
        Player.instance.PlaceAt(destination.Position);
    }

    public int GetOrbCurrentLevel(int completedLevel) => completedLevel + 1;

    /// <summary>Makes the stages of open areas usable.</summary>
    public void UPDA()
    {
        foreach (var button in Teleport_Buttons)
            button.DeactiveBtn(ZoneManager.IsOpen(button.Stage));
    }

    protected override void OnEnable()
    {
        if (!IsPage)
            return;
        GameTime.Pause(this);
        OnOpenTeleportPage?.Invoke(true);
        UPDA();
    }

    protected override void OnDisable()
    {
        if (!IsPage)
            return;
        GameTime.Resume(this);
        OnOpenTeleportPage?.Invoke(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player" && TargetTransform is not null)
            Player.instance.PlaceAt(TargetTransform.Position);
    }
}
