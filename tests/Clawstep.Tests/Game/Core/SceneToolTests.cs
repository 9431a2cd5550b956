/*
 * Places small scene components by hand, each with just the camera, collider or parent it needs,
 * and checks one visible effect. Input, scene loading and timed behaviour are driven by taps, key
 * reports and stepped frames, while simple actions are called directly. Callbacks and scene
 * builders write to the shared list named raised, so comparing it with an expected list checks
 * order as well as number.
 */
namespace Clawstep.Tests.Game.Core;

/// <summary>Small components that no shipped scene carries, and that need no player.</summary>
public sealed class SceneToolTests : TouchTest
{
    private readonly List<string> raised = [];

    [Fact]
    public void ClicksAndKeysAreRelayedInOrder()
    {
        // The camera stands ten units back and looks at the collider in the origin, which
        // therefore lies under the middle of the screen.
        Place(new Camera(), Vec.Back * 10).Owner.Tag = Camera.MainTag;
        Place(new BoxCollider())
            .Owner.Add(
                new ClickHandler
                {
                    onMouseDown = () => raised.Add("down"),
                    onMouseUpAsButton = () => raised.Add("click"),
                    onMouseUp = () => raised.Add("up"),
                }
            );
        Place(
            new KeyHandler
            {
                key = Key.Return,
                onKeyDown = () => raised.Add("key down"),
                onKeyUp = () => raised.Add("key up"),
            }
        );

        Tap(Display.Size / 2);
        // The swipe starts on the collider and ends in a corner, so it gives "down" and "up" but
        // no "click".
        Swipe(Display.Size / 2, Vector2.Zero);
        Keys.Report(Key.Return, true);
        // Three frames with the key held must still give a single "key down".
        Step(3);
        Keys.Report(Key.Return, false);
        Step(2);

        Assert.Equal(["down", "click", "up", "down", "up", "key down", "key up"], raised);
    }

    [Fact]
    public void RaysFindTheFloor()
    {
        // A height of 2 around y = 2 puts the top at 3, where the object above it must land. The
        // floor reaches only 5 to each side, so the one at x = 20 hits nothing and keeps its
        // height.
        Collider floor = Place(new BoxCollider { Size = new Vector3(10, 2, 10) }, Vec.Up * 2);
        Transform over = Place(new RaycastControl { layerMask = LayerMask.All }, Vec.Up * 9).Transform;
        Transform beside = Place(new RaycastControl { layerMask = LayerMask.All }, new Vector3(20, 9, 0)).Transform;
        var look = Place(
            new Raycaster { layer = LayerMask.All, target = new SceneObject("Below").Transform },
            Vec.Up * 9
        );
        Step(2);

        AssertNear(Vec.Up * 3, over.Position);
        Assert.Equal(9, beside.Position.Y);
        Assert.Same(floor, look.hit.Collider);
    }

    [Fact]
    public void OneOffSetUpsActOnTheirOwnObject()
    {
        // At 130 units the camera is far enough away for AutoHideByDistance to hide its mesh.
        Place(new Camera(), Vec.Back * 130).Owner.Tag = Camera.MainTag;
        var parent = new SceneObject("Parent");
        // Adds another child to the same parent on each call, so the order at first is hidden,
        // disabled, far, loose.
        MeshRenderer Mesh() => parent.Child("Child").Add(new MeshRenderer());
        (MeshRenderer hidden, MeshRenderer disabled, MeshRenderer far, MeshRenderer loose) = (
            Mesh(),
            Mesh(),
            Mesh(),
            Mesh()
        );
        hidden.Owner.Add(new NoRenderer());
        disabled.Owner.Add(new DisableOnAwake { component = disabled });
        far.Owner.Add(new AutoHideByDistance());
        // Index 0 moves this object in front of its siblings, and ParentNULL takes the loose one
        // out of the list altogether. That leaves far, hidden, disabled.
        far.Owner.Add(new UpdateSiblingIndex { id = 0 });
        loose.Owner.Add(new ParentNULL());
        StepSeconds(1.1f);

        Assert.Equal([far.Transform, hidden.Transform, disabled.Transform], parent.Transform.Children.ToArray());
        Assert.Equal([false, false, false, true], new[] { hidden, disabled, far, loose }.Select(mesh => mesh.Enabled));
    }

