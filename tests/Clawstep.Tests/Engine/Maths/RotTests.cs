/*
 * Checks rotations built from Euler angles, directions and pairs of vectors by turning known
 * vectors with them.
 */
namespace Clawstep.Tests.Engine.Maths;

public sealed class RotTests : EngineTest
{
    /// <summary>
    /// In the last row, yaw 180 turns forward to -z and pitch 330 lifts it by sin 30 = 0.5. Roll
    /// leaves forward alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 40, 0, 0.5f, -0.866f)]
    public void EulerAnglesAreLeftHandedAndReadBack(float x, float y, float z, float fx, float fy, float fz)
    {
        var rotation = Rot.Euler(x, y, z);

        AssertNear(new Vector3(fx, fy, fz), rotation.Rotate(Vec.Forward));
        AssertNear(new Vector3(x, y, z), rotation.ToEuler(), 0.01f);
        Assert.Equal(0, Rot.Angle(rotation, Rot.LookRotation(rotation.Rotate(Vec.Forward), rotation.Rotate(Vec.Up))));
    }

    [Fact]
    public void DegenerateDirectionsStillGiveARotation()
    {
        // Opposite vectors have no single axis between them, and looking straight up runs parallel
        // to the usual up vector.
        AssertNear(Vec.Down, Rot.FromTo(Vec.Up, Vec.Down).Rotate(Vec.Up));
        AssertNear(Vec.Up, Rot.LookRotation(Vec.Up).Rotate(Vec.Forward));
        Assert.Equal(Quaternion.Identity, Rot.LookRotation(Vector3.Zero));
    }
}
