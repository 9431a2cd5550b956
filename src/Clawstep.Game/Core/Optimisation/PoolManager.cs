namespace Clawstep.Game.Core.Optimisation;

/// <summary>A last-in, first-out pool of one template. It grows when asked while empty and never shrinks.</summary>
public sealed class PoolManager : Component
{
    public required string lastAssignedName;
    public required Template template;
    public int initCount = 10;

    private readonly List<Transform> list = [];

    /// <summary>An active instance without a parent.</summary>
    public Transform Get()
    {
        if (list.Count == 0)
            Grow();
        var instance = list[^1];
        list.RemoveAt(list.Count - 1);
        instance.SetParent(null);
        instance.Owner.SetActive(true);
        instance.Owner.Name = $"{lastAssignedName}_{Rng.Range(111, 999)}";
        return instance;
    }

    public void Release(Transform instance)
    {
        // Listed twice, one instance would be handed to two users.
        if (list.Contains(instance))
            return;
        instance.Owner.SetActive(false);
        instance.SetParent(Transform);
        instance.Owner.Name = $"{lastAssignedName}_{list.Count + 1}";
        list.Add(instance);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < initCount; i++)
            Grow();
    }

    private void Grow() => Release(template.Instantiate(Vector3.Zero, Quaternion.Identity).Transform);
}
