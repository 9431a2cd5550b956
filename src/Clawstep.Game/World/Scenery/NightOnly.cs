namespace Clawstep.Game.World.Scenery;

/// <summary>Shows its object's children at night and hides them by day.</summary>
public sealed class NightOnly : DayNightListener
{
    public override void OnDayNightChange()
    {
        foreach (Transform child in Transform.Children)
            child.Owner.SetActive(DayNightManager.Instance.isNight);
    }
}
