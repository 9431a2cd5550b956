namespace Clawstep.Game.Tutorial.Aids;

/// <summary>A plate's wall: a bump makes the plate blink, and taking the wall away breaks it.</summary>
public sealed class TutPlaneHinder : Component
{
    public TutPlane tutPlane = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Owner.Tag == "Player")
            tutPlane.ChangeTextsColors();
    }

    protected override void OnDisable() => tutPlane.StopChangeTextColorCo();
}
