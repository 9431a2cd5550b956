namespace Clawstep.Playtest.Means;

/// <summary>Goes after the soldiers of one district, from camp to camp, keeping a distance.</summary>
internal sealed class Hunt
{
    private readonly Playthrough play;
    private readonly Walking.Walker walker;
    private readonly List<EnemySpawner> camps;

    public Hunt(Playthrough play, int district)
    {
        this.play = play;
        walker = new Walking.Walker(play);
        camps = SceneQuery
            .FindAll<EnemySpawner>()
            .FindAll(camp =>
                !camp.manualGenerate && CityPlan.Districts[district].Camps.Exists(plan => plan.Name == camp.Owner.Name)
            );
    }

    public IEnumerable<EnemyBase> Soldiers =>
        camps.SelectMany(camp => camp.enemyGroup.enemiesInGroup).Where(soldier => soldier.IsLive && !soldier.IsDead());

    /// <summary>Steers, for one frame, until the nearest soldier is that close. With none about, it makes for a camp.</summary>
    public void Approach(float standOff)
    {
        IEnumerable<Component> quarry = Soldiers.Any() ? Soldiers : camps.Where(camp => !camp.enemyGroup.lastEnemyDied);
        Component? nearest = quarry.MinBy(Distance);
        if (nearest is not null && Distance(nearest) > standOff)
            walker.SteerTo(nearest.Transform.Position);
        else
            play.Tilt(Vector2.Zero);
    }

    public static float Distance(Component thing) => Vector3.Distance(thing.Transform.Position, Walking.Here);
}
