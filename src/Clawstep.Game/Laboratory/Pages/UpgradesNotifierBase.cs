namespace Clawstep.Game.Laboratory.Pages;

/// <summary>Pulses a badge on the HUD and one on the page when something of its kind can be bought.</summary>
public abstract class UpgradesNotifierBase : Component
{
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.6f;

    /// <summary>On the HUD's upgrades button, and shared by the kinds.</summary>
    public required SceneObject improvementsNotifier;
    public required SceneObject notifier;

    /// <summary>What is at its maximum, or already owned, does not count.</summary>
    protected abstract bool CanBuyAnything { get; }

    public void CheckForUpgradeNotification()
    {
        if (CanBuyAnything)
            NotifyPlayer();
        else
            notifier.SetActive(false);
    }

    public virtual void NotifyPlayer()
    {
        Pulse(improvementsNotifier);
        Pulse(notifier).InRealTime();
    }

    public void DisableNotifiers()
    {
        improvementsNotifier.SetActive(false);
        notifier.SetActive(false);
    }

    private static Tween Pulse(SceneObject badge)
    {
        badge.SetActive(true);
        badge.Transform.KillTweens();
        badge.Transform.LocalScale = Vector3.One;
        return badge.Transform.TweenScale(PulseScale, PulseSeconds).YoyoForever();
    }
}
