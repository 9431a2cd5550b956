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

        float wanted = WantedLimit();
        float change = wanted > Target.turnLimit ? CameraTuning.TurnGain : CameraTuning.TurnLoss;
        Target.turnLimit = Scalar.MoveTowards(Target.turnLimit, wanted, change * GameTime.Delta);
    }

    private float WantedLimit()
    {
        float viewOff = DegreesToFacing(Target.Transform.Forward);
        float angle = MathF.Abs(viewOff);
        if (!Move.joystickMove)
            return restedSeconds > CameraTuning.RestSeconds ? CameraTuning.RestingTurn.Evaluate(angle) : 0;
        if (!Move.pMovementManager.pSurfaceFinder.IsClimbing())
            return CameraTuning.WalkingTurn.Evaluate(angle);

        // On a wall it turns only while that leads the held keys more squarely up it.
        float gained = MathF.Max(0, DegreesToFacing(Move.lastMoveDirection) * MathF.Sign(viewOff));
        return MathF.Min(CameraTuning.ClimbingTurn.Evaluate(angle), gained * CameraTuning.TurnRate);
    }

    private float DegreesToFacing(Vector3 direction) =>
        Vec.SignedAngle(direction.Flat(), Move.Transform.Forward.Flat(), Vec.Up);
}
