namespace Clawstep.Game.Laboratory.Buying;

/// <summary>Refreshes the pads whenever a resource's balance changes.</summary>
public sealed class GroundButtonsUpdater : AllButtonsUpdater
{
    protected override void OnStart()
    {
        UpdateUI();
        SaveData.Instance.OnResourceAChanged += _ => UpdateUI();
        SaveData.Instance.OnResourceBChanged += _ => UpdateUI();
    }
}
