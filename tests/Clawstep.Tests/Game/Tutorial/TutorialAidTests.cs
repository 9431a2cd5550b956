/*
 * Tries out the tutorial's helpers one at a time in a world with the real player: drawn guides, a
 * throwable target, a breakable plate, trails, pointers, mission lines and celebration looks. Most
 * tests build one aid, let a set time pass and check how far it has come, so the waits are tied to
 * the length of the animations. Marker supplies bare targets, and Tap a press and release at the
 * centre of the screen.
 */
using Clawstep.Tests.Game.Enemies;

namespace Clawstep.Tests.Game.Tutorial;

/// <summary>The aids that stand in the world, beside the real player.</summary>
public class TutorialAidTests : CampTest
{
    private static Transform Body => Player.instance.Transform;

    [Fact]
    public void TheDrawerDrawsTwoRingsAndAnArrowUnlessItIsStopped()
    {
        TutorialDrawer drawer = GuideRigs.Drawer(Marker(new Vector3(4, 0, 14)));
        drawer.StartRoutine(drawer.DrawIE());
        StepSeconds(1.5f);
        Assert.Equal((26, 26, 25), (drawer.pl1.Points.Count, drawer.pl2.Points.Count, drawer.line.Points.Count));
        Assert.Equal(1.76f, drawer.line.Points[^1].Thickness, 3);
        // The arrow head sits on the third point from the end of the 25, not on the tip of the
        // line.
        AssertNear(drawer.line.Points[22].Position, drawer.arrow.Position);

        drawer.StartRoutine(drawer.DrawIE());
        Step(10);
        drawer.NoDraw();
        // As long as the full run above, so a routine that had survived NoDraw would have shown
        // the second ring and the arrow again by now.
        StepSeconds(1.5f);
        Assert.Equal((26, false, false), (drawer.pl1.Points.Count, drawer.pl2.IsLive, drawer.arrow.Owner.ActiveSelf));
    }

