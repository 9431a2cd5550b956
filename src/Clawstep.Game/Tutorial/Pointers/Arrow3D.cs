namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>Spins an arrow about its shaft, which is its x axis.</summary>
public class Arrow3D : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnFrame() => Transform.Rotate(Vec.Right * (DegreesPerSecond * GameTime.Delta));
}
