namespace Clawstep.Game.Enemies.Bodies;

/// <summary>The thud of a body on the street.</summary>
public sealed class BodyFallSound : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Name == "Ground")
            AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_EnemyFallGround(), Transform.Position);
    }
}
