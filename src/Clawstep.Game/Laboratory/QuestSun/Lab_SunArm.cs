namespace Clawstep.Game.Laboratory.QuestSun;

/// <summary>One of the arms that turn round the sun.</summary>
public sealed class Lab_SunArm : Component
{
    /// <summary>Degrees a second, about its own z axis.</summary>
    public float speed = 1;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, speed * GameTime.Delta));
}
