/*
 * Keeps one set of enemy templates for each district, with stats scaled by EnemyTuning. The sets
 * are made once in a static array; Of picks one, and Roster pairs its templates with the counts a
 * camp asks for.
 */
namespace Clawstep.Content.Templates.Enemies;

/// <summary>The six kinds of camp enemy, as strong as they are in one district.</summary>
public sealed class Garrison
{
    // Pools go by template, so each is made once.
    private static readonly Garrison[] All = [.. Enum.GetValues<DistrictId>().Select(id => new Garrison((int)id))];

    private readonly Template police,
        riot,
        pistol,
        rifle,
        sniper,
        exploder;

    private Garrison(int district)
    {
        // Only the recipe is stored here. Stats are scaled and the enemy is built when the
        // template runs this function.
        police = new Template<EnemyBase>(() => EnemyTemplates.BuildPolice(EnemyTuning.Police.In(district)));
        riot = new Template<EnemyBase>(() => EnemyTemplates.BuildRiot(EnemyTuning.Riot.In(district)));
        pistol = new Template<EnemyBase>(() => EnemyTemplates.BuildPistol(EnemyTuning.Pistol.In(district)));
        rifle = new Template<EnemyBase>(() => EnemyTemplates.BuildRifle(EnemyTuning.Rifle.In(district)));
        sniper = new Template<EnemyBase>(() => EnemyTemplates.BuildSniper(EnemyTuning.Sniper.In(district)));
        exploder = new Template<EnemyBase>(() => EnemyTemplates.BuildExploder(EnemyTuning.Exploder.In(district)));
    }

    /// <summary>
    /// The id serves as array index, so the DistrictId values must run from 0 without gaps: id 2
    /// has to be the third entry.
    /// </summary>
    public static Garrison Of(DistrictId district) => All[(int)district];

    /// <summary>
    /// Returns six entries in a fixed order, including kinds with a count of 0: Roster(police: 3)
    /// gives 3, 0, 0, 0, 0, 0. The parameters hide the fields of the same name, hence "this".
    /// </summary>
    public List<EnemyListClass> Roster(
        int police = 0,
        int riot = 0,
        int pistol = 0,
        int rifle = 0,
        int sniper = 0,
        int exploder = 0
    ) =>
        [
            new() { template = this.police, count = police },
            new() { template = this.riot, count = riot },
            new() { template = this.pistol, count = pistol },
            new() { template = this.rifle, count = rifle },
            new() { template = this.sniper, count = sniper },
            new() { template = this.exploder, count = exploder },
        ];
}
