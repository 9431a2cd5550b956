/*
 * Follows shadow casters through the states that StillCasters gives them: Moving, then Newcomer
 * once at rest, then Cached after Cache is called. A picture starts with BeginPicture and a rising
 * frame number, after which each caster in it is offered; MustRecache is read once the offers are
 * done. The Offer helper does this for unchanged casters, and the tests share one StillCasters and
 * one frame counter, so the number of calls made matters.
 */
using Clawstep.Desktop.Rendering;
using Caster = Clawstep.Desktop.Rendering.StillCasters.Caster;
using Kind = Clawstep.Desktop.Rendering.StillCasters.Kind;

namespace Clawstep.Tests.Desktop;

public class StillCastersTests : EngineTest
{
    private static readonly object Box = new();

    private readonly StillCasters casters = new();
    private readonly SceneObject building = new("Building");
    private readonly MeshRenderer wall;
    private readonly MeshRenderer lamp = Place(new MeshRenderer(), new Vector3(5, 0, 0));
    private int frame;

    /// <summary>
    /// The wall is made here because a field initializer cannot use another instance field, and it
    /// needs the building as its parent.
    /// </summary>
    public StillCastersTests() => wall = building.Child("Wall").Add(new MeshRenderer());

    [Fact]
    public void ACasterComesToRestThenJoinsTheCacheAfterAWhileOrWithManyOthers()
    {
        // The first offer only notes the caster, so it takes one offer more than FramesToSettle to
        // become a Newcomer, and likewise one more than FramesToJoinAlone to ask for the cache.
        for (int i = 0; i < StillCasters.FramesToSettle; i++)
            Assert.Equal([Kind.Moving, Kind.Moving], Offer(wall, lamp));
        for (int i = StillCasters.FramesToSettle; i < StillCasters.FramesToJoinAlone; i++)
        {
            Assert.Equal([Kind.Newcomer, Kind.Newcomer], Offer(wall, lamp));
            Assert.False(casters.MustRecache);
        }
        Offer(wall, lamp);
        Assert.True(casters.MustRecache);

        casters.Cache();
        Assert.Equal([Kind.Cached, Kind.Cached], Offer(wall, lamp));
        Assert.False(casters.MustRecache);

        MeshRenderer[] crowd =
        [
            .. Enumerable.Range(0, StillCasters.ManyNewcomers).Select(_ => Place(new MeshRenderer())),
        ];
        // The crowd has just settled here and is far from joining alone, so it is their number
        // that calls for a new cache.
        for (int i = 0; i <= StillCasters.FramesToSettle; i++)
            Offer([wall, lamp, .. crowd]);
        Assert.True(casters.MustRecache);
    }

    public static TheoryData<string> Changes => ["moved", "parent turned", "other mesh", "double-sided", "gone"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToACachedCasterHasTheCacheDrawnAnewAtOnce(string change)
    {
        for (int i = 0; i <= StillCasters.FramesToJoinAlone; i++)
            Offer(wall, lamp);
        casters.Cache();
        DrawStyle style = DrawStyle.Depth;
        object mesh = Box;
        switch (change)
        {
            case "moved":
                wall.Transform.Position += Vec.Up * 0.01f;
                break;
            case "parent turned":
                // The wall itself is not touched; its change must show through the version of its
                // transform.
                building.Transform.Rotate(new Vector3(3, 0, 0));
                break;
            case "other mesh":
                mesh = new object();
                break;
            case "double-sided":
                style |= DrawStyle.DoubleSided;
                break;
        }

        casters.BeginPicture(++frame);
        // The unchanged lamp stays Cached in the very picture in which the wall changes.
        Assert.Equal(Kind.Cached, casters.Offer(lamp, CasterOf(lamp)));
        // A caster that is gone is simply not offered, so its absence alone must call for a new
        // cache.
        if (change != "gone")
            Assert.Equal(Kind.Moving, casters.Offer(wall, CasterOf(wall) with { Mesh = mesh, Style = style }));
        Assert.True(casters.MustRecache);

        // The new cache leaves the wall out, so a picture without it is no longer a change.
        casters.Cache();
        Assert.Equal([Kind.Cached], Offer(lamp));
        Assert.False(casters.MustRecache);
    }

    [Fact]
    public void APictureWithoutShadowsLetsGoOfEveryCaster()
    {
        // The caster is created and destroyed inside another method, so that no local here keeps
        // it alive through the collection.
        WeakReference held = HoldCachedCaster();
        casters.Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(held.IsAlive);
        Assert.False(casters.HasAny);
        Assert.False(casters.MustRecache);

        // Back in the sun, those still standing come to rest as if they had just arrived.
        for (int i = 0; i < StillCasters.FramesToSettle; i++)
            Assert.Equal([Kind.Moving], Offer(wall));
        Assert.Equal([Kind.Newcomer], Offer(wall));
    }

    /// <summary>A caster of a scene that then ends: nothing but the cache refers to it, not even the caller's frame.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference HoldCachedCaster()
    {
        // The wall is cached along with it and survives, so that it can be offered again after
        // Forget.
        var gone = Place(new MeshRenderer());
        for (int i = 0; i <= StillCasters.FramesToJoinAlone; i++)
            Offer(wall, gone);
        casters.Cache();
        Assert.True(casters.HasAny);
        gone.Owner.Destroy();
        Loop.Step();
        return new WeakReference(gone);
    }

    /// <summary>Offers them in a picture, one frame after the last.</summary>
    private Kind[] Offer(params MeshRenderer[] renderers)
    {
        casters.BeginPicture(++frame);
        return [.. renderers.Select(renderer => casters.Offer(renderer, CasterOf(renderer)))];
    }

    /// <summary>
    /// The mesh is one shared object, so that between offers only the transform's version can
    /// differ unless a test replaces the mesh or style.
    /// </summary>
    private static Caster CasterOf(MeshRenderer renderer) => new(renderer.Transform.Version, Box, DrawStyle.Depth);
}
