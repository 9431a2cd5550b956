namespace Clawstep.Content.Templates.Character;

/// <summary>Works a front claw's fingers: wide open on the way to a catch, closed round it, and a fist for a punch.</summary>
public sealed class ClawGrip : Component
{
    private const float Open = 5;
    private const float Holding = 78;
    private const float Fist = 98;
    private const float DegreesPerSecond = 900;

    public required LegArm Arm;

    private float bend = ClawRig.Grip;
    private int emptyHandChildren;

    private float Wanted =>
        Is(Arm_State.Punch_Object) || Is(Arm_State.Punch_Enemy) || Is(Arm_State.Punch_Boss) ? Fist
        : Is(Arm_State.Catch_Object) || Is(Arm_State.Catch_Enemy) ? (IsHolding ? Holding : Open)
        : ClawRig.Grip;

    private bool IsHolding => Arm.Hand.Children.Length > emptyHandChildren;

    protected override void OnStart() => emptyHandChildren = Arm.Hand.Children.Length;

    protected override void OnFrame()
    {
        float next = Scalar.MoveTowards(bend, Wanted, DegreesPerSecond * GameTime.Delta);
        if (next != bend)
            Arm.Claw.Bend(bend = next);
    }

    private bool Is(Arm_State state) => Arm.Controller.IsCurrentlyActive(state);
}
