/*
 * Watches a running game for states that should not occur, and fails the playtest with an
 * exception as soon as it finds one. Monkey hooks Check to the event for a played frame, so the
 * cheap checks on the player and on pauses run every frame, while the store, the screen, stuck
 * states and object counts are looked at less often. Faults that may be true in passing go through
 * NotForLong, which adds up their time in secondsBroken. That tally and the first census belong to
 * one player object and start afresh when another takes its place.
 */
using System.Text.RegularExpressions;

namespace Clawstep.Playtest.Monkeying;

/// <summary>What must hold however the game is treated.</summary>
internal sealed class Invariants(Playthrough play)
{
    public static readonly PlayerResources[] Currencies =
    [
        PlayerResources.rage,
        PlayerResources.PLAYER_CASH,
        PlayerResources.PLAYER_UPGRADE_POINT,
        PlayerResources.Player_Gem,
        PlayerResources.CurrencyGun,
        PlayerResources.ResourceAAvailible,
    ];

    /// <summary>
    /// Also the weight of one look in NotForLong, so a check that reports there has to run at just
    /// this interval for its seconds to be right.
    /// </summary>
    private const int FramesBetweenLooks = 30;
    private const int FramesBetweenCensuses = 300;

    /// <summary>Pools fill up as the player gets about; more new objects of one name than this is a leak.</summary>
    private const int MostNewNamesakes = 250;

    private const float LowestHeight = -1;
    private const float ShoreMargin = 1;
    private const float RoomRadius = 60;

    /// <summary>In one frame. More is a teleport.</summary>
    private const float LongestStride = 5;

    /// <summary>Every camp manned at once, and the fallen of one wave beside the next.</summary>
    private static readonly int MostSoldiers =
        CityPlan
            .Districts.SelectMany(district => district.Camps)
            .Sum(camp => CampRosters.Of(camp.Name).Sum(entry => entry.count)) + 30;

    /// <summary>
    /// Finds numbers that went wrong in shown text: NaN, Infinity, exponents such as 1E+07, an
    /// unfilled placeholder such as {0, and a minus with three digits at the start or after a
    /// space, colon, slash or percent sign. So "-250" matches, but "-25" and "10-200" do not.
    /// </summary>
    private static readonly Regex Nonsense = new(@"NaN|Infinity|\dE[+-]\d|(^|[ :/%])-\d{3}|\{\d");

    /// <summary>
    /// Keyed by the text of the fault, so that text must stay the same from look to look; a
    /// changing number in it would start a new count each time.
    /// </summary>
    private readonly Dictionary<string, double> secondsBroken = [];
    private Dictionary<string, int> firstCensus = [];
    private Player? watched;
    private Vector3 wasAt;

    /// <summary>
    /// Reads the player without a null check, so call it only while there is one.
    /// </summary>
    public static bool IsInCity => !Player.instance.IsInLab && BossManager.Existing is null;

    private static GameEvents Round => GameFlowService.Instance.gameEvents;

    public void Check()
    {
        if (Player.instance.OrNull() is not { } player)
            return;
        // A different player object means that the counts and the census of the old one no longer
        // apply.
        if (player != watched)
        {
            // A new scene has not had its first frame yet.
            (watched, firstCensus) = (player, []);
            secondsBroken.Clear();
            return;
        }
        CheckPlayer(player);
        CheckPauses();
        if (GameTime.Frame % FramesBetweenLooks == 0)
        {
            CheckStore();
            CheckScreen();
            CheckNothingIsStuck(player);
        }
        // The emptied census makes the first checked frame of a new player the baseline, without
        // waiting for the interval.
        if (GameTime.Frame % FramesBetweenCensuses == 0 || firstCensus.Count == 0)
            CheckObjects();
    }

