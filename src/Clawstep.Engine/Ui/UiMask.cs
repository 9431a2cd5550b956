namespace Clawstep.Engine.Ui;

/// <summary>Cuts everything under an object of a screen canvas to its upright rectangle, for drawing and for touches.</summary>
public sealed class UiMask : UiElement;
