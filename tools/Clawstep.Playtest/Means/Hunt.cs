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

    /// <summary>
    /// Steers, for one frame, until the nearest soldiers, as many as asked for, are that close. It makes for the
    /// farthest of them (of all there are, if fewer), and with none about for a camp.
    /// </summary>
    /// <param name="count">More than one when a shooter keeps his distance while another soldier is already near.</param>
    public void Approach(float standOff, int count = 1)
    {
        Component? goal =
            (Component?)Soldiers.OrderBy(Distance).Take(count).LastOrDefault()
            ?? camps.Where(camp => !camp.enemyGroup.lastEnemyDied).MinBy(Distance);
        if (goal is not null && Distance(goal) > standOff)
            walker.SteerTo(goal.Transform.Position);
        else
            play.Tilt(Vector2.Zero);
    }

    public static float Distance(Component thing) => Vector3.Distance(thing.Transform.Position, Walking.Here);
}
