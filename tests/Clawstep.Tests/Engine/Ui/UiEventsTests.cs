/*
 * Sends touches at the screen's centre and elsewhere and checks who hears them: buttons, a
 * scrolling list, the joystick or a collider in the scene. Each test builds its controls on the
 * shared screen canvas, where what is added later lies on top unless its sibling index says
 * otherwise. The finger then goes through Tap and Swipe, or through Touches where one finger must
 * stay down while another acts. Results are read from the click counter, the control's own state
 * or the listener's record.
 */
namespace Clawstep.Tests.Engine.Ui;

public sealed class UiEventsTests : TouchTest
{
    private readonly Canvas screen = Canvas.CreateScreen("Screen");
    private int clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture", 1)]
    [InlineData("a cover beneath", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a higher canvas", 0)]
    [InlineData("disabled", 0)]
    [InlineData("masked", 0)]
    public void AButtonTakesATapExactlyWhenTheProbeOffersIt(string obstacle, int expected)
    {
        // The two offsets cancel, so the button sits at the screen's centre while its holder is
        // 600 away. A mask on the holder, only 100 wide, therefore hides it entirely.
        var holder = screen.AddGroup("Holder", 100, 100).At(600, 0);
        var button = holder.AddButton("Go", () => clicks++).At(-600, 0);
        Action arrange = obstacle switch
        {
            "a picture" => () => screen.AddIcon(Icons.Finger, 900),
            "a cover beneath" => () => screen.AddCover("Cover", Color.Black).Transform.SiblingIndex = 0,
            "a cover" => () => screen.AddCover("Cover", Color.Clear),
            "a higher canvas" => () => Canvas.CreateScreen("Higher", order: 1).AddCover("Cover", Color.Black),
            "disabled" => () => button.Interactable = false,
            "masked" => () => holder.Owner.Add(new UiMask()),
            _ => () => { },
        };
        arrange();

        // The probe and a real tap are held to the same number, so the two cannot drift apart.
        Assert.Equal(expected, UiProbe.PressableButtons().Count);
        Tap(Display.Center);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AFingerThatSlidesOffOrOntoAButtonDoesNotClick()
    {
        screen.AddButton("Go", () => clicks++);
        Swipe(Display.Center, Vector2.Zero);
        // A click needs both press and release on the button; each swipe has just one of them
        // there.
        Swipe(Vector2.Zero, Display.Center);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ADragOnAListsButtonScrollsInsteadAndStopsAtTheEnd()
    {
        var list = screen.AddScrollList(400, 400, new Vector2(380, 300), 1, out var items, gap: 0);
        // Three items of 300 make 900 in a view of 400, leaving 500 to scroll. A drag of 100 is
        // about a fifth of that, so the position falls from 1, the top, to about 0.8.
        for (var i = 0; i < 3; i++)
            items.AddButton("Item", () => clicks++, 380, 300);
        Step();
        Tap(Display.Center);
        Assert.Equal((1, 1f), (clicks, list.VerticalPosition));

        Swipe(Display.Center, Display.Center + new Vector2(0, 100));
        Assert.Equal(1, clicks);
        Assert.InRange(list.VerticalPosition, 0.5f, 0.9f);

        // Far more than is left to scroll, so the position has to stop at exactly 0.
        Swipe(Display.Center, Display.Center + new Vector2(0, 900));
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void TheJoystickFloatsUnderOneFingerWhileAnotherTaps()
    {
        var stick = screen.AddCover("Stick", Color.Clear).Owner.Add(new Joystick());
        screen.AddButton("Go", () => clicks++);
        var thumb = new Vector2(300, 300);
        Touches.Press(1, thumb);
        Touches.Move(1, thumb + new Vector2(Joystick.Radius / 2, 0));
        Step(2);
        Tap(Display.Center);
        // Lands on the stick's own cover, but the first finger holds the stick and its direction
        // must not change.
        Tap(new Vector2(1500, 300));
        Assert.Equal((1, new Vector2(0.5f, 0)), (clicks, stick.Direction));

        // The stick trails a finger that strays, so the way back is never longer than its own width.
        Touches.Move(1, thumb + new Vector2(900, 0));
        Step();
        // The trailing stick is centred at 900 - Radius, so the finger is now one Radius to its
        // left, which is full tilt.
        Touches.Move(1, thumb + new Vector2(900 - 2 * Joystick.Radius, 0));
        Step();
        Assert.Equal(-1, stick.Horizontal, 3);

        // Finger 1 is still down, yet the stick must read zero.
        stick.Release();
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        Joystick.KeyDirection = Vector2.One;
        StepSeconds(0.25f);
        // The keys give a diagonal of length 1.41, which is cut to 1.
        Assert.Equal(1, stick.Direction.Length(), 3);
        stick.Owner.SetActive(false);
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void AColliderHearsOfThePointerThroughTheJoystickAndTriggersButNotThroughAPage()
    {
        Place(new Camera());
        // A trigger halfway between the camera and the box, which the pointer must pass through.
        Place(new SphereCollider { Radius = 1, IsTrigger = true }, new Vector3(0, 0, 5));
        var target = Place(new BoxCollider(), new Vector3(0, 0, 10)).Owner.Add(new Listener());
        screen.AddCover("Stick", Color.Clear).Owner.Add(new Joystick());
        Step(2);

        Tap(Display.Center);
        Swipe(Display.Center, Vector2.Zero);
        screen.AddCover("Page", Color.Black);
        Tap(Display.Center);
        // The tap gives the first five words, the swipe the other four: its exit comes before its
        // up, and there is no click. The tap on the page adds nothing.
        Assert.Equal("enter down click up exit enter down exit up", string.Join(' ', target.Heard));
    }

    private sealed class Listener : PointerTarget
    {
        public List<string> Heard { get; } = [];

        protected override void OnPointerEnter() => Heard.Add("enter");

        protected override void OnPointerDown() => Heard.Add("down");

        protected override void OnPointerClick() => Heard.Add("click");

        protected override void OnPointerUp() => Heard.Add("up");

        protected override void OnPointerExit() => Heard.Add("exit");
    }
}
