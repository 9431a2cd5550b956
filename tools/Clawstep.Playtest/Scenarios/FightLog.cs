/*
 * Records which kinds of blow have been seen at a camp and checks the bodies of the dead. Damage
 * events and a Watch on each played frame both report to Note, which keeps the first sighting of
 * each kind and queues a picture that Watch takes at the end of its pass. The owner asks Saw for
 * the results and must dispose the log to end the watching of frames.
 */
namespace Clawstep.Playtest.Scenarios;

/// <summary>Watches the fights at a camp, frame by frame: notes what a player would see, and checks every corpse.</summary>
internal sealed class FightLog : IDisposable
{
    public const string Hurt = "player hurt";
    public const string Punch = "punch";
    public const string PropHit = "prop thrown into an enemy";
    public const string PropBack = "prop back";
    public const string Held = "enemy held";
    public const string Throw = "enemy thrown";
    public const string Slam = "slam kill";
    public const string Shot = "shot";

    /// <summary>No bone is longer than 0.5.</summary>
    private const float TornDistance = 1.2f;

    private readonly Playthrough play;
    private readonly EnemySpawner camp;
    private readonly HashSet<string> seen = [];
    private readonly List<EnemyBase> enemies = [];
    private readonly List<Vector3> emptiedSpots = [];
    private readonly List<string> pictures = [];

    public FightLog(Playthrough play, EnemySpawner camp)
    {
        (this.play, this.camp) = (play, camp);
        Player.instance.damageController.OnDamage += _ => Note(Hurt);
        play.FramePlayed += Watch;
    }

    /// <summary>
    /// With several sights, all of them must have been seen, so a negated call means that at least
    /// one is missing.
    /// </summary>
    public bool Saw(params string[] sights) => sights.All(seen.Contains);

    public void Dispose() => play.FramePlayed -= Watch;

    private void Note(string sight)
    {
        // Add returns false for a known sight, so each is noted and pictured once however often it
        // recurs.
        if (!seen.Add(sight))
            return;
        play.Note(sight);
        pictures.Add(sight.Replace(' ', '-'));
    }

    private void Watch()
    {
        // Soldiers of later waves join the group during the fight. Leaving out the known ones
        // gives each enemy a single handler.
        foreach (var enemy in camp.enemyGroup.enemiesInGroup.Except(enemies).ToList())
        {
            enemies.Add(enemy);
            enemy.DamageController.OnDamage += amount => NoteHit(enemy, amount);
        }
        foreach (var enemy in enemies.Where(enemy => enemy.Owner.ActiveInHierarchy))
            Watch(enemy);
        if (
            !Saw(Shot)
            && SceneQuery.Find<EnemyBullet>() is { } bullet
            && Vector3.Distance(bullet.Transform.Position, Walking.Here) < 6
        )
            Note(Shot);
        // Searching the scene for props, inactive ones included, stops once both prop sights are
        // on record.
        if (!Saw(PropHit, PropBack))
            WatchProps();
        pictures.ForEach(play.Picture);
        pictures.Clear();
    }

    private void NoteHit(EnemyBase enemy, float amount)
    {
        // The slam is tested first, so its victims cannot pass for punched. A punch is known by
        // its exact damage, on an enemy that is not being thrown and survives the hit.
        if (SceneQuery.Find<PlayerJumpSlam>()?.enemiesHitBySlam.Contains(enemy) == true)
            Note(Slam);
        else if (!enemy.throwing && amount == Player.instance.PunchCollision.Damage && !enemy.IsDead())
            Note(Punch);
    }

    private void Watch(EnemyBase enemy)
    {
        if (enemy.state == TargetStateEnum.Under_Attack && enemy.enemyHead.Position.Y > 3)
            Note(Held);
        if (enemy.throwing && enemy.GetBodyDistanceToPlayer() > 5)
            Note(Throw);
        // Only the dead go on to the joint checks below.
        if (enemy.actionState != EnemyState.Dead)
            return;
        foreach (var joint in enemy.body.Owner.GetAllInChildren<RagdollJoint>())
        {
            Vector3 bone = joint.Transform.Position;
            play.Expect(
                Vector3.Distance(bone, joint.ConnectedBody.Transform.Position) < TornDistance,
                $"{joint.Owner} to stay on its body"
            );
            // Bones within 2 of the land's edge or beyond it are exempt, since a body may fall off
            // there; farther in, half a unit below the street is tolerated.
            play.Expect(
                bone.Y > -0.5f || !CityPlan.Land.Any(land => land.Inset(2).Contains(bone)),
                $"{joint.Owner} to stay above the street"
            );
        }
    }

    private void WatchProps()
    {
        foreach (var prop in SceneQuery.FindAll<TargetObject>(includeInactive: true))
        {
            // A prop that has hit something marks its starting place as emptied. Any live prop
            // without a hit that later stands within 0.1 of such a place counts as the return,
            // whether or not it is the same object.
            if (prop._cuurentCollsionCount > 0)
            {
                Note(PropHit);
                if (!emptiedSpots.Contains(prop._startPos))
                    emptiedSpots.Add(prop._startPos);
            }
            else if (prop.IsLive && emptiedSpots.Exists(spot => Vector3.Distance(spot, prop.Transform.Position) < 0.1f))
                Note(PropBack);
        }
    }
}
