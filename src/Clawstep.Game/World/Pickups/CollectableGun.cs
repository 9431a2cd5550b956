namespace Clawstep.Game.World.Pickups;

/// <summary>A weapon that lies in the street. Whoever listens to <see cref="OnCollected"/> hands it over.</summary>
public sealed class CollectableGun : Collectable_Base
{
    private const float ShrinkSeconds = 0.2f;

    public required string GunName;
    public Action? OnCollected;

    public override void GetCollected()
    {
        // It stays in the scene, shrunk to nothing, and must not be found a second time.
        ControlColldier(false);
        base.GetCollected();
        ItemUsedNumberController.Instance.SendEvent("RPG");
        UiManager.Instance.ShowGunCollectText(GunName);
        OnCollected?.Invoke();
    }

    protected override void OnFrame() => RotateObj();

    protected override void OnReachedToPlayer() => Transform.TweenScale(0, ShrinkSeconds).WithEase(Ease.Linear);
}
