namespace Clawstep.Game.Enemies.Kinds;

/// <summary>An officer who plants his feet and strikes every <see cref="EnemyBase.AttackRate"/> seconds.</summary>
public sealed class EnemyPOLICE1 : EnemyPolice
{
    protected override IEnumerator<Wait> IE_Attack()
    {
        while (IsPlayerInReach)
        {
            StopMove();
            BeginSwing();
            yield return Wait.Seconds(AttackRate);
            Strike();
        }
    }
}
