namespace Clawstep.Playtest.Means;

/// <summary>
/// The player's own judgement of the next step towards the open quest: from its shield, the camp's guards, the boss,
/// the orb's counter, the bag, the scrap that lies about and the gate's price, all of which the city shows.
/// </summary>
internal sealed class Itinerary
{
    /// <summary>How long a judgement holds before the world is looked at again.</summary>
    private const float ThinkSeconds = 0.25f;

    /// <summary>From a deploy area to the farthest fight of its district.</summary>
    private const float DropSearchRadius = 130;

    /// <summary>Drops above this have landed on a roof, and are not worth a climb.</summary>
    private const float StreetHeight = 4;

    /// <summary>Unloaded scrap is counted by the orb only when it arrives there.</summary>
    private const float TokenFlightSeconds = 1;

    private static Itinerary? current;

    /// <summary>One to a city scene, in whichever game runs.</summary>
    private readonly ObjectiveManager manager = ObjectiveManager.Instance;
    private readonly QuestLeg[] legs = [.. CityPlan.Quests.Select(QuestLeg.Of)];
    private readonly DeliveryTokens tokens = SceneQuery.Find<DeliveryTokens>(includeInactive: true)!;
    private readonly LayerMask drops = LayerMask.Of(EconomyLayers.Drop);
    private readonly Collider?[] found = new Collider?[64];
    private float thoughtAt = float.NegativeInfinity;
    private float unloadingUntil;

    private Itinerary() { }

    /// <summary>For the city of this scene.</summary>
    public static Itinerary Now
    {
        get
        {
            if (current?.manager != ObjectiveManager.Instance)
                current = new Itinerary();
            current!.Look();
            return current;
        }
    }

    public QuestStep Step { get; private set; }
    public Vector3 Target { get; private set; }

    /// <summary>None once every quest is collected.</summary>
    public Objective? Quest { get; private set; }
    public QuestLeg? Leg => Quest is null ? null : legs[Quest.QuestNum - 1];

    /// <summary>Scrap is wanted for the gate, and not for the orb.</summary>
    public bool IsBeforeGate { get; private set; }

    /// <summary>The camp that is to be fought, during the two steps that need one.</summary>
    public EnemySpawner? Camp { get; private set; }

    private static Vector3 Here => Player.instance.Transform.Position;

    private void Look()
    {
        if (tokens.Waiting > 0)
            unloadingUntil = GameTime.Now + TokenFlightSeconds;
        if (GameTime.Now < thoughtAt + ThinkSeconds && GameTime.Now >= thoughtAt)
            return;
        thoughtAt = GameTime.Now;
        Quest = manager.OpenObjective;
        IsBeforeGate = Leg?.Gate?.GetLevel() == 0;
        Camp = null;
        (Step, Target) = Quest is null ? (QuestStep.CrossFinish, CityPlan.FinishLine.Position) : Towards(Quest, Leg!);
    }

    private (QuestStep, Vector3) Towards(Objective open, QuestLeg leg)
    {
        if (IsBeforeGate)
        {
            int balance = SaveData.Balance(PlayerResources.ResourceAAvailible);
            return balance >= leg.Gate!.upgradePrice
                ? (QuestStep.BuyGate, leg.Gate.PriceBar.Transform.Position.Flat())
                : ForScrap(leg, balance, leg.Gate.upgradePrice);
        }

        // Before the quest, even one that the orb has opened: the boss leaves when the quest is taken.
        if (open.boss?.boss.OrNull() is { } boss && !boss.DamageController.isDead)
            return (QuestStep.DefeatBoss, boss.Transform.Position);
        if (!open.shieldEnabled)
            return (QuestStep.TakeQuest, open.Transform.Position);
        if (open.enemyGroup is { lastEnemyDied: false } group)
            return Fight(QuestStep.ClearCamp, group.EnemySpawner);
        OrbMachineModel orb = open._orbMachine.Model;
        return ForScrap(leg, orb.GetCounter(), orb.GetMaxCapacity());
    }

    private (QuestStep, Vector3) ForScrap(QuestLeg leg, int delivered, int wanted)
    {
        Vector3 deployArea = leg.District.DeployArea.Position;
        if (tokens.Waiting > 0 || GameTime.Now < unloadingUntil)
            return (QuestStep.UnloadScrap, deployArea);
        BackPackModel bag = Player.instance.BackPackController.BackPackModel;
        if (bag.IsFull() || delivered + bag.CountA >= wanted)
            return (QuestStep.UnloadScrap, deployArea);
        if (NearestDrop(leg) is { } drop)
            return (QuestStep.GatherScrap, drop);
        return Fight(QuestStep.FightForScrap, NearestCamp(leg.Camps));
    }

    private (QuestStep, Vector3) Fight(QuestStep fight, EnemySpawner at)
    {
        Camp = at;
        return (fight, WhereToFight(at));
    }

    /// <summary>The camp, and there whoever is left of it.</summary>
    private static Vector3 WhereToFight(EnemySpawner camp)
    {
        EnemyBase? nearest = null;
        foreach (EnemyBase enemy in camp.enemyGroup.enemiesInGroup)
        {
            if (enemy.IsLive && (nearest is null || enemy.GetDistanceToPlayer() < nearest.GetDistanceToPlayer()))
                nearest = enemy;
        }
        return (nearest?.Transform ?? camp.Transform).Position;
    }

    private Vector3? NearestDrop(QuestLeg leg)
    {
        int count = PhysicsWorld.OverlapSphere(Here, DropSearchRadius, found, drops);
        foreach (Collider? core in found.AsSpan(0, count))
        {
            Vector3 place = core!.Transform.Position;
            if (
                place.Y < StreetHeight
                && leg.District.Bounds.Contains(place)
                && core.Owner.GetInParent<CollectableEnemyResource>() is { _collected: false }
            )
                return place;
        }
        return null;
    }

    /// <summary>The nearest that is manned; when none is, the first, which comes back soonest.</summary>
    private static EnemySpawner NearestCamp(EnemySpawner[] camps)
    {
        (EnemySpawner best, float least) = (camps[0], float.MaxValue);
        foreach (EnemySpawner camp in camps)
        {
            float distance = Vector3.Distance(Here, camp.Transform.Position);
            if (camp.EnemyCampModel is { AreEnemiesAlive: true, _isObjectiveDone: true } && distance < least)
                (best, least) = (camp, distance);
        }
        return best;
    }
}
