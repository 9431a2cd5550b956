/*
 * Checks the map view from outside: what it stops and hides while open, what it gives back when
 * closed, and how a wheel and a finger move it. The constructor restarts the game's second scene
 * and clicks its start button, so a test begins there with the map not yet opened. Each test then
 * opens the map, acts, lets frames pass where the effect needs them, and reads the scene. Scroll
 * and Drag supply the input and step the frames it takes.
 */
using Clawstep.Desktop.Devices;

namespace Clawstep.Tests.Game.World;

public class MapTests : EngineTest
{
    private readonly MinimapCamera map;
    private readonly Camera camera;

    /// <summary>
    /// xUnit builds the class anew for each test and each case of a theory. The map and its camera
    /// are looked up last, as they must come from the scene just restarted.
    /// </summary>
    public MapTests()
    {
        TutorialScene.StoreAsPassed();
        Restart(ClawstepGame.Scenes[1]);
        StepSeconds(2.5f);
        UiManager.Instance.OnStartButtonClicked();
        Step();
        map = MinimapCamera.Instance;
        camera = map.Require<Camera>();
    }

    [Fact]
    public void TheWorldStandsStillUnderTheMapAndGoesOnAfterIt()
    {
        var stone = Place(new RigidBody(), Vec.Up * CityPlan.BorderHeight * 2);
        stone.Owner.Add(new SphereCollider());
        ParticleSystem playing = new SceneObject("Playing").Effect("Twinkle", Fx.Twinkle(Color.White));
        ParticleSystem idle = new SceneObject("Idle").Effect("Twinkle", Fx.Twinkle(Color.White));
        // Only one of the two plays, so the end of the test can tell resuming what was playing
        // from starting everything.
        playing.Play();
        Step();

        map.EnableMinimap();
        // Opened twice on purpose: the single close below must still set the world going again.
        map.EnableMinimap();
        Step();
        Vector3 hanging = stone.Transform.Position;
        StepSeconds(1);
        Assert.Equal(hanging, stone.Transform.Position);
        Assert.Same(camera, Camera.Showing);
        Assert.NotSame(camera, Camera.Main);
        Assert.Null(Joystick.Showing);
        Assert.Equal(1, Prefs.GetInt("MiniMap"));

        map.DisableMinimap();
        StepSeconds(1);
        Assert.True(stone.Transform.Position.Y < hanging.Y - 1);
        Assert.Same(Camera.Main, Camera.Showing);
        Assert.NotNull(Joystick.Showing);
        Assert.True(playing.IsPlaying);
        Assert.False(idle.IsPlaying);
    }

    [Fact]
    public void ARewardOnItsWayToItsCounterWaitsUnseenBehindTheMap()
    {
        var flights = UiManager.Instance.animatedCurrenciesParent.Transform;
        bool landed = false;
        Vector3 counter = UiManager.Instance.txtCash.Transform.Position;
        // The reward is under way for 0.3 seconds before the map opens. The 2 seconds under the
        // map exceed the 1.5 that later let it land, so a flight that went on unseen would be
        // caught.
        AtoBAnimation.PlayAnimation(FlyingIcons.Cash, Walking(), counter, 4, 0.5f, () => landed = true);
        StepSeconds(0.3f);
        SceneObject icon = flights.Children[^1].Owner;
        Assert.True(icon.ActiveInHierarchy);

        map.EnableMinimap();
        StepSeconds(2);
        Assert.False(icon.ActiveInHierarchy || landed);

        map.DisableMinimap();
        // No frame passes after the close, so the icon must be back by the time the call returns.
        Assert.True(icon.ActiveInHierarchy);
        StepSeconds(1.5f);
        Assert.True(landed);

        static Vector3 Walking() => Player.instance.Transform.Position;
    }

