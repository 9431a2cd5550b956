namespace Clawstep.Engine.Graphics.Lines;

/// <summary>A point in a polyline's own space. Its colour and thickness multiply those of the whole line.</summary>
public readonly record struct PolylinePoint(Vector3 Position, Color Color, float Thickness = 1);
