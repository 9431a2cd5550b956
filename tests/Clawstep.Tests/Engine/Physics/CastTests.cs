/*
 * Casts and overlap queries are run against a few placed colliders, and the hit point, normal,
 * distance or collider found is compared with geometry worked out by hand. The queries must
 * reflect transforms and enabled flags as they are at the call, so several tests change something
 * and ask again without stepping.
 */
namespace Clawstep.Tests.Engine.Physics;

public class CastTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 0, 1)]
    [InlineData("box", 0.5f, 1)]
    [InlineData("sphere", 0, 1)]
    [InlineData("capsule", 0.5f, 2)]
    public void CastsMeetAScaledShapeWhereItsTransformIsNow(string kind, float radius, float top)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        };
        Place(collider).Transform.LocalScale = new Vector3(2);
        Step(2);
        // The collider moves after the last step, so a query relying on the positions of that step
        // would miss it here and find it at the origin.
        collider.Transform.Position = new Vector3(-200, 0, 90);

        // The direction has length 3, yet the distance below is expected in world units.
        Assert.True(PhysicsWorld.SphereCast(new Vector3(-200, 100, 90), radius, Vec.Down * 3, out CastHit hit));
        AssertNear(new Vector3(-200, top, 90), hit.Point);
        AssertNear(Vec.Up, hit.Normal);
        // The distance is how far the sphere's centre travels, so the radius comes off as well as
        // the height of the top.
        Assert.Equal(100 - top - radius, hit.Distance, 0.001f);
        Assert.False(PhysicsWorld.SphereCast(new Vector3(0, 100, 0), radius, Vec.Down, out _));
    }

    [Fact]
    public void ASphereRollsOntoAnEdgeAndPassesACorner()
    {
        Place(new BoxCollider { Size = new Vector3(2) });

        Assert.True(PhysicsWorld.SphereCast(new Vector3(1.6f, 5, 0), 1, Vec.Down, out CastHit hit));
        AssertNear(new Vector3(1, 1, 0), hit.Point);
        // The centre passes 0.6 beside the edge at x = 1. With radius 1 it touches when 0.8 above
        // it, since 0.36 + 0.64 = 1.
        AssertNear(new Vector3(0.6f, 0.8f, 0), hit.Normal);
        // The corner is 0.8 away on both axes, about 1.13 in all, so a sphere of radius 1 slips
        // by.
        Assert.False(PhysicsWorld.SphereCast(new Vector3(1.8f, 5, 1.8f), 1, Vec.Down, out _));
    }

    [Fact]
    public void CastsSkipWhatTheyStartInsideAndWhatIsFilteredOut()
    {
        Place(new BoxCollider());
        var trigger = Place(new BoxCollider { IsTrigger = true }, Vec.Right * 3);
        var wall = Place(new BoxCollider(), Vec.Right * 6);
        wall.Owner.Layer = Layers.Index("Wall");

        // Casts start at the origin, inside the first box, which must therefore never be the
        // answer.
        Collider? First(float radius, LayerMask? mask, bool triggers, float reach = 10) =>
            PhysicsWorld.SphereCast(Vector3.Zero, radius, Vec.Right, out CastHit hit, reach, mask, triggers)
                ? hit.Collider
                : null;

        Assert.Same(trigger, First(0, null, true));
        Assert.Same(wall, First(0.3f, null, false));
        Assert.Same(wall, First(0, LayerMask.Of("Wall"), true));
        // The wall's near face is at 5.5, just beyond this reach.
        Assert.Null(First(0, null, false, reach: 5));
        wall.Enabled = false;
        Assert.Null(First(0, null, false));
    }

    [Fact]
    public void AFullOverlapBufferHoldsTheNearest()
    {
        Collider[] row = [.. new[] { 9, 3, 20, 6 }.Select(x => Place(new SphereCollider(), Vec.Right * x))];
        var buffer = new Collider?[2];

        // Three spheres are in range, at 3, 6 and 9. The count is what was stored, and the
        // farthest gives way even though it was placed first.
        Assert.Equal(2, PhysicsWorld.OverlapSphere(Vector3.Zero, 10, buffer));
        Assert.Equal([row[1], row[3]], buffer);
    }
}
