namespace Clawstep.Content.Scenes.Filming;

/// <summary>
/// Limits how fast the camera comes round behind the player. The stick is read through the camera, so every turn of
/// the camera bends the way that a held key leads: unlimited, a push to the side or back runs in tight circles.
/// </summary>
public sealed class CalmTurning : Component
{
    public required PlayerCameraTarget Target;
    public required PlayerMove Move;

    private float restedSeconds;

    protected override void OnStart() => Target.turnLimit = 0;

    protected override void OnFrame()
    {
        // Standing to fight is no rest: the view must not swing away from the enemy.
        bool busy = Move.joystickMove || (Move.allowMove && Move.pMovementManager.IsInFight());
        restedSeconds = busy ? 0 : restedSeconds + GameTime.Delta;

        float angle = Vec.Angle(Target.Transform.Forward, Move.Transform.Forward.Flat());
        Curve limits =
            restedSeconds > CameraTuning.RestSeconds ? CameraTuning.RestingTurn
            : !Move.joystickMove ? CameraTuning.PausingTurn
            : Move.pMovementManager.pSurfaceFinder.IsClimbing() ? CameraTuning.ClimbingTurn
            : CameraTuning.WalkingTurn;
        float wanted = limits.Evaluate(angle);
        float change = wanted > Target.turnLimit ? CameraTuning.TurnGain : CameraTuning.TurnLoss;
        Target.turnLimit = Scalar.MoveTowards(Target.turnLimit, wanted, change * GameTime.Delta);
    }
}
