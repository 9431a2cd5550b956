namespace Clawstep.Tests.Game.Weapons;

/// <summary>The real player on bare ground in a running round, with soldiers who stand still.</summary>
public abstract class FiringRange : EngineTest
{
    protected Stage Stage { get; private set; } = null!;
    protected Arm_GunState GunState => Stage.Weapons.GunArm.State;

    protected void Open(PrefKeys.CraftType gun = PrefKeys.CraftType.None, int level = 1)
    {
        Restart(
            new SceneDefinition(
                "Range",
                () =>
                {
                    Prefs.SetString(PrefKeys.GUN_NAME, gun.Key().ToLowerInvariant());
                    Prefs.SetInt(gun.Key(), level);
                    Stage = new Stage(isLaboratory: false);
                    var ground = new SceneObject("Ground") { Layer = Layers.Index("Ground") };
                    ground.Add(new BoxCollider { Center = Vec.Down, Size = new Vector3(120, 2, 120) });
                }
            )
        );
        Step(2);
        Stage.Flow.gameEvents.StartRound();
        Step(2);
    }

    protected static EnemyBase Soldier(float x, float z, int health = 1000)
    {
        EnemyBase soldier = EnemyTemplates.Rifle.Instantiate(new Vector3(x, 0, z));
        soldier.DamageController.health = soldier.DamageController.maxHealth = health;
        return soldier;
    }

    protected static float Lost(EnemyBase soldier) =>
        soldier.DamageController.maxHealth - soldier.DamageController.health;

    protected void StepUntil(Func<bool> condition, float limitSeconds = 5)
    {
        for (int frame = 0; frame < limitSeconds * GameTime.FramesPerSecond && !condition(); frame++)
            Step();
        Assert.True(condition());
    }
}
