namespace Clawstep.Content.Screens.Widgets;

/// <summary>Lets a prompt swell and sink gently, also while the game is paused.</summary>
public sealed class Breathing : Component
{
    private const float Swell = 0.04f;
    private const float SecondsPerBreath = 1.4f;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1 + Swell * MathF.Sin(GameTime.RealNow * MathF.Tau / SecondsPerBreath));
}
