/*
 * Base for enemy tests: the constructor loads a street scene and starts the round, so a derived
 * test begins with a live player at the origin. Tests then call Camp to raise a group at a chosen
 * distance, Kill to finish it, Solid to add ground or walls, and Load again for a fresh scene.
 */
namespace Clawstep.Tests.Game.Enemies;

/// <summary>The real player, with arms that do not fight back, on an empty street in a running round.</summary>
public abstract class CampTest : EngineTest
{
    protected CampTest() => Load();

    protected static DamageController PlayerHealth => Player.instance.damageController;

    protected void Load()
    {
        Restart(new SceneDefinition("Street", BuildStreet));
        Step();
        GameFlowService.Instance.gameEvents.StartRound();
        Step();
    }

    /// <summary>A camp whose soldiers all stand at one point, that far east of the player.</summary>
    protected EnemySpawner Camp(Template kind, int count, float distance, Action<EnemySpawner>? change = null)
    {
        var plan = new Site(new Vector3(distance, 0, 0), 0.01f);
        // Kept inactive until the distances and the caller's change are set, so the camp wakes
        // with its final settings.
        var level = new SceneObject("Level").Inactive();
        // The name comes from the distance, so two camps at one distance share a name.
        var camp = CampBuilder.Build(level, $"Camp{distance}", plan, [new() { template = kind, count = count }]);
        (camp._detector._distanceToTrigger, camp._detector._distanceToIgnore) = (20, 35);
        camp.Duration_activateAgainAfter = 6;
        change?.Invoke(camp);
        level.SetActive(true);
        // Gives the camp time to fill before the caller reads its enemies.
        StepSeconds(0.7f);
        return camp;
    }

    protected static void Kill(EnemySpawner camp)
    {
        // Loops over a copy, since a death may alter the group's list.
        foreach (var enemy in camp.enemyGroup.enemiesInGroup.ToArray())
            enemy.DamageController.ManualDamage();
    }

    protected static void Solid(Vector3 centre, Vector3 size) =>
        Place(new BoxCollider { Size = size }, centre).Owner.Layer = Layers.Index("Ground");

    private static void BuildStreet()
    {
        var stage = new Stage(isLaboratory: false);
        EnemyEffects.AddBulletPool(stage.Services);
        Solid(Vec.Down, new Vector3(500, 2, 500));
        stage.Player.Root.Transform.Position = Vec.Up * Player.RideHeight;
        foreach (var part in stage.Player.Root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (part is PlayerScanner)
                part.Enabled = false;
            // The long period keeps healing from blurring exact health comparisons.
            if (part is RegenPlayer regeneration)
                regeneration._period = 1000;
        }
    }
}