    [Fact]
    public void TheLessonFreezesTheGameAndTakesATapOnlyOnceItIsDrawn()
    {
        TutLinesActivator lesson = GuideRigs.Lesson(Body, Marker(Vec.Right * 12));
        lesson.ShowTutLine();
        StepSeconds(2);
        // This tap comes while the lines are still being drawn, so it must neither unfreeze the
        // game nor give the player back control.
        Tap();
        Assert.Equal((0, false), (GameTime.Scale, Player.instance.Enabled));
        // The lesson has turned the player towards the enemy, which stands to the right.
        AssertNear(Vec.Right, Body.Forward, 0.1f);

        // Game time stands still here, so the drawing has to run on real time to finish.
        StepSeconds(4);
        // The counts come in the order in which GuideRigs creates the strokes, the reverse of the
        // drawing order: two arrow strokes, the curve, then the two circles.
        Assert.Equal(
            [7, 7, 40, 99, 99],
            lesson.tutLines[0].GetAllInChildren<Polyline>().Select(line => line.Points.Count)
        );
        Assert.True(lesson.tutPanels[0].ActiveSelf);
        Tap();
        Assert.Equal((1, true, false), (GameTime.Scale, Player.instance.Enabled, lesson.tutLines[0].ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWallTargetFliesAtAnEnemyKillsItAndFreezesAgain(bool thrown)
    {
        EnemySpawner camp = Camp(EnemyTemplates.Police, 1, 24);
        EnemyBase enemy = camp.enemyGroup.enemiesInGroup[0];
        // Inactive until the layer, body, collider and target are all in place, since the target
        // looks for its body and an enemy once it is live.
        SceneObject crate = Marker(new Vector3(6, 1.2f, 0)).Owner.Inactive();
        crate.Layer = Layers.Index("Prop");
        crate.Add(new RigidBody());
        crate.Add(new BoxCollider());
        TutWallTarget target = crate.Add(new TutWallTarget { enemyLayerMask = LayerMask.Of("Enemy") });
        crate.SetActive(true);
        Step(5);
        Assert.Equal((enemy.Transform, 30, true), (target.selectedEnemy, target.range, target.rb.IsKinematic));

        (thrown ? target.ThrowObjectToEnemy : (Action)target.PunchObject)();
        StepSeconds(1);
        // In flight the body is left to physics; three seconds later it is frozen again.
        Assert.Equal((true, false), (enemy.DamageController.isDead, target.rb.IsKinematic));
        StepSeconds(3);
        Assert.True(target.rb.IsKinematic);
    }

    [Fact]
    public void APlateBlinksWhenBumpedAndShattersAfterItsLockHasTurnedIntoATick()
    {
        TutPlane plate = TutorialPlate.Build(new SceneObject("Street"), Vec.Forward * 3);
        plate.Owner.SetActive(true);
        // Thirty small steps cover 1.5 units, so the player runs into the plate as in a walk
        // instead of being set down inside it.
        for (int i = 0; i < 30; i++)
        {
            PlayerMove.instance.Transform.Position += Vec.Forward * 0.05f;
            Step();
        }
        Assert.NotEqual(Color.White, plate.tutInstructionTxt.Color);

        plate.DisableHinder();
        SplashObject splash = plate.Require<SplashObject>();
        Transform shard = splash.shatterdObject.Transform.Children[0];
        // Taken before the shattering, as the shard flies off and must later return to this very
        // place.
        Vector3 home = shard.Position;
        StepSeconds(0.8f);
        Assert.True(splash.canGetSplashed);
        StepSeconds(1);
        Assert.True(Vector3.Distance(home, shard.Position) > 1);
        StepSeconds(1.5f);
        AssertNear(home, shard.Position);
        // The shards are back in place by now, but the plate must no longer block the way.
        Assert.Empty(plate.Owner.GetAllInChildren<Collider>().FindAll(solid => solid.IsLive));
    }

    [Fact]
    public void TheTrailComesBackWhenThePlayerLeavesItsTargetAgain()
    {
        // The manager's own table is disabled, so only the trail is at work.
        TutorialManager manager = Place(new TutorialManager { disable = true });
        var arrow = new Template<TutorialGroundArrow>(() => Place(new TutorialGroundArrow()));
        manager.tutGroundArrowPool = Place(new TutGroundArrowPool { poolSize = 30, arrowTemplate = arrow });
        manager.SetPositionOfTutArrows(Marker(Vec.Forward * 7));
        // The arrows are laid in later frames, so the test steps until the first exists.
        while (manager.firstArrow is null)
            Step();
        // One arrow every 1.75 units, with none at the player or at the target: the next would
        // fall on 7, where the target stands.
        Assert.Equal([1.75f, 3.5f, 5.25f], manager.generatedArrows.Select(placed => MathF.Round(placed.Position.Z, 2)));

        Player.instance.PlaceAt(Vec.Forward * 7);
        StepSeconds(2);
        Assert.Null(SceneQuery.Find<TutorialGroundArrow>());
        Player.instance.PlaceAt(Vec.Back * 10);
        StepSeconds(2);
        // The way is now 17 units long, which at 1.75 apart has room for nine arrows.
        Assert.InRange(SceneQuery.FindAll<TutorialGroundArrow>().Count, 4, 10);
    }

    /// <summary>
    /// The bounds reach 864 by 486 from the centre at 960, 540. In the second row the target is
    /// 1000 off both ways, so the height is met first and both offsets shrink to 486, giving 1446,
    /// 1026. A negative z is a target behind the camera: its direction is reversed, so the pointer
    /// lands on the left edge at 96.
    /// </summary>
    [Theory]
    [InlineData(3000, 540, 1, 1824, 540)]
    [InlineData(1960, 1540, 1, 1446, 1026)]
    [InlineData(960, -50, 1, 960, 54)]
    [InlineData(3000, 540, -1, 96, 540)]
    public void APointerSitsWhereTheLineToItsTargetLeavesTheBounds(float x, float y, float z, float atX, float atY)
    {
        var (point, centre) = (new Vector3(x, y, z), new Vector3(Display.Center, 0));
        IndicatorPointerHelper.GetArrowIndicatorPositionAndAngle(ref point, out _, centre, centre * 0.9f);
        AssertNear(new Vector3(atX, atY, 0), point, 0.1f);
    }

    [Fact]
    public void AMissionLineScrollsOneSlotAtATimeAndComesBackAtTheBottom()
    {
        Canvas canvas = Canvas.CreateScreen("List");
        Label label = canvas.AddText("Line");
        UiImage box = canvas.AddDisc(30, Color.White);
        MissionText line = label.Owner.Add(
            new MissionText
            {
                state = MissionTextState.Middle,
                checkBox = box,
                tickImg = box.AddIcon(Icons.Tick, 30).Owner,
            }
        );
        line.MoveUp();
        Step(10);
        // The first move is still running, so this call must be ignored; otherwise the line would
        // end a slot further on.
        line.MoveUp();
        StepSeconds(1);
        Assert.Equal((MissionTextState.Up, 110, 30), (line.state, label.Rect.AnchoredPosition.Y, label.FontSize));

        // From the top slot the line wraps round to the one below the visible list, and its check
        // box follows, 10 units above the text.
        line.MoveUp();
        StepSeconds(1);
        Assert.Equal(
            (MissionTextState.ExtraDown, -390, -380),
            (line.state, label.Rect.AnchoredPosition.Y, box.Rect.AnchoredPosition.Y)
        );
    }

    [Fact]
    public void TheGeneralPointerShowsOnlyForATargetOutOfViewAndReportsOneInView()
    {
        UiRect arrow = Canvas.CreateScreen("Pointers").AddIcon(Icons.Arrow, 80).Rect;
        Transform goal = Marker(Vec.Right * 200);
        int reports = 0;
        IndicatorPointer.OnReachedTarget = () => reports++;
        Place(new IndicatorPointer { pointerRectTransform = arrow }).setTarget(goal);
        Step(2);
        Assert.Equal((true, 0), (arrow.IsLive, reports));
        // The same right-hand edge as in the first row of the pointer test above.
        Assert.Equal(1824, arrow.Transform.Position.X, 0.1f);

        goal.Position = Vector3.Zero;
        Step(2);
        // Once the target is in view it is reported in each frame, not just once, so two steps
        // give two reports.
        Assert.Equal((false, 2), (arrow.IsLive, reports));
    }

    [Fact]
    public void ACraftMarkerGoesAtThePlayersTouch()
    {
        CraftStepTrigger marker = Place(new CraftStepTrigger(), Vec.Forward * 10);
        marker.Owner.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        Step(5);
        Assert.True(marker.IsLive);
        Player.instance.PlaceAt(Vec.Forward * 10);
        Step(5);
        Assert.False(marker.IsLive);
    }

    [Fact]
    public void TheThreePiecesOfACelebrationNeverShareALook()
    {
        // All three pieces choose from the same looks, so a clash is possible. Independent picks
        // would differ in just 6 of 27 draws, so twenty draws make a lucky pass very unlikely.
        Material[] looks = [Material.Lit(), Material.Lit(), Material.Lit()];
        MeshRenderer[] pieces = [.. looks.Select(_ => Place(new MeshRenderer()))];
        var selector = new TaskCompleteFXSelector
        {
            textRenderer = pieces[0],
            tickRenderer = pieces[1],
            likeRenderer = pieces[2],
            textMats = looks,
            tickMats = looks,
            likeMats = looks,
        };
        for (int draw = 0; draw < 20; draw++)
        {
            selector.SetVFXMats();
            Assert.Distinct(pieces.Select(piece => piece.Material));
        }
    }

    private static Transform Marker(Vector3 position) =>
        new SceneObject("Marker") { Transform = { Position = position } }.Transform;

    /// <summary>
    /// Frames run after the press and after the release, so that both are seen as separate events.
    /// </summary>
    private void Tap()
    {
        Touches.Press(0, Display.Center);
        Step(2);
        Touches.Release(0, Display.Center);
        Step(2);
    }
}
