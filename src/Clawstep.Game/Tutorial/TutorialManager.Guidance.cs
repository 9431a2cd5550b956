/*
 * Shows the player where a row leads, by a short camera flight to the row's point and a trail of
 * arrows towards the target. MoveCamera poses and switches on the fly-over camera, and a delayed
 * ResetCamera switches it off. SetPositionOfTutArrows starts SetArrows, which lays the first trail
 * and hands over to GenerateNewArrow, which adds arrows at the near end as the gap grows.
 * StopArrowsRoutines ends both routines but leaves the arrows, while ClearArrows hides the arrows
 * but leaves the routines.
 */
namespace Clawstep.Game.Tutorial;

// The camera's fly-over and the trail of ground arrows.
public sealed partial class TutorialManager
{
    private const float TrailDelay = 0.3f;
    private const float ArrowsPerUnit = 0.5f;

    /// <summary>An arrow takes the player's height in its first frame.</summary>
    private const float TrailHeight = 6.2f;
    private const float NewArrowInterval = 0.05f;
    private const float NewArrowGap = 1.5f;

    /// <summary>Seconds that a fly-over rests on its point.</summary>
    public float WaitToShowNextMission;

    /// <summary>Must win over the player's cameras while it is switched on.</summary>
    public VirtualCamera? CameraVistar;
    public VirtualCamera? _refCamera;
    public Vector3 OffsetForCamera;
    public bool ChangingCamera;

    public TutGroundArrowPool? tutGroundArrowPool;

    /// <summary>The newest arrow, nearest the player.</summary>
    public Transform? firstArrow;
    public Transform? lastArrow;
    public readonly List<Transform> generatedArrows = [];

    private Routine? SetArrowsRoutine;
    private Routine? SetNewArrowsRoutine;

    private static CameraBrain? Brain => Camera.Main?.Get<CameraBrain>();

    /// <summary>
    /// A blend of 2 seconds and a rest of 1.5 make 3.5; without a camera brain the blend counts as
    /// 0.
    /// </summary>
    private float FlyOverSeconds => (Brain?.DefaultBlendTime ?? 0) + WaitToShowNextMission;

    public void MoveCamera()
    {
        if (CameraVistar is null || _refCamera is null)
            return;
        // A call during a flight ends the view early; the flag stays set until ResetCamera runs.
        if (ChangingCamera)
        {
            CameraVistar.Owner.SetActive(false);
            return;
        }
        if (MissionData[currentStep].CameraPoint is not { } point)
            return;

        ChangingCamera = true;
        OffsetForCamera = _refCamera.FollowOffset;

        // The offset turns with the player's camera, or a player who faces east would be shown some other street.
        Transform view = _refCamera.Transform;
        CameraVistar.Transform.SetPose(
            point.Position + Rot.Euler(0, view.EulerAngles.Y, 0).Rotate(OffsetForCamera),
            view.Rotation
        );
        CameraVistar.Owner.SetActive(true);
        CallAfter(FlyOverSeconds, ResetCamera);
    }

    public void ResetCamera()
    {
        ChangingCamera = false;
        CameraVistar?.Owner.SetActive(false);
    }

    public void SetPositionOfTutArrows(Transform target)
    {
        if (tutGroundArrowPool is not { } pool)
            return;
        pool.target = target;
        // A second target within the delay replaces the first one's trail before it is laid.
        SetArrowsRoutine?.Stop();
        SetArrowsRoutine = StartRoutine(SetArrows(pool, target));
    }

    public void StopArrowsRoutines()
    {
        SetArrowsRoutine?.Stop();
        SetNewArrowsRoutine?.Stop();
    }

    public void ClearArrows()
    {
        tutGroundArrowPool?.HideAllArrows();
        generatedArrows.Clear();
    }

    /// <summary>
    /// Tells NextTutorialStepIE to wait a whole fly-over instead of the short delay between rows.
    /// </summary>
    private bool IsCameraAway() =>
        Brain is { } brain
        && (
            (CameraVistar is not null && brain.IsShowing(CameraVistar))
            || (_refCamera is not null && brain.IsBlendingWith(_refCamera))
        );

    private IEnumerator<Wait> SetArrows(TutGroundArrowPool pool, Transform target)
    {
        yield return Wait.Seconds(TrailDelay);
        Vector3 from = pool.Transform.Position;
        // Over 10 units, 5 arrows stand at 1/6 to 5/6 of the way, so none is on either end. Under
        // 2 units the count is 0.
        int count = (int)(Vector3.Distance(from, target.Position) * ArrowsPerUnit);
        for (int i = 0; i < count; i++)
        {
            Vector3 place = Vec.Lerp(from, target.Position, (i + 1f) / (count + 1)).WithY(TrailHeight);
            if (PlaceArrow(pool, place, target) is not { } arrow)
                yield break;
            lastArrow = arrow;
            if (i == 0)
                firstArrow = arrow;
        }
        // One routine at a time may feed the trail, or two would compare and replace the same
        // firstArrow.
        SetNewArrowsRoutine?.Stop();
        SetNewArrowsRoutine = StartRoutine(GenerateNewArrow(pool, target));
    }

    private IEnumerator<Wait> GenerateNewArrow(TutGroundArrowPool pool, Transform target)
    {
        while (true)
        {
            yield return Wait.Seconds(NewArrowInterval);
            if (firstArrow is null)
                yield break;

            // An arrow that has arrived rests in the pool, so waiting for it to get away would end the trail for good.
            Vector3 here = pool.Transform.Position;
            // An active arrow 1.4 units away is not due, one 1.6 away is. For an arrow at rest the
            // distance to the target counts instead, so none is added beside a player who has
            // nearly arrived. Height is ignored.
            bool isDue = firstArrow.Owner.ActiveSelf
                ? Vec.FlatDistance(here, firstArrow.Position) > NewArrowGap
                : Vec.FlatDistance(here, target.Position) > TutorialGroundArrow.ArrivalDistance + NewArrowGap;
            if (!isDue)
                continue;
            if (PlaceArrow(pool, here.WithY(pool.ArrowY), target) is not { } arrow)
                yield break;
            firstArrow = arrow;
        }
    }

    /// <summary>
    /// Null means that the pool gave no arrow, and both callers then end their routine.
    /// </summary>
    private Transform? PlaceArrow(TutGroundArrowPool pool, Vector3 place, Transform target)
    {
        if (pool.GetObjFromPool(place) is not { } arrow)
            return null;
        arrow.SetTarget(target);
        generatedArrows.Add(arrow.Transform);
        return arrow.Transform;
    }
}
