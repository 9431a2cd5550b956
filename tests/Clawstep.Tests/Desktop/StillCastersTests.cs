using Clawstep.Desktop.Rendering;
using Caster = Clawstep.Desktop.Rendering.StillCasters.Caster;

namespace Clawstep.Tests.Desktop;

public class StillCastersTests : EngineTest
{
    private static readonly object Box = new();

    private readonly StillCasters casters = new();
    private readonly SceneObject building = new("Building");
    private readonly MeshRenderer wall;
    private readonly MeshRenderer lamp = Place(new MeshRenderer(), new Vector3(5, 0, 0));

    public StillCastersTests() => wall = building.Child("Wall").Add(new MeshRenderer());

    [Fact]
    public void ACasterGoesIntoTheCacheOnlyOnceItHasHeldStill()
    {
        for (int picture = 0; picture < StillCasters.PicturesToSettle; picture++)
        {
            Assert.Equal([false, false], Offer(wall, lamp));
            Assert.True(casters.MatchCache);
        }
        Assert.Equal([true, true], Offer(wall, lamp));
        Assert.False(casters.MatchCache);

        casters.Cache();
        Assert.True(casters.MatchCache);
        Assert.Equal([true, true], Offer(wall, lamp));
        Assert.True(casters.MatchCache);
    }

    public static TheoryData<string> Changes => ["moved", "parent turned", "other mesh", "double-sided", "gone"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToACachedCasterTakesItOutAtOnce(string change)
    {
        Settle();
        DrawStyle style = DrawStyle.Depth;
        object mesh = Box;
        switch (change)
        {
            case "moved":
                wall.Transform.Position += Vec.Up * 0.01f;
                break;
            case "parent turned":
                building.Transform.Rotate(new Vector3(3, 0, 0));
                break;
            case "other mesh":
                mesh = new object();
                break;
            case "double-sided":
                style |= DrawStyle.DoubleSided;
                break;
        }

        casters.BeginPicture();
        Assert.True(casters.IsStill(lamp, CasterOf(lamp)));
        if (change != "gone")
            Assert.False(casters.IsStill(wall, CasterOf(wall) with { Mesh = mesh, Style = style }));
        Assert.False(casters.MatchCache);

        // Once the cache is drawn without it, it may come back after holding still again.
        casters.Cache();
        Assert.True(casters.MatchCache);
        for (int picture = 0; picture <= StillCasters.PicturesToSettle; picture++)
            Offer(wall, lamp);
        Assert.False(casters.MatchCache);
    }

    private void Settle()
    {
        for (int picture = 0; picture <= StillCasters.PicturesToSettle; picture++)
            Offer(wall, lamp);
        casters.Cache();
    }

    private bool[] Offer(params MeshRenderer[] renderers)
    {
        casters.BeginPicture();
        return [.. renderers.Select(renderer => casters.IsStill(renderer, CasterOf(renderer)))];
    }

    private static Caster CasterOf(MeshRenderer renderer) => new(renderer.Transform.Version, Box, DrawStyle.Depth);
}
