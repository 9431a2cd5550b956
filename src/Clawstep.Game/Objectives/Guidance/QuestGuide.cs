namespace Clawstep.Game.Objectives.Guidance;

/// <summary>Works out the next step towards the active quest, and where it is to be taken.</summary>
public sealed class QuestGuide : Component
{
    private const float ThinkSeconds = 0.25f;

    /// <summary>From a deploy area to the farthest fight of its district.</summary>
    private const float DropSearchRadius = 130;

    /// <summary>Drops above this have landed on a roof, and are not worth a climb.</summary>
    private const float StreetHeight = 4;

    /// <summary>Unloaded scrap is counted by the orb only when it arrives there.</summary>
    private const float TokenFlightSeconds = 1;

    /// <summary>One for each of the manager's quests.</summary>
    public required QuestLeg[] Legs;
    public required Transform FinishLine;
    public required DeliveryTokens Tokens;

    /// <summary>The layer of the scrap that lies about.</summary>
    public required LayerMask Drops;

    private readonly Collider?[] found = new Collider?[64];
    private float unloadingUntil;

    public QuestStep Step { get; private set; }
    public Vector3 Target { get; private set; }

    /// <summary>None once every quest is collected.</summary>
    public Objective? Quest { get; private set; }
    public QuestLeg? Leg => Quest is null ? null : Legs[Quest.QuestNum - 1];

    /// <summary>Scrap is wanted for the gate, and not for the orb.</summary>
    public bool IsBeforeGate { get; private set; }

    /// <summary>Delivered or carried, of <see cref="ScrapWanted"/>.</summary>
    public int ScrapHeld { get; private set; }
    public int ScrapWanted { get; private set; }

    /// <summary>The camp that is to be fought, during the two steps that need one.</summary>
    public EnemySpawner? Camp { get; private set; }

    private static Vector3 Here => Player.instance.Transform.Position;

    protected override void OnStart()
    {
        Think();
        CallRepeating(ThinkSeconds, ThinkSeconds, Think);
    }

    protected override void OnFrame()
    {
        if (Tokens.Waiting > 0)
            unloadingUntil = GameTime.Now + TokenFlightSeconds;
    }

    private void Think()
    {
        Quest = ObjectiveManager.Instance.OpenObjective;
        IsBeforeGate = Leg?.Gate?.GetLevel() == 0;
        Camp = null;
        (Step, Target) = Quest is null ? (QuestStep.CrossFinish, FinishLine.Position) : Towards(Quest, Leg!);
    }

    private (QuestStep, Vector3) Towards(Objective quest, QuestLeg leg)
    {
        if (IsBeforeGate)
        {
            int balance = SaveData.Balance(PlayerResources.ResourceAAvailible);
            return balance >= leg.Gate!.upgradePrice
                ? (QuestStep.BuyGate, leg.Gate.PriceBar.Transform.Position.Flat())
                : ForScrap(leg, balance, leg.Gate.upgradePrice);
        }

        // Before the quest, even one that the orb has opened: the boss leaves when the quest is taken.
        if (quest.boss?.boss.OrNull() is { } boss && !boss.DamageController.isDead)
            return (QuestStep.DefeatBoss, boss.Transform.Position);
        if (!quest.shieldEnabled)
            return (QuestStep.TakeQuest, quest.Transform.Position);
        if (quest.enemyGroup is { lastEnemyDied: false } group)
            return Fight(QuestStep.ClearCamp, group.EnemySpawner);
        OrbMachineModel orb = quest._orbMachine.Model;
        return ForScrap(leg, orb.GetCounter(), orb.GetMaxCapacity());
    }

    private (QuestStep, Vector3) ForScrap(QuestLeg leg, int delivered, int wanted)
    {
        if (Tokens.Waiting > 0 || GameTime.Now < unloadingUntil)
            return (QuestStep.UnloadScrap, leg.DeployArea);
        BackPackModel bag = Player.instance.BackPackController.BackPackModel;
        (ScrapHeld, ScrapWanted) = (Math.Min(delivered + bag.CountA, wanted), wanted);
        if (bag.IsFull() || ScrapHeld == wanted)
            return (QuestStep.UnloadScrap, leg.DeployArea);
        if (NearestDrop(leg) is { } drop)
            return (QuestStep.GatherScrap, drop);
        return Fight(QuestStep.FightForScrap, NearestCamp(leg.Camps));
    }

    private (QuestStep, Vector3) Fight(QuestStep step, EnemySpawner camp)
    {
        Camp = camp;
        return (step, WhereToFight(camp));
    }

    /// <summary>The camp, and there whoever is left of it.</summary>
    public static Vector3 WhereToFight(EnemySpawner camp)
    {
        EnemyBase? nearest = null;
        foreach (EnemyBase enemy in camp.enemyGroup.enemiesInGroup)
        {
            if (enemy.IsLive && (nearest is null || enemy.GetDistanceToPlayer() < nearest.GetDistanceToPlayer()))
                nearest = enemy;
        }
        return (nearest?.Transform ?? camp.Transform).Position;
    }

    public Vector3? NearestDrop(QuestLeg leg)
    {
        int count = PhysicsWorld.OverlapSphere(Here, DropSearchRadius, found, Drops);
        foreach (Collider? core in found.AsSpan(0, count))
        {
            Vector3 place = core!.Transform.Position;
            if (
                place.Y < StreetHeight
                && leg.IsInDistrict(place)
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
