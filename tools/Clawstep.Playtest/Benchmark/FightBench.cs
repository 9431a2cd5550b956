/*
 * Plays the city's most heavily manned camp over and over and reports what its frames cost.
 * Measure plays one fight for each seed through Record, drops the warm-up fights from the main
 * figures and still remarks on the very first. Record has Engage bring the player within shooting
 * range, and only then starts to collect frames, so that loading and approach stay out of the
 * figures. The picture benchmark uses Engage too, to draw the same fight.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Benchmark;

/// <summary>The cost of a frame in the largest camp, with gun, shield and ragdolls at work.</summary>
internal static class FightBench
{
    private const int WarmUpFights = 2;
    private const int Fights = 6;
    private const int WeaponLevel = 3;
    private const int HealthLevel = 30;

    /// <summary>Outside the camp's alarm, and near enough for its soldiers to be raised.</summary>
    private const float ApproachDistance = 35;

    /// <summary>The last bodies are still falling, and the chests opening, for this long.</summary>
    private const float AftermathSeconds = 1;

    /// <summary>
    /// The camp whose roster adds up to the most soldiers; of equals, the first in the plan's
    /// order.
    /// </summary>
    private static readonly CampPlan Largest = CityPlan
        .Districts.SelectMany(district => district.Camps)
        .MaxBy(camp => CampRosters.Of(camp.Name).Sum(entry => entry.count))!;

    public static void Measure(Report report)
    {
        // The list plays all eight fights here, in order, with seeds 1 to 8. Seeds 3 to 8 feed the
        // figures, and seed 1 the remarks on the first fight.
        var fights = Enumerable.Range(1, WarmUpFights + Fights).Select(Record).ToList();
        List<FrameCost> frames = [.. fights.Skip(WarmUpFights).SelectMany(fight => fight)];
        report.Add("fightFrameMs", frames.Average(frame => frame.Ms), 2);
        // Of 1000 frames this is the 990th when sorted by cost, so a handful of outliers cannot
        // set the figure.
        report.Add("fightFrameP99Ms", frames.Select(frame => frame.Ms).Percentile(99), 5);
        report.Remark($"  frames measured in {Largest.Name}", frames.Count);
        report.Remark("  ms for the slowest of them", frames.Max(frame => frame.Ms));
        report.Remark("  bytes a frame", frames.Average(frame => frame.Bytes));
        report.Remark("  ms a frame in the process's first fight", fights[0].Average(frame => frame.Ms));
        report.Remark("  ms for the slowest frame of that", fights[0].Max(frame => frame.Ms));
    }

    /// <summary>Starts an armed game and walks up to the camp until the gun opens fire.</summary>
    public static EnemySpawner Engage(Playthrough play)
    {
        District district = CityPlan.DistrictAt(Largest.Site.Position);
        play.Begin(() =>
        {
            PreparedSave.InDistrict((int)district.Id);
            // An ambush camp needs its quest reached. FindIndex counts from zero, so a quest found
            // at index 4 gives 5.
            if (CampRosters.IsAmbush(Largest.Name))
                PreparedSave.AtQuest(1 + CityPlan.Quests.ToList().FindIndex(quest => quest.Camp == Largest));
            PreparedSave.Upgraded(PLAYER_UPGRADE.PLAYER_MAX_HEALTH, HealthLevel);
            Prefs.SetString(GUN_NAME, CraftType.SMG.Key().ToLowerInvariant());
            Prefs.SetInt(CraftType.SMG.Key(), WeaponLevel);
            Prefs.SetInt(SHIELD_UPGRADE_LEVEL, WeaponLevel);
        });
        Vector3 centre = Largest.Site.Position;
        Street street = district.Streets.MinBy(street => street.Plot.DistanceTo(centre));
        // The street's direction, turned round if it leads away from the camp: a dot product of
        // -12 gives -1. CopySign gives 1 or -1 even for zero, where Sign would give no direction
        // at all.
        Vector3 way = street.Direction * MathF.CopySign(1, Vector3.Dot(street.Direction, centre - street.Plot.Centre));
        play.StandAt(street.Nearest(centre - way * ApproachDistance), way);
        EnemySpawner camp = Largest.Spawner();
        // Fighting starts here only to bring the player into range, and stops as soon as the gun
        // fires.
        play.ClearCamp(camp, until: () => Player.instance.GunState.activeGun!.shooting);
        return camp;
    }

    private static List<FrameCost> Record(int seed)
    {
        using Playthrough play = Bench.NewPlay(seed);
        EnemySpawner camp = Engage(play);
        Arm_ShieldState shield = SceneQuery.Find<Arm_ShieldState>()!;
        List<FrameCost> frames = [];
        // Gathered once, after the approach, so the camp's soldiers must have been raised by now
        // for their bones to be watched.
        List<RigidBody> bones =
        [
            .. SceneQuery.FindAll<RagdollJoint>().Select(joint => joint.Owner.Require<RigidBody>()),
        ];
        (bool shielded, bool felled) = (false, false);
        play.FramePlayed += () =>
        {
            // Both flags stay set once seen, so a single frame with the shield up, or with one
            // bone moved by physics, is enough.
            shielded |= shield.holding;
            felled |= bones.Exists(bone => !bone.IsKinematic);
            // Frames behind the revive panel cost next to nothing, and would flatter the figure.
            if (GameTime.Scale > 0)
                frames.Add(play.LastFrame);
        };
        play.ClearCamp(camp);
        play.Wait(AftermathSeconds);
        play.Expect(shielded && felled, "the shield to be used in the fight, and a soldier to fall limp");
        return frames;
    }
}
