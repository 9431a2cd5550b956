namespace Clawstep.Content.Templates.Bosses;

/// <summary>Shows a boss standing while it is meant to walk but gets nowhere, so that it never runs on the spot.</summary>
public sealed class RestingLegs : Component
{
    private const float StillSeconds = 0.15f;
    private const float FadeSeconds = 0.2f;

    public required Animator Animator { get; init; }
    public required NavAgent Agent { get; init; }

    private float still;

    protected override void OnFrame()
    {
        if (!Agent.IsLive)
            return;
        still = Agent.Velocity.LengthSquared() < 0.04f ? still + GameTime.Delta : 0;
        if (still > StillSeconds && Animator.CurrentState is "Walk" or "Run")
            Animator.CrossFade("Idle", FadeSeconds);
        else if (still == 0 && Animator.CurrentState == "Idle")
            Animator.CrossFade(Agent.Speed > BossClips.WalkSpeed * 1.5f ? "Run" : "Walk", FadeSeconds);
    }
}
