namespace Clawstep.Game.Analytics;

/// <summary>Analytics services. Only <see cref="Statlog"/>, and <see cref="All"/> for progression, is served.</summary>
public enum Tracker
{
    Attrix,
    Statlog,
    Quantor,
    All,
}
