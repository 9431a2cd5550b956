/*
 * Shows the state of the rage button and keeps no count, which callers pass in. Rage locks the
 * button and tweens the cooldown from 1 to 0 in a second; its completion raises
 * OnCompleteCoolDown, which RageController answers with OnRageFinish, and that unlocks the button
 * or offers the advert according to the count.
 */
namespace Clawstep.Game.Weapons.Rage;

/// <summary>The rage button with its counter, its cooldown and the advert button that takes over when no use is left.</summary>
public sealed class RageView : Component
{
    private const float CoolDownSeconds = 1;

    public required Label Txt_CountRage;
    public required SceneObject ShowAdButton;
    public required UiImage CoolDown;
    public required Button Rage_Btn;

    public event Action? RageBtnPressed;
    public event Action? OnCompleteCoolDown;

    public void Rage()
    {
        ItemUsedNumberController.Instance.SendEvent("Rage");
        ActivateCoolDownBtn(true);
        ActivateRageBtn(false);
        Tweens.Value(1, 0, CoolDownSeconds, UpdateCoolDown).For(this).OnComplete(CompleteCoolDown);
        RageBtnPressed?.Invoke();
    }

    public void UpdateUI(int count) => Txt_CountRage.SetNumber(count);

    public void OnRageFinish(int count)
    {
        ActivateRageBtn(count > 0);
        if (count <= 0)
            ActivateShowAdBtn(true);
    }

    /// <summary>
    /// Unlocks the button whatever the count is, so a use must have been added first, as
    /// RageController does.
    /// </summary>
    public void UpdateRageView(int count)
    {
        UpdateUI(count);
        ActivateRageBtn(true);
        ActivateShowAdBtn(false);
    }

    public void UpdateCoolDown(float fill)
    {
        CoolDown.FillAmount = fill;
        // The tween ends at 0, and that last value hides the overlay.
        if (fill <= 0)
            ActivateCoolDownBtn(false);
    }

    public void CompleteCoolDown() => OnCompleteCoolDown?.Invoke();

    public void ActivateCoolDownBtn(bool active) => CoolDown.Owner.SetActive(active);

    public void ActivateRageBtn(bool active) => Rage_Btn.Interactable = active;

    public void ActivateShowAdBtn(bool active) => ShowAdButton.SetActive(active);
}
