namespace Clawstep.Game.Character.Presentation;

/// <summary>Plays the body's animations, and has its hands and feet copy the mechanical arms in small.</summary>
public sealed class PlayerAnimator : Component
{
    /// <summary>A mechanical arm's goal, and the goal of the hand or foot that copies it.</summary>
    public sealed record Mimic(Transform Mechanical, Transform Goal);

    private static readonly string[] HappyStates = ["Happy_1", "Happy_2", "Happy_3", "Happy_4"];

    /// <summary>How many times smaller than the front arms' movements the hands' are.</summary>
    public float handIkMagnitude;
    public float legIkMagnitude;
    public float handIkSpeed;
    public float legsIkSpeed;
    public float desiredIkWeight;

    /// <summary>Absent on a body that is only on display.</summary>
    public Player? player;

    /// <summary>The frame that the hands' goals are placed in.</summary>
    public required Transform handsIntimidationPoint;
    public required Transform legsIntimidationPoint;
    public Mimic[] hands = [];
    public Mimic[] feet = [];
    public float maxWeight = 0.75f;

    /// <summary>The weight while climbing, on fragments or flying.</summary>
    public float minWeight = 0.15f;

    private Animator animator = null!;
    private BipedIk? fullBodyBipedIK;
    private bool climbingIk;
    private bool onFragmentsIk;
    private bool flyingIk;

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        fullBodyBipedIK = Get<BipedIk>();
    }

    protected override void OnEnable() => player?.animator = this;

    protected override void OnStart()
    {
        Idle();
        ChangeWeight();
        player?.playerEvents.OnClimbingOverDegrees += ChangeClimbingIk;
        player?.playerEvents.OnFragments += ChangeOnFragmentsIk;
        player?.playerEvents.OnFly += ChangeFlyingIk;
    }

    protected override void OnFrame()
    {
        fullBodyBipedIK?.Weight = Scalar.Lerp(fullBodyBipedIK.Weight, desiredIkWeight, GameTime.Delta);
        foreach (Mimic hand in hands)
            hand.Goal.Position = Vec.Lerp(
                hand.Goal.Position,
                GetConvertedToBodySpace(hand.Mechanical.Position),
                GameTime.Delta * handIkSpeed
            );
        foreach (Mimic foot in feet)
            foot.Goal.Position = Vec.Lerp(
                foot.Goal.Position,
                GetConvertedToLegsSpace(foot.Mechanical.Position),
                GameTime.Delta * legsIkSpeed
            );
    }

    public void Idle() => Play("Idle", 0.1f);

    public void Rage() => Play("Rage", 1);

    public void Happy() => Play(Rng.Pick(HappyStates), 0.1f);

    public void Play(string animationName, float fadeDuration) => animator.CrossFade(animationName, fadeDuration);

    public void ChangeClimbingIk(bool climbing) => SetCondition(ref climbingIk, climbing);

    public void ChangeOnFragmentsIk(bool onFragments) => SetCondition(ref onFragmentsIk, onFragments);

    public void ChangeFlyingIk(bool flying) => SetCondition(ref flyingIk, flying);

    public void ChangeWeight() => desiredIkWeight = climbingIk || onFragmentsIk || flyingIk ? minWeight : maxWeight;

    public Vector3 GetConvertedToBodySpace(Vector3 ikPoint) => Shrink(ikPoint, handIkMagnitude, handsIntimidationPoint);

    public Vector3 GetConvertedToLegsSpace(Vector3 ikPoint) => Shrink(ikPoint, legIkMagnitude, legsIntimidationPoint);

    private Vector3 Shrink(Vector3 point, float magnitude, Transform frame) =>
        frame.TransformPoint(player!.Transform.InverseTransformPoint(point) / magnitude);

    private void SetCondition(ref bool condition, bool value)
    {
        condition = value;
        ChangeWeight();
    }
}
