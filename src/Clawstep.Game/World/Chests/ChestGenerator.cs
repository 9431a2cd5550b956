namespace Clawstep.Game.World.Chests;

/// <summary>Pays out a chest where it stands, when its camp is cleared.</summary>
public sealed class ChestGenerator : Component
{
    public required Chests[] _chests;
    public Action<SceneObject>? OnGenerate;

    public void Reward()
    {
        if (_chests.Length == 0)
            return;
        var entry = _chests[WeightedChance.GetRandomWeightedIndex(Array.ConvertAll(_chests, entry => entry._chance))];
        if (entry._chest is null)
            return;
        var chest = Pool.Spawn(entry._chest, Transform.Position, Quaternion.Identity);
        OnGenerate?.Invoke(chest.Owner);
        if (entry._avilibleItemsInChests.Count > 0)
            chest.AvilibleItemsInChests = entry._avilibleItemsInChests;
        chest.ReActiveCollider();
    }

    /// <param name="_avilibleItemsInChests">The gifts; when empty, the template's own.</param>
    /// <param name="_chance">The weight of this entry.</param>
    /// <param name="_chest">Null pays nothing.</param>
    public sealed record Chests(
        IReadOnlyList<AvilibleItemsInChest> _avilibleItemsInChests,
        int _chance,
        Template<CollectableChest>? _chest
    );
}
