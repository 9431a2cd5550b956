namespace Clawstep.Engine.Graphics.Lines;

/// <summary>A line along the way its object has lately come, starting at the object. Switching it off clears it.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> times = [];

    public TrailRenderer()
    {
        StartWidth = 0.2f;
        EndWidth = 0;
        EndColor = new Color(1, 1, 1, 0);
    }

    /// <summary>After everything that moves things late in the frame.</summary>
    public override int ExecutionOrder => 10_000;

    /// <summary>How long a point lasts, in seconds of game time.</summary>
    public float Time { get; set; } = 0.3f;

    /// <summary>How far the object moves between two points.</summary>
    public float MinDistance { get; set; } = 0.15f;

    /// <summary>While false, the trail gets no longer and runs out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Forgets the way so far. Call it after a jump in position.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        float now = GameTime.Now;
        while (times.Count > 0 && now - times[^1] > Time)
        {
            Points.RemoveAt(times.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        if (!Emitting)
            return;

        // The first point rides with the object until it is far enough from the second to be left behind.
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= MinDistance)
        {
            Points.Insert(0, default);
            times.Insert(0, default);
        }
        Points[0] = Transform.Position;
        times[0] = now;
    }
}
