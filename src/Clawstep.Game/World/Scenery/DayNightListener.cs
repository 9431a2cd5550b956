namespace Clawstep.Game.World.Scenery;

/// <summary>Scenery that follows day and night while it is enabled, however late it appears.</summary>
public abstract class DayNightListener : Component
{
    public abstract void OnDayNightChange();

    protected override void OnEnable()
    {
        DayNightManager.Instance.OnChange += OnDayNightChange;
        OnDayNightChange();
    }

    protected override void OnDisable() => DayNightManager.Existing?.OnChange -= OnDayNightChange;
}
