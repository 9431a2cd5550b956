/*
 * Places the arrow over a step's target, then bobs it each frame around that stored middle while
 * the base class spins it.
 */
namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>The arrow that bobs over a step's target.</summary>
public sealed class TutorialArrow : Arrow3D
{
    private const float Height = 7;
    private const float RadiansPerSecond = 2;

    public required TutorialArrowUI uiArrow;
    public Vector3 middlePosOfTarget;

    private float sinTimer;

    public void SetupOnStep(Tutorial3dSteps step)
    {
        uiArrow.SetTarget(step.target);
        // Without a target the arrow keeps its last middle.
        if (step.target is not null)
            Transform.Position = middlePosOfTarget = step.target.Position.WithY(Height);
        uiArrow.image.Color = step.enableArrow ? step.arrowColor : Color.Clear;
        Require<MeshRenderer>().OwnMaterial.Color = step.arrowColor;
    }

    protected override void OnFrame()
    {
        sinTimer += GameTime.Delta;
        // Swings between heights 6 and 8 about every 3.14 s and, being measured from the stored
        // middle, does not drift.
        Transform.Position = middlePosOfTarget + Vec.Up * MathF.Sin(RadiansPerSecond * sinTimer);
        base.OnFrame();
    }
}
