/*
 * Gives its object a name like baseName_4821, but only when Rename is called.
 */
namespace Clawstep.Game.Core.Utilities;

public sealed class RandomizeName : Component
{
    public string baseName = "";

    public void UpdateBaseName(string name) => baseName = name;

    public void Rename() => Owner.Name = $"{baseName}_{Rng.Range(1000, 9999)}";
}