    /// <summary>
    /// A moving hazard takes 100 from an enemy once, not again in each of the ten frames. A hazard
    /// at rest does nothing, and neither does a moving one to an object tagged "Player".
    /// </summary>
    [Theory]
    [InlineData("Enemy", 5, 50)]
    [InlineData("Enemy", 0, 150)]
    [InlineData("Player", 5, 150)]
    public void ContactHurtsOnlyOnTheMoveAndNeverThePlayer(string tag, float speed, float healthLeft)
    {
        var victim = Place(new DamageController { health = 150 });
        victim.Owner.Tag = tag;
        victim.Owner.Add(new SphereCollider());
        SceneObject hazard = Place(new SphereCollider { IsTrigger = true }).Owner;
        hazard.Add(new RigidBody { UseGravity = false }).Velocity = Vec.Right * speed;
        hazard.Add(new OnCollisionDamage());
        Step(10);

        Assert.Equal(healthLeft, victim.health);
    }

    [Fact]
    public void ScenesAreAddedOrChosenAndALastingObjectSeesThemAll()
    {
        // Each builder records its own name, so the list shows when scenes are built, and a scene
        // that is built again appears again.
        SceneDefinition Scene(string name) => new(name, () => raised.Add(name));
        Restart(Scene("Menu"), Scene(SceneNames.Gameplay), Scene(SceneNames.Laboratory));
        var lasting = Place(new DontDestroyOnLoad());
        AsyncSceneLoader.LoadSCent().onSceneLoaded = _ => raised.Add("ready");
        Step(3);
        // The loader adds its scene beside the running one, so the menu is still the active scene.
        Assert.Equal("Menu", SceneDirector.ActiveName);

        var menu = Place(new LevelSelectorUI { button = new(() => new SceneObject("")), c_levels = lasting.Transform });
        menu.LoadLevel(3);
        Step(2);
        Place(new LoadinScreen()).Load();
        Step(2);

        Assert.Equal(["Menu", "ready", SceneNames.Laboratory, SceneNames.Gameplay, SceneNames.Laboratory], raised);
        // The menu component went with its scene, while the lasting object outlived every change.
        // The chosen number is stored as the level.
        Assert.Equal((3, true, false), (Prefs.GetInt(PrefKeys.LEVEL), lasting.IsAlive(), menu.IsAlive()));
    }

    [Fact]
    public void AnAddedLevelButtonIsNamedAndLoadsItsLevel()
    {
        Restart([.. new[] { "Menu", "First", "Second", "Third" }.Select(name => new SceneDefinition(name, () => { }))]);
        // The list is moved and scaled by 2, so a button with a position or scale of its own would
        // be seen. The button must take the list's position and keep a local scale of one.
        Transform list = new SceneObject("Levels") { Transform = { Position = Vec.Up, LocalScale = new(2) } }.Transform;
        var button = new Template(() =>
        {
            var made = new SceneObject("Button");
            made.Add(new Button());
            made.Child("Caption").Add(new Label());
            return made;
        });

        Place(new LevelSelectorUI { button = button, c_levels = list }).AddNewButton("Docks", 2);

        SceneObject added = Assert.Single(list.Children.ToArray()).Owner;
        Assert.Equal(("Docks", "Docks"), (added.Name, added.GetInChildren<Label>()!.Text));
        Assert.Equal((Vec.Up, Vector3.One), (added.Transform.Position, added.Transform.LocalScale));
        // Calls the click handler directly, without a touch. Level 2 means scene "Second", as
        // "Menu" has index 0.
        added.Require<Button>().Clicked!();
        StepSeconds(2);
        Assert.Equal("Second", SceneDirector.ActiveName);
    }

