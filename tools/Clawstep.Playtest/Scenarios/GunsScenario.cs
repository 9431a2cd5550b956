/*
 * Plays one fight for each of four guns, then one stand behind each of three shields. Every fight
 * starts from its own prepared save, builds a GunWatch and a Hunt, and passes the same Fight step
 * to a chain of waits, so the watch's counts add up from one wait to the next. The shield part
 * compares bullets and health noted in one step with their state later on.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Scenarios;

internal sealed class GunsScenario : Scenario
{
    private const int Level = 3;
    private const int Market = 1;
    private const float FightSeconds = 240;

    /// <summary>Beyond the front arms' reach, so that the gun does the work.</summary>
    private const float StandOff = 9;

    /// <summary>
    /// Shared by all fights of this scenario object, so names carry the gun type or shield level to
    /// stay distinct.
    /// </summary>
    private readonly HashSet<string> pictured = [];

    public override string Name => "guns";
    public override string Summary => "Fights with each gun, and takes a shot on each shield.";

    private static Arm_GunState Arm => Player.instance.GunState;

    public override void Play(Playthrough play)
    {
        FightWith(play, CraftType.Shotgun, WeaponTuning.Shotgun);
        FightWith(play, CraftType.SMG, WeaponTuning.SubmachineGun);
        FightWith(play, CraftType.Acid, WeaponTuning.Acid);
        FightWith(play, CraftType.Electric, WeaponTuning.Electric);
        for (int level = 1; level <= 3; level++)
            StopAShot(play, level);
    }

    private static void Prepare(Action more)
    {
        PreparedSave.InDistrict(Market);
        PreparedSave.Upgraded(PLAYER_UPGRADE.PLAYER_MAX_HEALTH, 30);
        Prefs.SetFloat(PLAYER_UPGRADE.PLAYER_HEALTH.Key(), 0);
        // Runs last, so a caller's settings win over the common ones above.
        more();
    }

    /// <summary>
    /// Not the opposite of IsUnfolded: while the pieces are scaling between zero and one, both are
    /// false.
    /// </summary>
    private static bool IsFolded(Arm_FoldState arm) =>
        arm.foldingTransforms.All(piece => piece.LocalScale == Vector3.Zero);

    private static bool IsUnfolded(Arm_FoldState arm) =>
        arm.foldingTransforms.All(piece => piece.LocalScale == Vector3.One);

    private void FightWith(Playthrough play, CraftType type, GunStats stats)
    {
        play.Begin(() =>
            Prepare(() =>
            {
                // The save names the held gun by its lower-case key, while the level is stored
                // under the key as it stands.
                Prefs.SetString(GUN_NAME, type.Key().ToLowerInvariant());
                Prefs.SetInt(type.Key(), Level);
            })
        );
        play.Expect(IsFolded(Arm), "the gun arm to start folded");
        BaseGun gun = Arm.activeGun!;
        // Level 1 has the first value, so level 3 adds two steps: a first damage of 10 with a step
        // of 2 would give 14. The interval shrinks in the same way.
        float damage = stats.Damage.First + stats.Damage.Step * (Level - 1);
        float interval = stats.Interval.First - stats.Interval.Step * (Level - 1);
        var watch = new GunWatch(gun, damage);
        var hunt = new Hunt(play, Market);
        bool spreads = type is CraftType.Acid or CraftType.Electric;
        // Pauses between bursts simply fail to match. As the first interval is infinite, two
        // matches take at least three shots.
        bool AtItsRate(float seconds) => MathF.Abs(seconds - interval) < 0.03f;
        void Fight()
        {
            hunt.Approach(StandOff);
            // Runs on each step because the hunt's soldiers can change; the watch ignores those it
            // already knows.
            foreach (EnemyBase soldier in hunt.Soldiers)
                watch.Watch(soldier.DamageController);
            // Before the first shot SinceShot is infinite, so this window cannot open early.
            PictureOnce(play, $"{type}-firing", watch.SinceShot is > 0.06f and < 0.1f);
            PictureOnce(play, $"{type}-hit", spreads ? watch.OneShotHurtTwo : watch.Kills > 0, framesLater: 4);
        }

        play.WaitUntil($"the {type} to fire", () => watch.Intervals.Count > 0, FightSeconds, Fight);
        play.Expect(IsUnfolded(Arm) && gun.Owner.ActiveInHierarchy, $"the arm to be out, holding the {type}");
        play.WaitUntil($"the {type} to kill with hits of {damage}", () => watch.Kills > 0, FightSeconds, Fight);
        play.WaitUntil(
            $"the {type} to fire every {interval} s",
            () => watch.Intervals.Count(AtItsRate) >= 2,
            FightSeconds,
            Fight
        );
        if (spreads)
            play.WaitUntil(
                $"one shot of the {type} to hurt two soldiers",
                () => watch.OneShotHurtTwo,
                FightSeconds,
                Fight
            );
        // The fight goes on while waiting, so the arm has to fold by itself once the gun stops
        // shooting.
        play.WaitUntil("the gun arm to fold away", () => IsFolded(Arm) && !gun.shooting, FightSeconds, Fight);
        play.Note($"{type}: {watch.Intervals.Count} shots, {watch.Hits} hits of {damage}, {watch.Kills} kills.");
    }

    private void StopAShot(Playthrough play, int level)
    {
        play.Begin(() => Prepare(() => Prefs.SetInt(SHIELD_UPGRADE_LEVEL, level)));
        Arm_ShieldState arm = SceneQuery.Find<Arm_ShieldState>()!;
        play.Expect(IsFolded(arm), "the shield arm to start folded");
        var hunt = new Hunt(play, Market);
        List<EnemyBullet> flying = [];
        float health = 0;
        // A bullet counts as stopped if it was listed in a step, is no longer live, and ended
        // within 2 of the held shield, with the player's health no lower than in that step. The
        // list starts empty, so this cannot hold before a step has run.
        bool Stopped() =>
            arm.holding
            && Player.instance.damageController.health >= health
            && flying.Any(bullet =>
                !bullet.IsLive && Vector3.Distance(bullet.Transform.Position, arm.activeShield!.Position) < 2
            );

        play.WaitUntil(
            $"shield {level} to stop a shot",
            Stopped,
            FightSeconds,
            () =>
            {
                hunt.Approach(StandOff);
                (flying, health) = (SceneQuery.FindAll<EnemyBullet>(), Player.instance.damageController.health);
            }
        );
        // Levels count from 1 and the array from 0, so level 3 must hold shields[2].
        play.Expect(arm.activeShield == arm.shields[level - 1], $"shield {level} to be the one that is held");
        PictureOnce(play, $"shield-{level}", true, framesLater: 3);
    }

    private void PictureOnce(Playthrough play, string name, bool isMoment, int framesLater = 0)
    {
        // The name is added only when the moment has come, so earlier calls do not use up the
        // picture.
        if (!isMoment || !pictured.Add(name))
            return;
        play.Step(framesLater);
        play.Picture(name);
    }
}