    /// <summary>
    /// Lengths are never negative, so infinities cannot cancel out in the sum, and one NaN or
    /// infinite component is enough to spoil it.
    /// </summary>
    private static bool IsFinite(Transform pose) =>
        float.IsFinite(pose.Position.Length() + pose.Rotation.Length() + pose.LocalScale.Length());

    /// <summary>
    /// The height limits hold everywhere. In the city the point must also be on a plot of land or
    /// within 1 of it; elsewhere it must be less than 60 from the origin, measured flat.
    /// </summary>
    private static bool IsInWorld(Vector3 point) =>
        point.Y is > LowestHeight and < CityPlan.BorderHeight
        && (
            IsInCity
                ? CityPlan.Land.Any(plot => plot.DistanceTo(point) <= ShoreMargin)
                : point.Flat().Length() < RoomRadius
        );

    private static bool IsInSolid(Vector3 point) =>
        PhysicsWorld.CheckSphere(point, 0.1f, LayerMask.Of("Ground", "Environment", "Wall"), hitTriggers: false);

    private void CheckPlayer(Player player)
    {
        play.Expect(IsFinite(player.Transform), "the player's pose to be a number");
        play.Expect(IsInWorld(Walking.Here), "the player to stay in the world");
        Vector3 here = Walking.Here;
        // Compares with the last checked frame, so a walk of 0.2 over the border of a shut
        // district fails, while a jump of 40 into it is taken for a teleport and passes.
        if (IsInCity && Vector3.Distance(here, wasAt) < LongestStride)
        {
            District district = CityPlan.DistrictAt(here);
            bool entered = district.Bounds.Contains(here) && !district.Bounds.Contains(wasAt);
            play.Expect(
                !entered || district == CityPlan.Harbour || ZoneManager.IsOpen((int)district.Id),
                "no way past a shut gate"
            );
        }
        wasAt = here;
        DamageController health = player.damageController;
        // Written as a negated range because comparisons with NaN are false: "below 0 or above the
        // maximum" would let NaN through.
        if (!(health.health >= 0 && health.health <= health.maxHealth + 0.01f))
            throw new PlaytestFailure($"The player has {health.health} health of {health.maxHealth}.");
    }

    private void CheckPauses()
    {
        bool needsPause =
            Fighting.IsOfferedRevive
            || DeviceServices.Adverts.IsShowing
            || MinimapCamera.Existing is { isActive: true };
        play.Expect(
            !needsPause || GameTime.Scale == 0,
            "the game to stand still behind a revive, an advert or the map"
        );
        play.Expect(!(Fighting.IsOfferedRevive && Round.roundIsOver), "no revive once the round is over");
    }

    private void CheckStore()
    {
        foreach (var (key, value) in Prefs.Snapshot().Entries)
        {
            // Applies to every key, so storing a negative whole number under any of them fails the
            // run; a float may be negative but must be finite.
            if (value.Int < 0 || !float.IsFinite(value.Float))
                throw new PlaytestFailure($"The store holds {value} under \"{key}\".");
        }
    }

    private void CheckScreen()
    {
        if (UiProbe.ShownTexts().Find(Nonsense.IsMatch) is { } text)
            throw new PlaytestFailure($"The screen shows \"{text}\".");
        // Unloaded scrap is counted when its icon lands, and a pause holds the icon in the air.
        if (GameTime.Scale == 0)
            return;
        UiManager ui = UiManager.Instance;
        foreach (
            var (label, currency) in new[]
            {
                (ui.txtCash, PlayerResources.PLAYER_CASH),
                (ui.txtCoin, PlayerResources.Player_Gem),
                (ui.txtUpgradePoint, PlayerResources.PLAYER_UPGRADE_POINT),
                (ui._txtGunCurrency, PlayerResources.CurrencyGun),
                (ui.txtResourceA, PlayerResources.ResourceAAvailible),
            }
        )
        {
            // Unloaded scrap is shown when its icon lands, and a pause holds that in the air.
            if (currency != PlayerResources.ResourceAAvailible || GameTime.Scale > 0)
                NotForLong(
                    $"the counter of {currency} is wrong",
                    label.Number != SaveData.Balance(currency),
                    seconds: 4
                );
        }
    }