    /// <summary>
    /// Only the condition of the kind asked about counts: three of A wins and four does not, and
    /// three of B fails against its five. C has no condition, so even a count of 0 wins.
    /// </summary>
    [Theory]
    [InlineData(ResourceTypeEnum.ResourceAInBag, 3, true)]
    [InlineData(ResourceTypeEnum.ResourceAInBag, 4, false)]
    [InlineData(ResourceTypeEnum.ResourceBInBag, 3, false)]
    [InlineData(ResourceTypeEnum.ResourceCInBag, 0, true)]
    public void AWinNeedsTheExactCountOfTheKindThatIsChecked(ResourceTypeEnum kind, int count, bool wins)
    {
        // The result is seen only in the log, so the output must be redirected before the check
        // runs.
        Log.Output = new StringWriter();
        Place(
                new WinController
                {
                    WinConditions = [new(ResourceTypeEnum.ResourceAInBag, 3), new(ResourceTypeEnum.ResourceBInBag, 5)],
                }
            )
            .CheckWinCondition(kind, count);

        Assert.Equal(wins, Log.Output.ToString()!.Contains("Win"));
    }

    [Fact]
    public void AnAreaLeavesItsParentAndDrawsPointsFromAllOfItsBox()
    {
        var parent = new SceneObject("Parent") { Transform = { Position = Vec.Right * 50 } };
        SceneObject box = parent.Child("Box");
        box.Add(
            new MeshRenderer
            {
                Mesh = MeshCache.Get("test area", m => m.Block(default, new Vector3(8, 2, 4), Color.White)),
            }
        );
        Area area = box.Add(new Area());
        // The parent moves only after Area has been added. The box has left it by then and stays
        // at x = 50.
        parent.Transform.Position = Vector3.Zero;

        Vector3[] points = [.. Enumerable.Range(0, 300).Select(_ => area.GetRandomPointInArea())];

        // The box is 8 × 2 × 4 around x = 50 and rises from y = 0, which gives these corners. Min
        // and Max work on each axis alone, so 300 points come near a corner without any one of
        // them lying there.
        AssertNear(new Vector3(46, 0, -2), points.Aggregate(Vector3.Min), 0.2f);
        AssertNear(new Vector3(54, 2, 2), points.Aggregate(Vector3.Max), 0.2f);
    }

    [Fact]
    public void ATintReddensOnlyItsOwnRenderers()
    {
        MeshRenderer[] parts = [Place(new MeshRenderer()), Place(new MeshRenderer()), Place(new MeshRenderer())];

        // Only the first two renderers are handed over. The third shows that the tint is set on
        // single renderers and not on anything they share.
        Place(new MaterialColorChanger { Renderer = parts[..2] }).ChangeColor();

        Assert.Equal(
            [true, true, false],
            parts.Select(part => part.Properties.GetColor(ShaderProperty.Color) == new Color(1, 0, 0, 1))
        );
    }

    [Fact]
    public void OneArrowSpinsOneTurnsToItsTargetOnceAndOnePulsesOnItsButton()
    {
        Transform spinning = Place(new Arrow3D()).Transform;
        spinning.EulerAngles = new Vector3(0, 90, 0);
        Transform goal = new SceneObject("Goal") { Transform = { Position = Vec.Left * 5 } }.Transform;
        Transform turning = Place(new CurveArrow { currentTarget = goal }).Transform;
        UiImage pulsing = new SceneObject("Arrow").Inactive().Add(new UiImage());
        var button = Place(new InteractableUIButton { arrowUI = pulsing }, new Vector3(300, 200, 0));

        button.ShowArrowUI();
        StepSeconds(0.5f);
        Assert.Equal(0.3f, pulsing.Alpha, 0.02f);
        AssertNear(button.Transform.Position, pulsing.Transform.Position);
        // The target moves to the other side after the arrow has turned. The arrow must still face
        // left at the end, since it aims only once.
        goal.Position = Vec.Right * 5;
        button.HideArrowUI();
        StepSeconds(0.4f);

        Assert.False(pulsing.IsLive);
        AssertNear(Vec.Left, turning.Forward);
        // With a yaw of 90 the arrow starts facing right, with its own right axis pointing back.
        // Facing down with that axis unchanged is a quarter turn about the arrow's own right axis,
        // made in the 0.9 seconds stepped so far.
        AssertNear(Vec.Down, spinning.Forward, 0.04f);
        AssertNear(Vec.Back, spinning.Right);
    }
}
