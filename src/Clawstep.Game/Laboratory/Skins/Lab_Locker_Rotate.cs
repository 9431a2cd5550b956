namespace Clawstep.Game.Laboratory.Skins;

/// <summary>A locker's door. Each takes its own time, so that a row of them does not swing as one.</summary>
public sealed class Lab_Locker_Rotate : Component
{
    /// <summary>Degrees, when open.</summary>
    public required float y;

    public void Open() => Swing(y, Rng.Range(0.5f, 2f)).WithEase(Ease.OutBack).WithDelay(Rng.Range(0f, 1f));

    public void Close() => Swing(0, Rng.Range(0.5f, 1f));

    private Tween Swing(float degrees, float seconds)
    {
        Transform.KillTweens();
        return Transform.TweenLocalRotate(new Vector3(0, degrees, 0), seconds);
    }
}
