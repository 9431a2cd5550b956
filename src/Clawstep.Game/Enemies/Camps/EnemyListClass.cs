namespace Clawstep.Game.Enemies.Camps;

/// <summary>One kind of enemy in a camp.</summary>
public sealed class EnemyListClass
{
    public required Template template;
    public int count;

    /// <summary>Of the debug marks at its posts.</summary>
    public Color Color = Color.White;

    /// <summary>Offsets from the spawner, drawn once and used for every wave.</summary>
    public readonly List<Vector3> positions = [];
}
