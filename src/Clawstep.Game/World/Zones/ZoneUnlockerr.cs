namespace Clawstep.Game.World.Zones;

/// <summary>Opens a gate once it is bought. Until then the pad's trigger is on only while the gate is affordable.</summary>
public sealed class ZoneUnlockerr : Component, IAbility
{
    public required ZoneHandler ZoneHandler;
    public required SceneObject ParentToDisable;
    public required Collider Collider;
    public required BuyBaseBtn buyBaseBtn;

    public void Control(bool state) => Collider.Enabled = state;

    public void ControlAbility(int lvl, bool state)
    {
        if (!state)
            return;
        ParentToDisable.SetActive(false);
        ZoneHandler.UnlockZone();
    }

    protected override void OnStart()
    {
        ZoneManager.SaveOpen(0);
        buyBaseBtn.OnEnableBtn += Control;
        Control(buyBaseBtn.IsButtonEnabled);
    }
}
