namespace Clawstep.Game.World.Zones;

/// <summary>A gate of two sliding doors. Nothing closes it again.</summary>
public sealed class ZoneHandler : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>The number of the area that it opens.</summary>
    public required int _level;
    public required Transform doorLeft;
    public required Transform _doorRight;

    /// <summary>Only the local x of the two targets counts.</summary>
    public required Transform _leftDoorTarget;
    public required Transform _rightDoorTarget;
    public required SceneObject _blockColliders;

    /// <summary>A camera that shows the opening, until <see cref="ONComplete"/>.</summary>
    public VirtualCamera? unlockCam;
    public bool unlocked;
    public Action? OnZoneUnlock;

    private bool completed;

    /// <summary>Reopens a saved gate without the event.</summary>
    public void Actiavate(bool state)
    {
        if (!ZoneManager.IsOpen(_level))
            return;
        unlocked = !state;
        ShowAnim();
    }

    public void UnlockZone()
    {
        unlocked = true;
        ZoneManager.SaveOpen(_level);
        OnZoneUnlock?.Invoke();
        ShowAnim();
    }

    public void ActiveManually() => UnlockZone();

    public void LoadZone()
    {
        if (ZoneManager.IsOpen(_level))
            UnlockZone();
    }

    public void ShowAnim()
    {
        _blockColliders.SetActive(false);
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        doorLeft.TweenLocalMoveX(_leftDoorTarget.LocalPosition.X, SlideSeconds);
        _doorRight.TweenLocalMoveX(_rightDoorTarget.LocalPosition.X, SlideSeconds);
    }

    public void ONComplete()
    {
        if (!completed)
            unlockCam?.Owner.SetActive(false);
        completed = true;
    }
}
