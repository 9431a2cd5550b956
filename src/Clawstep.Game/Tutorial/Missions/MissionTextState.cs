namespace Clawstep.Game.Tutorial.Missions;

/// <summary>The slot of a panel or a line in a mission list.</summary>
public enum MissionTextState
{
    Up,
    Middle,
    Down,
    ExtraDown,
}
