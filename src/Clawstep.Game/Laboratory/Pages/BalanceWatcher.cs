namespace Clawstep.Game.Laboratory.Pages;

/// <summary>Tells of any change of a balance, late in its frame: by then whatever was paid for has been granted.</summary>
public sealed class BalanceWatcher : Component
{
    public required Action Changed;

    /// <summary>Also tells whenever it is shown, for buttons that do not refresh themselves then.</summary>
    public bool AlsoWhenEnabled;

    private bool changed;

    protected override void OnEnable() => changed |= AlsoWhenEnabled;

    protected override void OnStart() => SaveData.Instance.OnResourceChangedOveral += () => changed = true;

    protected override void OnLateFrame()
    {
        if (!changed)
            return;
        changed = false;
        Changed();
    }
}
