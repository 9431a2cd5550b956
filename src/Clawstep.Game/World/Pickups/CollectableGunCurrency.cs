/*
 * Each enabling runs Restart, which hops and grows the pickup. Once it is collected and reaches
 * the player, GiveGifts saves one unit and then runs the base gifts.
 */
namespace Clawstep.Game.World.Pickups;

/// <summary>One unit of gun currency. It can be taken once it has grown.</summary>
public sealed class CollectableGunCurrency : Collectable_Base
{
    /// <summary>The scale that it grows to.</summary>
    public const float Size = 4;

    private const float PeakSize = 6;
    private const float HopHeight = 4;
    private const float RestHeight = 2.5f;

    public override void GetCollected()
    {
        base.GetCollected();
        GameFlowService.Instance.gameEvents.OnGunCurrencyCollected?.Invoke();
    }

    public override void Restart()
    {
        base.Restart();
        Transform.Hop(HopHeight, RestHeight);
        // The scale rises to 6 and settles at 4. The collider is enabled by the tween's
        // completion, so killing this tween early would leave the pickup without that step.
        Transform
            .Grow(new Vector3(PeakSize), new Vector3(Size))
            .OnComplete(() => _model.CollectableCollider.Enabled = true);
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame() => RotateObj();

    protected override void PlayAudio() =>
        AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_HealthClip(), Transform.Position);

    /// <summary>
    /// Saving happens on arrival, while OnGunCurrencyCollected is raised earlier, in GetCollected.
    /// </summary>
    protected override void OnReachedToPlayer() => GiveGifts();

    protected override void GiveGifts()
    {
        SaveCurrency(PrefKeys.CURRENCY_GUN, 1);
        base.GiveGifts();
    }
}
