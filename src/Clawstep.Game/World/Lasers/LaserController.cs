namespace Clawstep.Game.World.Lasers;

/// <summary>One span of a laser barrier.</summary>
public sealed class LaserController : Component
{
    public required LaserModel LaserModel;
    public required LaserView LaserView;

    public void Show(bool state) => LaserView.ShowLaser(LaserModel.Lasers, state);
}
