namespace Clawstep.Game.World.Chests;

/// <summary>An icon that swells over a place in the world, then flies to a place on the screen.</summary>
public static class AtoBAnimation
{
    private const float Swell = 3.25f;
    private const float FlightSeconds = 0.5f;

    /// <summary>It swells for <paramref name="duration"/> seconds. Without an icon, only the time passes.</summary>
    public static void PlayAnimation(
        Template? CollectedObject,
        Vector3 ObjectPosInWorld,
        Vector3 Destination,
        int count,
        float duration,
        Action? onComplete
    )
    {
        if (CollectedObject is null)
        {
            Tweens.After(duration + FlightSeconds, () => onComplete?.Invoke());
            return;
        }
        var icon = Pool.Spawn(CollectedObject, UiManager.Instance.animatedCurrenciesParent.Transform).Transform;
        icon.Owner.Get<GiftData>()?.TextCount.SetNumber(count);
        var size = icon.LocalScale;
        icon.Position = Camera.Main!.WorldToScreenPoint(ObjectPosInWorld) with { Z = 0 };
        icon.TweenScale(size * Swell, duration).OnComplete(Fly);

        void Fly()
        {
            icon.TweenScale(size, duration);
            icon.TweenMove(Destination, FlightSeconds).OnComplete(Land);
        }

        void Land()
        {
            icon.KillTweens();
            icon.LocalScale = size;
            Pool.Despawn(icon);
            onComplete?.Invoke();
        }
    }
}
