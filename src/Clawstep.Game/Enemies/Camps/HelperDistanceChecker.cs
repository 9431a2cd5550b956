namespace Clawstep.Game.Enemies.Camps;

/// <summary>Tells when its object has come near a point.</summary>
public sealed class HelperDistanceChecker : Component
{
    public float _distanceToStop;

    public IEnumerator<Wait> CheckDistanceIE(Vector3 pos, Action onComplete)
    {
        while (Vector3.Distance(Transform.Position, pos) >= _distanceToStop)
            yield return Wait.Frame;
        onComplete();
    }
}
