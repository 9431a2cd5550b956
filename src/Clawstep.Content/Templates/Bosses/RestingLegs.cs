namespace Clawstep.Content.Templates.Bosses;

/// <summary>Keeps a boss's legs to the ground that it covers, and shows it standing while it gets nowhere.</summary>
public sealed class RestingLegs : Component
{
    /// <summary>An animator parameter: the ground speed, for legs of the length that the clips were made for.</summary>
    public const string Pace = "Pace";

    private const float StillSeconds = 0.15f;
    private const float FadeSeconds = 0.2f;

    public required Animator Animator { get; init; }
    public required NavAgent Agent { get; init; }

    public required float HipHeight { get; init; }

    private float still;

    protected override void OnFrame()
    {
        if (!Agent.IsLive)
            return;
        Animator.SetFloat(Pace, Agent.Velocity.Length() * BossClips.HipHeight / HipHeight);
        still = Agent.Velocity.LengthSquared() < 0.04f ? still + GameTime.Delta : 0;
        if (still > StillSeconds && Animator.CurrentState is "Walk" or "Run")
            Animator.CrossFade("Idle", FadeSeconds);
        else if (still == 0 && Animator.CurrentState == "Idle")
            Animator.CrossFade(Agent.Speed > BossClips.WalkSpeed * 1.5f ? "Run" : "Walk", FadeSeconds);
    }
}
