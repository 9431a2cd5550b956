namespace Clawstep.Game.Tutorial.Aids;

/// <summary>A fixed stock of ground arrows. It rides with the player and faces the target, and so does the whole trail.</summary>
public sealed class TutGroundArrowPool : Component
{
    public required int poolSize;
    public required Template<TutorialGroundArrow> arrowTemplate;
    public Transform? target;

    private readonly Queue<TutorialGroundArrow> arrowQueue = [];

    /// <summary>The height at which the pool rides and new arrows appear.</summary>
    public float ArrowY { get; set; }

    /// <summary>Null when every arrow is out.</summary>
    public TutorialGroundArrow? GetObjFromPool(Vector3 position)
    {
        if (!arrowQueue.TryDequeue(out TutorialGroundArrow? arrow))
            return null;
        arrow.Transform.Position = position;
        arrow.Owner.SetActive(true);
        return arrow;
    }

    public void ReturnObjToPool(TutorialGroundArrow arrow)
    {
        if (arrowQueue.Contains(arrow))
            return;
        arrow.Transform.Position = Transform.Position;
        arrow.Owner.SetActive(false);
        arrowQueue.Enqueue(arrow);
    }

    public void HideAllArrows() => Owner.GetAllInChildren<TutorialGroundArrow>().ForEach(ReturnObjToPool);

    protected override void OnStart()
    {
        for (int i = 0; i < poolSize; i++)
        {
            TutorialGroundArrow arrow = arrowTemplate.InstantiateInactive(Transform);
            arrow.SetArrowPool(this);
            ReturnObjToPool(arrow);
        }
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;
        Vector3 way = (target.Position - Transform.Position).Flat();
        Transform.SetPose(
            Player.instance.Transform.Position.WithY(ArrowY),
            Rot.LookRotation(way) * Rot.Euler(0, -90, 0)
        );
    }
}
