/*
 * Drives the player by joystick over blocks set on an empty floor, and checks how it walks,
 * climbs, falls, leaps and changes surface. The base class has already opened the stage and
 * started the round by the time a test body runs, so each test only adds its obstacles. A tilt
 * given to Push stays in force until it is changed or LetGo lifts the thumb, so the frames stepped
 * afterwards still carry it. Positions are read as Here, the world position of the rig's root,
 * with forward along z.
 */
namespace Clawstep.Tests.Game.Character;

public sealed class LocomotionTests : PlayerTest
{
    private static readonly Vector2 Ahead = Vector2.UnitY;

    [Theory]
    [InlineData(0.2f, 1f)]
    [InlineData(0.55f, 0.3f)]
    [InlineData(0.7f, 0.3f)]
    [InlineData(1.4f, 1f)]
    [InlineData(3f, 0.5f)]
    public void ObstaclesOfAnyHeightAreCrossedAtAnyPace(float height, float tilt)
    {
        // Half the height as the centre puts the underside at y = 0, the top of the floor. The
        // block fills z 3.5 to 4.5, so z above 6 is past it, and y below 2 rules out standing on
        // the tallest one, whose top is at 3.
        Block(new Vector3(0, height / 2, 4), new Vector3(20, height, 1));
        PushUntil(Ahead * tilt, () => Here.Z > 6 && Here.Y < 2);
    }

    [Fact]
    public void AWallHoldsARestingBodyAndPullingBackReturnsItToTheFloor()
    {
        // The near face stands at z = 5 and the top at y = 30, so a body above 10 has the wall
        // both over and under it.
        Block(new Vector3(0, 15, 10), new Vector3(20, 30, 10));
        PushUntil(Ahead, () => Here.Y > 10);
        LetGo();
        Step(2);
        // Taken two frames after the release, so the comparison starts from the body at rest and
        // not from its last push.
        Vector3 resting = Here;
        StepSeconds(2);
        AssertNear(resting, Here, 0.05f);
        Assert.All(Rig.Gait.arm_Workers, arm => Assert.True(arm.groundedWorker));
        Assert.Equal(Arm_RotationLimits.ArmLimitType.Climb, Rig.Move.pMovementManager.rotationLimits.currentLimitType);

        PushUntil(-Ahead, () => Here.Z < 1);
        Assert.False(Surface.IsClimbing());
        Assert.Equal(Player.RideHeight, Here.Y, 0.4f);
    }

    [Fact]
    public void ABorderIsNotClimbed()
    {
        // Same kind of wall as one that is climbed elsewhere, but on the "Wall" layer. Its near
        // face is at z = 5, so the body is expected to stop 1.5 short of it, still at riding
        // height.
        Block(new Vector3(0, 15, 6), new Vector3(20, 30, 2), "Wall");
        Push(Ahead, 2);
        AssertNear(new Vector3(0, Player.RideHeight, 3.5f), Here, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpOffARoofComesDownWhetherTheThumbLiftsOrRests(bool lifts)
    {
        Block(new Vector3(0, 10, 0), new Vector3(10, 20, 10));
        Rig.Hub.PlaceAt(Vec.Up * 20);
        List<bool> flights = [];
        // Subscribed before the edge is reached, so that the list holds the whole flight: true on
        // leaving the roof, false on landing.
        Rig.Hub.playerEvents.OnFly += flights.Add;
        Step(2);
        PushUntil(Ahead, Surface.NoSurfaceFound);
        // Both branches end the tilt, but the second keeps the finger down at the joystick's
        // centre.
        if (lifts)
            LetGo();
        else
            Push(Vector2.Zero, 0);
        StepSeconds(4);

        // An exact list also catches flicker: a flight that ended and began again on the way down
        // would add entries.
        Assert.Equal([true, false], flights);
        Assert.InRange(Here.Y, 1.4f, 2);
        Assert.All(Rig.Gait.fingerSteppers, arm => Assert.True(arm.IsInStepState && arm.armWorker.groundedWorker));
    }

    [Fact]
    public void ClawsAndCameraComeAlongWhenThePlayerIsPutSomewhereElse()
    {
        Rig.Hub.PlaceAt(new Vector3(100, 0, 50));
        Step(10);
        Assert.All(
            Rig.Gait.arm_Workers,
            arm => Assert.True(arm.groundedWorker && Vector3.Distance(arm.rake.Position, Here) < 5)
        );
        Assert.True(Stage.Cameras.Main.Sees(Here));
    }

    [Fact]
    public void TheRoundsEndStopsTheCharacterAndAWinAsksForTheOtherTimeOfDay()
    {
        Push(Ahead, 1);
        Rig.Hub.PlayerWin();
        Step(2);
        Vector3 stopped = Here;
        // The finger is still down from the first push, so this holds the same tilt for another
        // second against a stopped character.
        Push(Ahead, 1);
        AssertNear(stopped, Here, 0.05f);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.LEVEL_NIGHT));
    }

    [Fact]
    public void TheFightFlagFallsThreeSecondsAfterTheLastCall()
    {
        PlayerEvents events = Rig.Hub.playerEvents;
        (int started, int stopped) = (0, 0);
        events.OnFightStarted += () => started++;
        events.OnFightStopped += () => stopped++;
        // The calls come 2.9 seconds apart and cover 8.7 seconds in all. No stop in that time
        // means that each call starts the three-second wait again, and one start means that a
        // running fight is not announced anew.
        for (int i = 0; i < 3; i++)
        {
            events.StartFight();
            StepSeconds(2.9f);
        }
        Assert.Equal((1, 0), (started, stopped));
        StepSeconds(5);
        Assert.Equal((1, 1, false), (started, stopped, events.fighting));
    }

    [Fact]
    public void ALeapEndsOnTheGroundAheadOrAtABorder()
    {
        SceneObject slam = new SceneObject("Slam").Inactive();
        PlayerJump jump = Rig.Root.Add(
            new PlayerJump
            {
                slam = slam,
                jumpDuration = 1,
                jumpHeight = 4,
                jumpHorizontalDistance = 10,
            }
        );
        int landings = 0;
        Assert.True(jump.CanJumpOffRoof());
        jump.PerformJump(null, () => landings++);
        StepSeconds(2);
        Assert.Equal(10, Here.Z, 0.1f);

        // The near face is at z = 15. A full leap from 10 would end at 20, so a landing between 10
        // and 15 shows that the border cut it short.
        Block(new Vector3(0, 15, 16), new Vector3(20, 30, 2), "Wall");
        Assert.True(jump.CanJumpOffRoof());
        jump.PerformJump(null, () => landings++);
        StepSeconds(2);
        Assert.InRange(Here.Z, 10, 15);
        Assert.Equal((2, true), (landings, slam.ActiveSelf));
    }

    [Fact]
    public void ASurfaceChangeCarriesTheBodyToTheNewPoint()
    {
        PlayerSurfaceChanger changer = Place(new PlayerSurfaceChanger());
        var wall = new GroundData(true, new Vector3(0, 2, 3), Vec.Back);
        changer.AssignNewSurfaceDetected(wall, Vec.Forward);
        changer.MoveToNewSurface(null);
        StepSeconds(0.6f);
        Assert.Equal(wall, changer.lastGroundData);
        AssertNear(wall.groundPoint, changer.Transform.Position);
        // The up axis has taken the wall's normal, so the body stands on the wall rather than
        // beside it.
        AssertNear(Vec.Back, changer.Transform.Up);
    }
}
