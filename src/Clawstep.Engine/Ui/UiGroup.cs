namespace Clawstep.Engine.Ui;

/// <summary>Fades an object with everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches pass through the whole group.</summary>
    public bool CatchesTouches { get; set; } = true;
}
