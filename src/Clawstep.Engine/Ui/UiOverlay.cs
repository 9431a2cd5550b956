namespace Clawstep.Engine.Ui;

/// <summary>Draws its object over the rest of the canvas, while it still moves and hides with its parent.</summary>
public sealed class UiOverlay : Component;
