namespace Clawstep.Game.Core.Relays;

/// <summary>Relays trigger contacts with objects of certain tags, once for each matching entry.</summary>
public sealed class TriggerDetector : Component
{
    public required string[] _tag;

    public Action<SceneObject>? OnEnter;
    public Action<SceneObject>? OnExit;

    /// <summary>Raised right after <see cref="OnEnter"/>.</summary>
    public Action<Collider>? OnEnterCollider;

    protected override void OnTriggerEnter(Collider other)
    {
        foreach (string tag in _tag)
        {
            if (other.Owner.Tag != tag)
                continue;
            OnEnter?.Invoke(other.Owner);
            OnEnterCollider?.Invoke(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        foreach (string tag in _tag)
        {
            if (other.Owner.Tag == tag)
                OnExit?.Invoke(other.Owner);
        }
    }
}
