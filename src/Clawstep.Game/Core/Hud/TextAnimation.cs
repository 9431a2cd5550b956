namespace Clawstep.Game.Core.Hud;

/// <summary>A pooled text that rises in the world and fades. Its canvas faces the camera by itself.</summary>
public sealed class TextAnimation : Component
{
    private const float Rise = 4;

    public required Label textObj;
    public float DespawnTime = 2;

    /// <summary>Seconds of the rise, and again of the fade.</summary>
    public float duration = 0.8f;

    private Color _startColor;

    // Local, so that a text taken from the pool starts where it was spawned and not where it was first made.
    private Vector3 startPos;

    private Transform Sheet => textObj.Owner.GetInParent<Canvas>()!.Transform;

    public void Play(string content)
    {
        Tweens.Kill(this);
        (textObj.Text, textObj.Color) = (content, _startColor);
        Sheet.LocalPosition = startPos;
        Sheet
            .TweenMove(Sheet.Position + Vec.Up * Rise, duration)
            .For(this)
            .OnComplete(() => textObj.TweenFade(0, duration).For(this));
    }

    public void Despawn() => Pool.Despawn(Owner, DespawnTime);

    protected override void OnCreate() => (startPos, _startColor) = (Sheet.LocalPosition, textObj.Color);

    protected override void OnEnable() => textObj.Color = _startColor;
}
