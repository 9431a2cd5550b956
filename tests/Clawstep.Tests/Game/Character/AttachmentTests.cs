/*
 * Hangs optional components on the player, or places them near it, and checks the effect of each
 * one alone. Most tests follow one path: place the component with its references filled in, move
 * the player or call the component's routine, step, then compare transforms, flags or materials.
 * Some results are checked before any step, because the first part of a routine is expected to
 * take effect at once. Player position and scenery come from the helpers of the base class.
 */
namespace Clawstep.Tests.Game.Character;

/// <summary>The small components that can be hung on the player, and that no shipped scene carries.</summary>
public sealed class AttachmentTests : PlayerTest
{
    [Fact]
    public void FollowersKeepUpWithThePlayerEachInItsOwnWay()
    {
        // As a child of the player's root, this object would turn with it. The component has to
        // keep it facing +z while the player is pushed sideways.
        Transform level = Rig.Root.Child("Level").Add(new PlayerStaticRotation()).Transform;
        Transform cube = new SceneObject("Cube").Transform;
        Place(new CameraTransparentManager { cube = cube }, Vec.Up * 20);
        Push(Vector2.UnitX, 1);
        LetGo();
        Step(5);

        AssertNear(Here, level.Position, 0.02f);
        AssertNear(Vec.Forward, level.Forward);
        // Half a unit forward is the middle of a unit cube's far face, so the stretched cube must
        // end at the player.
        AssertNear(Here, cube.TransformPoint(Vec.Forward / 2), 0.02f);
    }

    [Fact]
    public void OnlySceneryRaisesTheContactFlag()
    {
        PlayerFragmentCollisions contacts = Rig.Root.Add(new PlayerFragmentCollisions());
        // Half a second of walking on plain ground comes first and must leave the flag down, so
        // the wall alone accounts for it later.
        Push(Vector2.UnitY, 0.5f);
        Assert.False(contacts.collidedWithFragment);
        Block(new Vector3(0, 10, 10), new Vector3(10, 20, 2), "Environment");
        PushUntil(Vector2.UnitY, () => contacts.collidedWithFragment);
    }

    [Fact]
    public void AnIdlingClawStaysNearItsCentreAndAGroundedOneStepsAgain()
    {
        LegArm arm = Rig.FrontLeft;
        arm.AddState(
            new Arm_StepNoGroundState
            {
                idleTransform = Rig.Root.Transform,
                radius = 5,
                sphereRadius = 2,
            },
            Arm_State.Climb
        );
        arm.Controller.ChangeState(Arm_State.Climb, true, false);
        // The target sits at sphereRadius, 2 units away, and not at the radius of 5.
        Assert.Equal(2, Vector3.Distance(Here, arm.Worker.currentTarget.position), 0.01f);
        // The arm still touches the ground, so the idle state hands it back to stepping within
        // three frames.
        Step(3);
        Assert.True(arm.Stepper.IsInStepState);
    }

    [Fact]
    public void NearbyThingsAreMarkedUntilThePlayerLeaves()
    {
        var crate = Place(new MeshRenderer());
        crate.Owner.Add(new DistanceOutlinerObjects { outlineMaterial = new Material() });
        var car = Place(new MeshRenderer());
        car.Owner.Add(new ColorSetter());
        // The first colour is the unmarked one and the second the marked one, which is why red is
        // expected near the player and blue after it has left.
        car.Owner.Add(new MatColorChanger { _targetColor = [Color.Blue, Color.Red] });
        car.Owner.Add(new DistanceOutlinerCars());
        StepSeconds(1.4f);
        // The outline is added as a second material and the crate's own is kept, so the count goes
        // from 1 to 2 and back.
        Assert.Equal((2, Color.Red), (crate.Materials.Count, car.Properties.GetColor(ShaderProperty.Color)));

        Rig.Hub.PlaceAt(Vec.Right * 30);
        StepSeconds(1.4f);
        Assert.Equal((1, Color.Blue), (crate.Materials.Count, car.Properties.GetColor(ShaderProperty.Color)));
    }

