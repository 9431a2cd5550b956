namespace Clawstep.Game.World.Pickups;

/// <summary>Keeps a hand-placed object away for good once it is used. Its name is the stored key.</summary>
public sealed class AutoDeactiveOnUse : Component
{
    private string Key => Owner.Name + "_used";

    public void Use() => Prefs.SetInt(Key, 1);

    protected override void OnCreate()
    {
        if (Prefs.Has(Key))
            Owner.SetActive(false);
    }
}