    /// <summary>
    /// Two notches take the size from 75 to about 55, some 10 a notch. Twenty would pass far beyond
    /// either end at that rate, so those cases show it held at 35 and 120.
    /// </summary>
    [Theory]
    [InlineData(0, 75, 75)]
    [InlineData(2, 54, 57)]
    [InlineData(20, 35, 35)]
    [InlineData(-20, 120, 120)]
    public void TheWheelZoomsAndTheGroundStaysUnderADraggingFinger(int notches, float least, float most)
    {
        map.EnableMinimap();
        map.SetPosition(0, map.cameraY, 0);
        Scroll(notches);
        Assert.InRange(camera.OrthographicSize, least, most);

        Vector2 to = Display.Center + new Vector2(300, -120);
        // The map's rays run parallel, so equal origins mean the same spot of ground under both
        // screen points.
        Vector3 grabbed = camera.ScreenPointToRay(Display.Center).Origin;
        Drag(Display.Center, to);
        AssertNear(grabbed, camera.ScreenPointToRay(to).Origin, 0.1f);
    }

    [Fact]
    public void DraggingStopsAtTheBoundsAndLocatingComesBack()
    {
        map.EnableMinimap();
        // Ten long drags the same way are more than the map has room for; x and z must each stop
        // 170.5 from the origin.
        for (int i = 0; i < 10; i++)
            Drag(new Vector2(1400, 800), new Vector2(500, 200));
        AssertNear(new Vector3(170.5f, map.cameraY, -170.5f), map.Transform.Position);

        map.LocatePlayer();
        AssertNear(Player.instance.Transform.Position.WithY(map.cameraY), map.Transform.Position);
    }

    [Fact]
    public void AnIconShowsAtItsThingUntilTheThingIsGone()
    {
        var thing = new SceneObject("Thing");
        var picture = thing.AddMapIcon(Icons.Star).Require<SpriteRenderer>();
        Step();
        // Moved after the icon was added and while the map is closed, so the icon must take its
        // place from the thing's present position.
        thing.Transform.Position = new Vector3(5, 0, 7);
        Assert.False(picture.IsLive);

        map.EnableMinimap();
        Assert.True(picture.IsLive);
        AssertNear(new Vector3(5, 1, 7), picture.Transform.Position);

        map.DisableMinimap();
        thing.Destroy();
        Step();
        map.EnableMinimap();
        Assert.False(picture.IsLive);
    }

    [Fact]
    public void ModelsAndMeshesComeAndGoWithTheMap()
    {
        var (onMap, offMap) = (new SceneObject("On"), new SceneObject("Off"));
        // The null entry must be passed over without keeping the model after it from being
        // switched.
        Place(new MinimapModel { action = MinimapModel.Type.EnableOnMinimap, models = [null, onMap.Transform] });
        Place(new MinimapModel { action = MinimapModel.Type.DisableOnMinimap, models = [offMap.Transform] });
        var (roof, unseen) = (Place(new MeshRenderer()), Place(new MeshRenderer { Enabled = false }));
        roof.Owner.Add(new HideInMinimap());
        unseen.Owner.Add(new HideInMinimap());
        Step();

        // Begins by closing a map that was never opened, which must already give the closed state.
        // The renderer that was off beforehand must stay off throughout, also after a close.
        foreach (var open in new[] { false, true, false })
        {
            (open ? map.EnableMinimap : (Action)map.DisableMinimap)();
            Assert.Equal(
                (open, !open, !open, false),
                (onMap.ActiveSelf, offMap.ActiveSelf, roof.Enabled, unseen.Enabled)
            );
        }
    }

    [Theory]
    [InlineData(20, 60)]
    [InlineData(-20, 120)]
    public void APerspectiveMapZoomsByHeight(int notches, float height)
    {
        (map.type, map.cameraY) = (MinimapCamera.typeEnum.Perspective, 90);
        map.EnableMinimap();
        Scroll(notches);
        Assert.Equal(height, map.Transform.Position.Y);
    }

    private void Scroll(int notches)
    {
        var mouse = new Mouse();
        mouse.Report(Display.Center, isDown: false, notches);
        for (int i = 0; i < 60; i++)
        {
            mouse.Step();
            Step();
        }
    }

    /// <summary>
    /// Press, move and release each get a frame of their own, so the scene sees three separate
    /// states of the finger.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Touches.Press(0, from);
        Step();
        Touches.Move(0, to);
        Step();
        Touches.Release(0, to);
        Step(2);
    }
}
