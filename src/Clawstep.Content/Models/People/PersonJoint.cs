namespace Clawstep.Content.Models.People;

/// <summary>The names of a <see cref="PersonRig"/>'s joints, for poses and clips.</summary>
public static class PersonJoint
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";

    /// <summary>The name of a pair, for <see cref="AnimationPose.TurnBoth"/>.</summary>
    public const string Arm = "Arm",
        Forearm = "Forearm",
        Thigh = "Thigh",
        Shin = "Shin";

    public const string ArmL = Arm + "L",
        ArmR = Arm + "R";
    public const string ForearmL = Forearm + "L",
        ForearmR = Forearm + "R";
    public const string ThighL = Thigh + "L",
        ThighR = Thigh + "R";
    public const string ShinL = Shin + "L",
        ShinR = Shin + "R";

    /// <summary>The right hand's grip: z runs on along the forearm, and y is up when the arm points ahead.</summary>
    public const string Grip = "Grip";

    /// <summary>Between the shoulder blades.</summary>
    public const string Back = "Back";
}
