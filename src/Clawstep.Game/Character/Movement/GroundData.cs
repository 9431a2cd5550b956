namespace Clawstep.Game.Character.Movement;

/// <summary>A point of a surface that the arms can walk on, in world space.</summary>
public readonly record struct GroundData(bool isGrounded, Vector3 groundPoint, Vector3 groundNormal);