    [Fact]
    public void LookersFaceThePlayerAndACollectiblePaysItsPoint()
    {
        // The turret stands left of the player and the sign right of it, so they must end up
        // facing opposite ways.
        var turret = Place(new LookerToTarget(), Vec.Left * 10);
        Transform sign = new SceneObject("Sign") { Transform = { Position = Here + Vec.Right * 10 } }.Transform;
        var gift = Place(
            new Collectible { children = [new SceneObject("A").Transform, new SceneObject("B").Transform] }
        );
        Step();
        turret.LookToTarget(0.2f);
        // Looker turns the transform in _source, not its own, so the sign is what gets checked.
        Place(new Looker { _source = sign, Target = Rig.Root.Transform }).Look();
        gift.Collected(Rig.FrontLeft.Hand);
        // The turret was given 0.2 s for its turn, so 0.3 s is enough to finish it.
        StepSeconds(0.3f);

        AssertNear(Vec.Right, turret.Transform.Forward, 0.02f);
        AssertNear(Vec.Left, sign.Forward, 0.02f);
        // Exactly one of the two children may be active after collection.
        Assert.Single(gift.children, child => child.Owner.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.PLAYER_UPGRADE_POINT));
    }

    [Fact]
    public void TheScanFadesABuildingOnlyWhileItHidesThePlayer()
    {
        // Halfway to the main camera, a 4-unit block is sure to cross the line of sight.
        Vector3 between = Vector3.Lerp(Here, Camera.Main!.Transform.Position, 0.5f);
        SceneObject block = Block(between, new Vector3(4), "Scanned");
        block.Add(new MeshRenderer());
        var building = block.Add(new BuildingControl());
        block.Add(new BuildingFadeChild());
        // The camera's own transparency trigger is switched off, so a fade can come only from the
        // scan.
        SceneQuery.Find<CameraTransparencyTrigger>()!.Owner.SetActive(false);
        var manager = Place(
            new CameraTransparentManager
            {
                cube = new SceneObject("Cube").Transform,
                layerMask = LayerMask.Of("Scanned"),
            }
        );
        // The first pass runs as the routine starts, so the building is already faded without a
        // step. Clearing the view takes effect on a later pass, hence the wait of 1.1 s.
        manager.StartRoutine(manager.Scan());
        Assert.True(building.isFade);

        block.Transform.Position += Vec.Right * 20;
        StepSeconds(1.1f);
        Assert.False(building.isFade);
    }

    [Fact]
    public void AResetCameraIsSeatedOnThePlayer()
    {
        var camera = Place(new VirtualCamera(), Vec.Up * 50);
        var init = camera.Owner.Add(new CameraInit { cBrain = Stage.Cameras.Brain });
        // Adding the component alone moves the camera from 50 units up to the origin.
        AssertNear(Vector3.Zero, camera.Transform.Position);

        init.StartRoutine(init.SyncCameraPosition());
        // The camera is off while it is being seated and comes back within two frames, following
        // the player's root. The assertion has to stand before the step to see the off state.
        Assert.False(camera.Enabled);
        Step(2);
        Assert.Equal((true, Rig.Root.Transform), (camera.Enabled, camera.Follow));
    }

    [Fact]
    public void ARecoilSwingsBackAndTheFanOfCastsIsOnlyDrawn()
    {
        var body = Place(new PlayerLocalAnimator());
        body.StartRoutine(body.AnimateRoutine(Vec.Back, 2));
        Arm_RaycasterMain main = Rig.FrontLeft.Controller.mainRayCaster;
        main.Owner.Add(
            new Arm_RaycasterUpper { tr = Rig.Root.Transform, points = [new(1, 3, 90, 0.2f, 0, Color.Grey)] }
        );
        // Drawing is turned on both globally and for this caster, so that the fan leaves lines to
        // inspect.
        DebugLines.Enabled = main.activeGizmo = true;
        // After a quarter of a second the body is at the full swing of 2 units back; about 1.05 s
        // after the start it is at rest again, at the height in yValue.
        StepSeconds(0.25f);
        AssertNear(Vec.Back * 2, body.Transform.Position, 0.1f);
        StepSeconds(0.8f);
        AssertNear(Vec.Up * body.yValue, body.Transform.Position);

        // Grey is used for this fan's point, which picks its line out from the others drawn in the
        // frame.
        DebugLines.Line ray = Assert.Single(DebugLines.All, line => line.Color == Color.Grey);
        AssertNear(main.origin.Position + Vec.Down * 2, ray.To);
    }

    [Fact]
    public void ThePlayerCarriesAShieldThroughAnEndMarkerAndTheRoundGoesOn()
    {
        Shield shield = Place(new Shield());
        shield.Use(Rig.FrontLeft.Hand);
        // The wall is 2 deep around z = 10, so its faces are at 9 and 11, and it is 40 wide, so
        // the player cannot drift around it.
        Block(new Vector3(0, 10, 10), new Vector3(40, 20, 2), "Environment").Add(new ObjectiveEndPoint());

        // Reaching 16 means the player is well past the far face. Climbing ends the push as well,
        // so a wall that blocks is reported by the assertion below and not by a timeout.
        PushUntil(Vector2.UnitY, () => Here.Z > 16 || Surface.IsClimbing());

        Assert.Equal((false, false), (Surface.IsClimbing(), GameFlowService.Instance.gameEvents.roundIsOver));
        // The shield must have travelled with the hand and not stayed where it was placed.
        Assert.True(shield.Transform.Position.Z > 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyABuildingThatIsSetToFallsAtTheStart(bool atStart)
    {
        SceneObject block = Block(Vec.Right * 40, new Vector3(4));
        MeshRenderer walls = block.Add(new MeshRenderer());
        var explosion = block
            .Child("Fragments")
            .Add(
                new BuildingExplosion
                {
                    explosionForce = 1,
                    forceHeightCurve = Curve.Linear(0, 1),
                    explosionDirection = Vec.Up,
                    buildingRend = walls,
                }
            );
        // An exploding building swaps its walls for the fragments, so the walls must be hidden
        // exactly when the explosion is live.
        block.Add(new BuildingControl { buildingExplosion = explosion, explodeAtStart = atStart });

        Step(3);

        Assert.Equal((atStart, !atStart), (explosion.IsLive, walls.Enabled));
    }

    [Fact]
    public void ADetectorTurnsOntoAWallAndPushesThePlayerAtIt()
    {
        var detector = Place(new SurfaceDetector { playerTransform = Rig.Root.Transform });
        // The component is disabled first so that its own updates do not replace the ground data
        // given by hand.
        detector.Enabled = false;
        detector.groundData = new GroundData(true, Here + Vec.Forward * 20, Vec.Back);

        detector.Rotate();
        // The push is checked before any step, while the velocity is still what Rotate set: 3
        // units per second towards the wall.
        AssertNear(Vec.Forward * 3, Rig.Move.GetRigidBody().Velocity);
        Step(6);

        // The detector's up becomes the wall's normal, and its forward becomes the old up, so
        // forward now means up the wall.
        AssertNear(Vec.Back, detector.Transform.Up);
        AssertNear(Vec.Up, detector.Transform.Forward);
    }

    [Fact]
    public void AnArmsSideSearchesFindTheFloorButNothingInTheAir()
    {
        Arm_StepState arm = Rig.FrontLeft.Stepper;
        Vector3 claw = arm.GetRakePosition();

        // The search returns a nullable result, and taking its value fails the test when no
        // foothold was found.
        Arm_IkData beside = arm.FindTargetCloseToPlayer()!.Value;

        Assert.InRange(Vec.FlatDistance(Here, beside.position), 0.3f, 1.35f);
        Assert.Equal(0, beside.position.Y, 0.01f);
        Assert.True(Arm_RaycasterMain.CheckFragments(claw + Vec.Up, claw + Vec.Down));
        // Both ends of this cast lie above the claw, from 1 to 3 units up, so it misses the floor
        // that the cast before it crosses.
        Assert.False(Arm_RaycasterMain.CheckFragments(claw + Vec.Up, claw + Vec.Up * 3));
    }
}
