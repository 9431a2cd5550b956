namespace Clawstep.Game.Laboratory.QuestSun;

/// <summary>The place before the sun that starts a delivery, once in a visit.</summary>
public sealed class Lab_SunTrigger : Component
{
    public required Arm_SunState _sunState;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;
        UiManager.Instance.DisableJoystick();
        _sunState.Active();
        Owner.SetActive(false);
    }
}
