using System.Runtime.CompilerServices;

namespace Clawstep.Desktop.Gpu;

/// <summary>A view, taken into the space of one copy of a mesh. Every matrix leads from there to a clip space.</summary>
internal readonly struct MeshSight
{
    // The eye as a homogeneous point: for a parallel projection, the direction towards it.
    private readonly Vector4 eye;
    private readonly Sides view;
    private readonly Sides casters;
    private readonly Sides shadowEnds;
    private readonly bool isSun;

    public MeshSight(in Matrix4x4 toClip)
    {
        Matrix4x4.Invert(toClip, out Matrix4x4 fromClip);
        (eye, view) = (-fromClip.Z, new Sides(toClip));
    }

    /// <summary>The sun's view, narrowed to the faces whose shadows pass through the camera's.</summary>
    /// <param name="toShadowEnd">Takes a point to the end of its shadow, as the camera sees that.</param>
    public MeshSight(in Matrix4x4 toSunClip, in Matrix4x4 toCameraClip, in Matrix4x4 toShadowEnd)
        : this(toSunClip) => (casters, shadowEnds, isSun) = (new Sides(toCameraClip), new Sides(toShadowEnd), true);

    /// <summary>False only for a face that is turned away or wholly beside the view. A flattened copy hides none.</summary>
    /// <param name="ball">Round the face: its centre and radius.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Sees(Vector4 plane, Vector4 ball) =>
        !(Vector4.Dot(plane, eye) <= 0)
        && !Vector4.LessThanAny(view.Reach(ball), Vector4.Zero)
        && !(
            isSun && Vector4.LessThanAny(Vector4.MaxNative(casters.Reach(ball), shadowEnds.Reach(ball)), Vector4.Zero)
        );

    /// <summary>The four side planes of a view, one in each lane.</summary>
    private readonly struct Sides
    {
        private readonly Vector4 x,
            y,
            z,
            offset;

        public Sides(in Matrix4x4 toClip)
        {
            (x, y, z) = (Of(toClip.X), Of(toClip.Y), Of(toClip.Z));
            Vector4 lengths = Vector4.SquareRoot(x * x + y * y + z * z);
            (x, y, z, offset) = (x / lengths, y / lengths, z / lengths, Of(toClip.W) / lengths);

            static Vector4 Of(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
        }

        /// <summary>How far a ball reaches to the inner side of each.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector4 Reach(Vector4 ball) => x * ball.X + y * ball.Y + z * ball.Z + offset + new Vector4(ball.W);
    }
}
