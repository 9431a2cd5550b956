namespace Clawstep.Engine.Physics;

/// <summary>
/// The state behind <see cref="PhysicsWorld"/>. Colliders report their changes here and nothing is
/// polled, so whatever stands still costs nothing.
/// </summary>
internal sealed class PhysicsScene : IDisposable
{
    private readonly ColliderGrid grid = new();
    private readonly List<Collider> awaitingGrid = [];
    private readonly ContactTracker contacts = new();
    private readonly TriggerPass triggers;
    private int lastId;

    public PhysicsScene()
    {
        Solver = new Solver(Matrix, contacts);
        triggers = new TriggerPass(Matrix, contacts);
    }

    public LayerMatrix Matrix { get; } = new();

    public Solver Solver { get; }

    /// <summary>The grid, with every collider where its transform is now.</summary>
    public ColliderGrid Grid
    {
        get
        {
            foreach (Collider collider in awaitingGrid)
            {
                collider.AwaitsGrid = false;
                grid.Update(collider);
            }
            awaitingGrid.Clear();
            return grid;
        }
    }

    public int NextId() => ++lastId;

    public void Queue(Collider collider)
    {
        if (!collider.AwaitsGrid)
            awaitingGrid.Add(collider);
        collider.AwaitsGrid = true;
        Solver.Queue(collider);
        triggers.Queue(collider);
    }

    public void Step(float seconds)
    {
        contacts.BeginStep();
        triggers.MarkSweepStarts();
        Solver.Step(seconds);
        triggers.Run(Grid);
        contacts.Report();
    }

    public void Dispose() => Solver.Dispose();
}