    private void CheckNothingIsStuck(Player player)
    {
        bool waiting = !Round.gameplayStarted;
        // Comes before the return for a paused game, since a pause with no way out is just what it
        // looks for.
        NotForLong(
            "the game is paused or has no joystick, and there is nothing to press",
            !waiting && !Recovery.CanSteer && UiProbe.PressableButtons().Count == 0,
            seconds: 15
        );
        // During a pause the counts below neither grow nor reset; they go on from where they were.
        if (GameTime.Scale == 0)
            return;
        NotForLong("the player is inside something solid", IsInSolid(Walking.Here), seconds: 2);
        NotForLong(
            "the player is dead in a running round",
            Round.RoundIsRunning && player.damageController.isDead,
            seconds: 2
        );
        foreach (var foe in SceneQuery.FindAll<DamageController>().Where(health => !health.isPlayer))
        {
            // Measured one unit above the feet, so that the ground a foe stands on does not count
            // as something solid around it.
            Vector3 chest = foe.Transform.Position + Vec.Up;
            bool isLost = !foe.isDead && (!IsInWorld(chest) || IsInSolid(chest));
            NotForLong($"{foe.Owner} ({foe.Serial}) is alive where nobody can reach it", isLost, seconds: 8);
        }
        foreach (var arm in player.Owner.GetAllInChildren<Arm_StateController>())
        {
            foreach (var state in arm.states.Select(row => row.state).Where(IsBrief))
                NotForLong($"{arm.Owner.Name} is in {state}", arm.IsCurrentlyActive(state), seconds: 20);
        }

        // Relies on the order of the enum: a state inserted between these two falls under the
        // limit as well.
        static bool IsBrief(Arm_State state) => state is >= Arm_State.Punch_Object and <= Arm_State.Catch_Enemy;
    }

    /// <summary>For what may be so in passing. Call it at every look.</summary>
    private void NotForLong(string fault, bool isSo, float seconds)
    {
        // Treats the current frame's length as that of the whole interval. At 1/60 s a look adds
        // 0.5 s, so a limit of 2 s is passed at the fifth look in a row; one look without the
        // fault sets the count to 0.
        secondsBroken[fault] = isSo
            ? secondsBroken.GetValueOrDefault(fault) + FramesBetweenLooks * GameTime.RealDelta
            : 0;
        if (secondsBroken[fault] > seconds)
            throw new PlaytestFailure($"For {seconds} s {fault}.");
    }

    private void CheckObjects()
    {
        List<SceneObject> objects = SceneQuery.Objects(includeInactive: true);
        if (objects.Find(thing => thing.ActiveInHierarchy && !IsFinite(thing.Transform)) is { } broken)
            throw new PlaytestFailure($"The pose of {broken} is not a number.");

        // Soldiers are made as their camps are first met, so they have a limit of their own.
        int soldiers = SceneQuery.FindAll<EnemyBase>(includeInactive: true).Count;
        play.Expect(soldiers <= MostSoldiers, $"at most {MostSoldiers} soldiers, not {soldiers}");
        // Inactive objects count too, so pooled ones are included whether in use or not.
        var census = objects
            .Where(thing => thing.GetInParent<EnemyBase>() is null)
            .CountBy(thing => thing.Name)
            .ToDictionary();
        if (firstCensus.Count == 0)
            firstCensus = census;
        foreach (var (name, count) in census)
        {
            // The baseline stays put while the player does, so slow growth adds up: a name with 40
            // objects at first fails at 291, and one that was absent fails at 251.
            if (count > firstCensus.GetValueOrDefault(name) + MostNewNamesakes)
                throw new PlaytestFailure($"The objects named \"{name}\" have grown to {count}.");
        }
    }
}
