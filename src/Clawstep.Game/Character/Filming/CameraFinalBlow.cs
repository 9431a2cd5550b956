namespace Clawstep.Game.Character.Filming;

/// <summary>Dollies the final-blow camera forward, one unit for each real second.</summary>
public sealed class CameraFinalBlow : Component
{
    public void ActivateTransition(float duration) => StartRoutine(TransitionRoutine(duration));

    public IEnumerator<Wait> TransitionRoutine(float duration)
    {
        for (float timer = 0; timer <= duration; timer += GameTime.RealDelta)
        {
            Transform.Position += Transform.Forward * GameTime.RealDelta;
            yield return Wait.Frame;
        }
    }
}
