namespace Clawstep.Game.World.Scenery;

/// <summary>Gives the renderer beside it the sea's day or night material.</summary>
public sealed class Sea : DayNightListener
{
    public override void OnDayNightChange()
    {
        DayNightManager manager = DayNightManager.Instance;
        Require<Renderer>().Material = manager.isNight ? manager._nightSea : manager._daySea;
    }
}
