namespace Clawstep.Game.Weapons.Rage;

/// <summary>Joins the rage button to the stored uses and to the strike.</summary>
public sealed class RageController : Component
{
    public required RageModel RageModel;
    public required RageView RageView;
    public required RageManager RageManager;

    /// <summary>The rage button. The use is spent whether or not anything is launched.</summary>
    public void Rage()
    {
        RageView.Rage();
        RageManager.FireMissile();
        RageModel.DecreaseRageCount(-1);
        ShowCount();
    }

    public void ShowAd_Btn() => AdControllerRewarded.Instance.ShowAd(RewardRage);

    public void RewardRage()
    {
        ItemUsedNumberController.Instance.SendEvent(PrefKeys.AD_RAGE);
        UpdateRage(1);
    }

    /// <summary>Adds uses.</summary>
    public void UpdateRage(int count)
    {
        RageModel.DecreaseRageCount(count);
        RageView.UpdateRageView(RageModel.CurrentCount);
    }

    public void Control() => RageView.ActivateRageBtn(RageModel.CurrentCount > 0);

    protected override void OnStart()
    {
        RageView.RageBtnPressed += ShowCount;
        RageView.OnCompleteCoolDown += OnCompleteCoolDown;
        RageModel.GetCurrentUsedValue();
        ShowCount();
        OnCompleteCoolDown();
    }

    private void ShowCount() => RageView.UpdateUI(RageModel.CurrentCount);

    private void OnCompleteCoolDown() => RageView.OnRageFinish(RageModel.CurrentCount);
}
