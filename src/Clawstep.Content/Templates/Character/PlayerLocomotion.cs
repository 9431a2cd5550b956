namespace Clawstep.Content.Templates.Character;

/// <summary>The frictionless ball that the player rides on, and the components that drive it.</summary>
internal static class PlayerLocomotion
{
    private const float CastRadius = 0.1f;
    private const float RaisedOrigin = 0.5f;
    private const float Hold = Player.RideHeight + PlayerTuning.SurfaceMargin;

    public static PlayerMove AddTo(SceneObject player)
    {
        RigidBody body = player.Add(
            new RigidBody
            {
                Mass = PlayerTuning.Mass,
                UseGravity = false,
                Constraints = Freeze.Rotation,
            }
        );
        player.Add(new SphereCollider { Radius = Player.RideHeight, Friction = 0 });

        // Parked cars know the player's body by this name. It stays inside the ball, so it never bumps into anything.
        SceneObject skins = player.Child("Skins");
        skins.Layer = player.Layer;
        skins.Add(new SphereCollider { Radius = Player.RideHeight / 2, Friction = 0 });

        var manager = new PlayerMovementManager
        {
            pSurfaceFinder = player.Add(BuildSurfaceFinder()),
            raycastOriginOffset = RaisedOrigin,
        };
        return player.Add(
            new PlayerMove
            {
                rb = body,
                pMovementManager = player.Add(manager),
                cameraJg = player.Child("Camera heading").Add(new CameraJoystickGyroscope()),
                onPlaneGravity = PlayerTuning.GroundPull,
                inAirGravity = PlayerTuning.GlideSink,
                wallGrip = PlayerTuning.WallGrip,
                flySpeedMultiplier = PlayerTuning.GlideSpeedShare,
                minHeightToActivateJump = PlayerTuning.LowestJump,
                jumpMagnitude = PlayerTuning.JumpSpeed * PlayerTuning.Mass,
                rotationPercentageToForceStep = PlayerTuning.SharpTurn,
                _rotationScaleFactor = PlayerTuning.TurnSpeed,
                _ignoreRadiusFromJoystick = PlayerTuning.DeadZone,
                easingSpeed = PlayerTuning.Acceleration,
            }
        );
    }

    private static PlayerSurfaceFinder BuildSurfaceFinder() =>
        new()
        {
            sphereCastRadius = CastRadius,
            front_sphereCastRadius = PlayerTuning.FrontCastRadius,
            front_surfaceDetectionRayLength = Hold - PlayerTuning.FrontCastRadius,
            down_surfaceDetectionRayLength = RaisedOrigin + Hold - CastRadius,

            // Straight down just ahead: it finds the roof at the top of a wall, but not the wall below a roof's edge, which is a jump.
            edge_rayOffset = Hold,
            edge_rayDirectionForward = Hold,
            edge_rayDirectionDown = RaisedOrigin + Hold - CastRadius,
            edge_rayLengthMultiplier = 1,
            side_rayOffset = 1,
            side_rayBackwardMultiplier = 0.5f,
            side_rayLength = 1.5f,
        };
}
