namespace Clawstep.Engine.Graphics.Lighting;

/// <summary>A gradient from the horizon up. Fog takes the horizon's colour, as does everything below it.</summary>
/// <param name="Stars">How bright the stars are, 0..1.</param>
public sealed record Sky(Color Top, Color Horizon, float Stars = 0)
{
    public static Sky Day { get; } = new(Color.Hex("#4FA8F0"), Color.Hex("#CFE9F7"));
    public static Sky Night { get; } = new(Color.Hex("#0B1230"), Color.Hex("#27355F"), Stars: 1);
}
