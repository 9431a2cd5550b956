/*
 * Fills a disc while the player stands still inside the trigger and raises onCircleCompleted when
 * it is full. The trigger callbacks record whether the player is inside, and OnFrame moves the
 * angle. Once full, triggered holds the disc until the player leaves, so one stay raises the event
 * once.
 */
namespace Clawstep.Game.Laboratory.Room;

/// <summary>A disc on the floor that fills while the player stands still in it.</summary>
public sealed class LabCircle : Component
{
    public Action? onCircleCompleted;
    public required ArcDisc fillDisc;
    public float emptyDiscAngle = -90;
    public float fullDiscAngle = 270;

    /// <summary>Degrees a second.</summary>
    public required float speed;

    private bool playerIsInCircle;
    private bool triggered;

    public float currentDiscAngle
    {
        get;
        // Keeps degrees, but hands the disc radians.
        private set => fillDisc.EndAngle = float.DegreesToRadians(field = value);
    }

    public void SetEmptyDisc() => currentDiscAngle = emptyDiscAngle;

    protected override void OnCreate() => SetEmptyDisc();

    protected override void OnTriggerEnter(Collider other) => playerIsInCircle |= other.Get<PlayerMove>() is not null;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<PlayerMove>() is null)
            return;
        playerIsInCircle = triggered = false;
        SetEmptyDisc();
    }

    protected override void OnFrame()
    {
        // Walking inside the circle pauses the filling and does not undo it.
        if (triggered || playerIsInCircle && PlayerMove.instance.GetSpeed() > 0)
            return;
        float goal = playerIsInCircle ? fullDiscAngle : emptyDiscAngle;
        // From -90 to 270 at speed 90 takes four seconds. The exact comparison below relies on
        // landing on the goal itself.
        currentDiscAngle = Scalar.MoveTowards(currentDiscAngle, goal, speed * GameTime.Delta);
        if (currentDiscAngle != fullDiscAngle)
            return;
        triggered = true;
        onCircleCompleted?.Invoke();
    }
}
