namespace Clawstep.Engine.Animation.Ik;

/// <summary>
/// Bends a chain as a springy rod would bend between two clamps. The shape depends on the ends alone, so it cannot
/// jitter; where it would flip to the other side, the chain swings over in a few solves.
/// </summary>
internal sealed class ArchCurve
{
    private const int Pieces = 24;
    private const int Bisections = 14;

    /// <summary>More passes make a tight bend rounder.</summary>
    private const int SmoothingPasses = 7;
    private const int ClosingPasses = 5;

    /// <summary>The most, in radians, that a bone swings towards the ideal shape in one solve.</summary>
    private const float LargestSwing = 0.25f;

    /// <summary>Keeps the correction small when the chain is nearly straight and can hardly lengthen.</summary>
    private const float Damping = 0.04f;

    private readonly Vector3[] samples = new Vector3[Pieces + 1];
    private Vector3 start;
    private Vector3 startDirection;
    private Vector3 end;
    private Vector3 endDirection;

    /// <summary>Both directions point from their end into the curve; their lengths say how strongly.</summary>
    public void SetEnds(Vector3 start, Vector3 startDirection, Vector3 end, Vector3 endDirection) =>
        (this.start, this.startDirection, this.end, this.endDirection) = (start, startDirection, end, endDirection);

    /// <summary>Moves each bone's direction on from the last solve's (zero for none). A chain too short for its ends points straight at the far one.</summary>
    public void Lay(ReadOnlySpan<float> lengths, Span<Vector3> directions)
    {
        float total = 0;
        foreach (float length in lengths)
            total += length;
        float slack = 1 - Vector3.Distance(start, end) / total;
        if (slack <= 0)
        {
            directions.Fill((end - start).Normalized());
            return;
        }

        // A cubic of the right length settles which way the rod bends; smoothing then evens out its curvature.
        Span<Vector3> ideal = stackalloc Vector3[directions.Length];
        Spread(FitLength(total) / total, lengths, ideal);
        float clamping = Scalar.Clamp01(slack * 8);
        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            Smooth(ideal, clamping);
            CloseGap(lengths, ideal, total);
        }
        for (int i = 0; i < directions.Length; i++)
            directions[i] = Vec.MoveTowards(directions[i], ideal[i], LargestSwing).Normalized();
        for (int pass = 0; pass < ClosingPasses; pass++)
            CloseGap(lengths, directions, total);
    }

    private float FitLength(float wanted)
    {
        float low = 0;
        float high = 2 * wanted;
        for (int i = 0; i < Bisections; i++)
        {
            float handle = (low + high) / 2;
            if (Sample(handle) < wanted)
                low = handle;
            else
                high = handle;
        }
        return Sample(low);
    }

    /// <summary>Samples the cubic whose handles have this length, and measures it.</summary>
    private float Sample(float handle)
    {
        Vector3 second = start + startDirection * handle;
        Vector3 third = end + endDirection * handle;
        float length = 0;
        samples[0] = start;
        for (int i = 1; i <= Pieces; i++)
        {
            float t = (float)i / Pieces;
            float u = 1 - t;
            samples[i] = u * u * u * start + 3 * u * u * t * second + 3 * u * t * t * third + t * t * t * end;
            length += Vector3.Distance(samples[i - 1], samples[i]);
        }
        return length;
    }

    /// <summary>Points each bone along its own stretch of the samples.</summary>
    private void Spread(float scale, ReadOnlySpan<float> lengths, Span<Vector3> directions)
    {
        Vector3 joint = start;
        int piece = 1;
        float pieceLength = Vector3.Distance(samples[0], samples[1]);
        float intoPiece = 0;
        for (int i = 0; i < lengths.Length; i++)
        {
            intoPiece += lengths[i] * scale;
            while (piece < Pieces && intoPiece > pieceLength)
            {
                intoPiece -= pieceLength;
                piece++;
                pieceLength = Vector3.Distance(samples[piece - 1], samples[piece]);
            }
            Vector3 next = Vec.MoveTowards(samples[piece - 1], samples[piece], intoPiece);
            directions[i] = (next - joint).Normalized();
            joint = next;
        }
    }

    /// <param name="clamping">How firmly the ends are held; a taut chain has to let go of them to reach.</param>
    private void Smooth(Span<Vector3> directions, float clamping)
    {
        Vector3 before = Vector3.Lerp(directions[0], startDirection, clamping);
        Vector3 beyond = Vector3.Lerp(directions[^1], -endDirection, clamping);
        for (int i = 0; i < directions.Length; i++)
        {
            Vector3 own = directions[i];
            directions[i] = (before + own + (i + 1 < directions.Length ? directions[i + 1] : beyond)).Normalized();
            before = own;
        }
    }

    /// <summary>Finds the one pull on the tip that brings it to the end, and turns every bone a little towards it.</summary>
    private void CloseGap(ReadOnlySpan<float> lengths, Span<Vector3> directions, float total)
    {
        // How far the tip moves for a pull along each axis: a bone yields only across its own direction.
        float stiff = total * (1 + Damping);
        (Vector3 x, Vector3 y, Vector3 z) = (Vec.Right * stiff, Vec.Up * stiff, Vec.Forward * stiff);
        Vector3 gap = end - start;
        for (int i = 0; i < directions.Length; i++)
        {
            Vector3 bone = directions[i] * lengths[i];
            gap -= bone;
            (x, y, z) = (x - bone * directions[i].X, y - bone * directions[i].Y, z - bone * directions[i].Z);
        }
        Vector3 yz = Vector3.Cross(y, z);
        Vector3 pull = (yz * gap.X + Vector3.Cross(z, x) * gap.Y + Vector3.Cross(x, y) * gap.Z) / Vector3.Dot(x, yz);
        foreach (ref Vector3 direction in directions)
            direction = (direction + Vec.ProjectOnPlane(pull, direction)).Normalized();
    }
}
