/*
 * Checks where rectangles end up on a screen of 1920 by 1080, measured from the bottom left. The
 * expected centres follow by arithmetic from sizes, margins and anchors, so a changed size means
 * working them out again.
 */
namespace Clawstep.Tests.Engine.Ui;

public sealed class UiRectTests : EngineTest
{
    [Fact]
    public void ChildrenKeepToTheirAnchorsWhenAnAncestorIsReshaped()
    {
        var panel = Canvas.CreateScreen("Screen").AddPanel(400, 200).Inside(Anchor.TopRight, 20, 30);
        var corner = panel.AddGroup("Inner").Stretched(10, 10).AddGroup("Corner", 40, 40).Inside(Anchor.BottomLeft);
        // The panel's bottom left corner is at (1500, 850). The inset of 10 and half the 40 wide
        // corner bring the centre to (1530, 880).
        Assert.Equal(new Vector2(1530, 880), corner.ScreenCentre);

        // The panel grows about its centre, (1700, 950), so its bottom left moves by 100 and 50.
        panel.Rect.SizeDelta = new Vector2(600, 300);
        Assert.Equal(new Vector2(1430, 830), corner.ScreenCentre);
        Assert.Equal(new Vector2(20, 20), corner.AnchoredPosition);

        corner.Transform.Position += new Vector3(5, 7, 0);
        Assert.Equal(new Vector2(25, 27), corner.AnchoredPosition);
    }

    [Theory]
    [InlineData(1, 0, 90, 0, true)]
    [InlineData(1, 0, 0, 90, false)]
    [InlineData(1, 90, 0, 90, true)]
    [InlineData(1, 45, 60, 60, true)]
    [InlineData(2, 0, 190, 0, true)]
    [InlineData(0, 0, 0, 0, false)]
    public void TheAreaFollowsScaleAndTurn(float scale, float turn, float x, float y, bool inside)
    {
        var rect = Canvas.CreateScreen("Screen").AddGroup("Strip", 200, 20);
        rect.Transform.LocalScale = new Vector3(scale);
        rect.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        Assert.Equal(inside, rect.Contains(Display.Center + new Vector2(x, y)));
    }

    [Fact]
    public void AGridClosesTheGapThatAHiddenItemLeaves()
    {
        var grid = Canvas.CreateScreen("Screen").AddGrid(100, 50, gap: 10, columns: 2, Anchor.TopLeft);
        var cards = Enumerable.Range(0, 4).Select(_ => grid.AddCard(100, 50)).ToList();
        cards[1].Hidden();
        // The layout follows in the next frame. Card 2 then takes the hidden card's slot, and card
        // 3 begins the second row.
        Step();
        Assert.Equal(new Vector2(160, 1055), cards[2].Rect.ScreenCentre);
        Assert.Equal(new Vector2(50, 995), cards[3].Rect.ScreenCentre);
    }
}
