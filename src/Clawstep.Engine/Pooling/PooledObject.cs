namespace Clawstep.Engine.Pooling;

/// <summary>Marks an object that the pool made, and remembers the pose that its template gave it.</summary>
internal sealed class PooledObject(Stack<PooledObject> home) : Component
{
    private Action? release;
    private bool isSpawned = true;

    public required Vector3 LocalPosition { get; init; }
    public required Quaternion LocalRotation { get; init; }
    public required Vector3 LocalScale { get; init; }

    public void Take() => isSpawned = true;

    public void ReleaseAfter(float delay)
    {
        if (delay <= 0)
            Release();
        else if (isSpawned)
            CallAfter(delay, release ??= Release);
    }

    private void Release()
    {
        if (!isSpawned)
            return;
        isSpawned = false;

        // A release still pending from this life must not cut the next one short.
        CancelCalls();
        Owner.SetActive(false);
        Transform.SetParent(null);
        home.Push(this);
    }
}
