namespace Clawstep.Game.Tutorial.Aids;

/// <summary>One arrow of the trail. It glides to its target, and goes back to its pool there.</summary>
public sealed class TutorialGroundArrow : Component
{
    public const float ArrivalDistance = 3;
    public const float AbovePlayer = 0.5f;

    /// <summary>Units a second.</summary>
    public float speed = 15;
    public Transform? currentTarget;

    private TutGroundArrowPool? arrowPool;

    public void SetArrowPool(TutGroundArrowPool pool) => arrowPool = pool;

    public void SetTarget(Transform target)
    {
        currentTarget = target;
        Face(target);
    }

    protected override void OnDisable() => currentTarget = null;

    protected override void OnFrame()
    {
        if (currentTarget is null)
            return;

        // Measured flat: arrows keep the player's height, and from a roof none would ever arrive.
        if (Vec.FlatDistance(Transform.Position, currentTarget.Position) < ArrivalDistance)
        {
            Arrive();
            return;
        }
        float height = Player.instance.Transform.Position.Y + AbovePlayer;
        Transform.Position = Transform.Position.WithY(height) + Transform.Forward * (speed * GameTime.Delta);
        Face(currentTarget);
    }

    private void Face(Transform target) =>
        Transform.Rotation = Rot.LookRotation((target.Position - Transform.Position).Flat());

    private void Arrive()
    {
        if (TutorialManager.Instance is { } manager && manager.generatedArrows.IndexOf(Transform) is > 0 and int place)
        {
            manager.lastArrow = manager.generatedArrows[place - 1];
            manager.generatedArrows.RemoveAt(place);
        }
        arrowPool?.ReturnObjToPool(this);
    }
}
