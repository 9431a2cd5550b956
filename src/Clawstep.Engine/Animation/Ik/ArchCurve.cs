namespace Clawstep.Engine.Animation.Ik;

/// <summary>
/// Lays the joints of a chain on the one cubic curve that has the chain's length and given directions at both ends.
/// The result depends on the ends alone and changes smoothly with them, so a chain laid on it cannot jitter or flip.
/// </summary>
internal sealed class ArchCurve
{
    private const int Pieces = 40;
    private const int Bisections = 14;

    private readonly Vector3[] samples = new Vector3[Pieces + 1];
    private Vector3 start;
    private Vector3 startDirection;
    private Vector3 end;
    private Vector3 endDirection;

    /// <summary>Both directions point from their end into the curve; their lengths say how strongly.</summary>
    public void SetEnds(Vector3 start, Vector3 startDirection, Vector3 end, Vector3 endDirection) =>
        (this.start, this.startDirection, this.end, this.endDirection) = (start, startDirection, end, endDirection);

    /// <summary>Writes one point more than there are lengths; the first is the start and the last the end.</summary>
    public void Lay(ReadOnlySpan<float> lengths, Span<Vector3> joints)
    {
        float total = 0;
        foreach (float length in lengths)
            total += length;

        // Straight bones cut the curve's corners, so the curve has to be a little longer than they are.
        float chords = Spread(FitLength(total), total, lengths, joints);
        if (chords > 1e-4f)
            Spread(FitLength(total * total / chords), total, lengths, joints);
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

    /// <summary>Samples the curve whose handles have this length, and measures it.</summary>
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

    /// <summary>Spaces the joints along the samples as the bones are spaced, and adds up the gaps between them.</summary>
    private float Spread(float curveLength, float total, ReadOnlySpan<float> lengths, Span<Vector3> joints)
    {
        joints[0] = start;
        int piece = 1;
        float pieceStart = 0;
        float pieceLength = Vector3.Distance(samples[0], samples[1]);
        float along = 0;
        float chords = 0;
        for (int i = 0; i < lengths.Length; i++)
        {
            along += lengths[i] / total * curveLength;
            while (piece < Pieces && pieceStart + pieceLength < along)
            {
                pieceStart += pieceLength;
                piece++;
                pieceLength = Vector3.Distance(samples[piece - 1], samples[piece]);
            }
            float t = pieceLength > 1e-6f ? (along - pieceStart) / pieceLength : 1;
            joints[i + 1] = Vector3.Lerp(samples[piece - 1], samples[piece], Scalar.Clamp01(t));
            chords += Vector3.Distance(joints[i], joints[i + 1]);
        }
        return chords;
    }
}
