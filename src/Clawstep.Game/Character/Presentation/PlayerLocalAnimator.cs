namespace Clawstep.Game.Character.Presentation;

/// <summary>How the player's body reacts to a hit.</summary>
public sealed class PlayerLocalAnimator : DamageAnimator
{
    /// <summary>The body's resting height under its parent.</summary>
    public float yValue = -0.036f;
    public float hitAnimDuration = 0.25f;
    public float backAnimDuration = 0.6f;

    public override void AnimateOnDamageTaken(Vector3 damageDirection, float damage) =>
        FxService.Instance.vfxManager?.PlayPlayerBlood(damageDirection);

    /// <summary>Knocks the body aside and lets it swing back.</summary>
    public IEnumerator<Wait> AnimateRoutine(Vector3 localDamageVector, float magnitude)
    {
        Vector3 knocked = Transform.LocalPosition + localDamageVector * magnitude;
        yield return Wait.For(Transform.TweenLocalMove(knocked, hitAnimDuration).WithEase(Ease.OutQuad).UntilDone());
        yield return Wait.For(
            Transform.TweenLocalMove(Vec.Up * yValue, backAnimDuration).WithEase(Ease.InQuad).UntilDone()
        );
    }
}
