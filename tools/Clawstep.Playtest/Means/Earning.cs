namespace Clawstep.Playtest.Means;

/// <summary>Scrap from the ground to the orb, chests, and what scrap buys.</summary>
internal static class Earning
{
    private const float SearchRadius = 45;

    public static BackPackModel Bag => Player.instance.BackPackController.BackPackModel;

    /// <summary>Unloaded, and free to spend.</summary>
    public static int Scrap => SaveData.Balance(PlayerResources.ResourceAAvailible);

    public static OrbMachine Orb => GameFlowService.Instance.OrbMachine!;

    public static District DistrictHere => CityPlan.DistrictAt(Walking.Here);

    /// <summary>The nearest pickup of a kind that lies about at street level in this district.</summary>
    public static T? Nearest<T>(float within = SearchRadius)
        where T : Collectable_Base =>
        SceneQuery
            .FindAll<T>()
            .Where(pickup => !pickup._collected && pickup.Transform.Position.Y < 4.5f)
            .Where(pickup =>
                CityPlan.DistrictAt(pickup.Transform.Position) == DistrictHere && DistanceTo(pickup) < within
            )
            .MinBy(DistanceTo);

    /// <summary>Walks into a pickup, and waits for it to arrive.</summary>
    public static void Collect(this Playthrough play, Collectable_Base pickup)
    {
        play.WalkTo(
            pickup.Transform.Position with
            {
                Y = 0,
            },
            0.3f,
            until: () => pickup._collected,
            meanwhile: play.StayAlive
        );
        play.WaitUntil(
            $"{pickup.Owner.Name} to be collected",
            () => pickup._collected && !Tweens.IsTweening(pickup.Transform),
            3
        );
    }

    /// <summary>Picks up the scrap that lies near, until there is none or the bag is full.</summary>
    public static void CollectDrops(this Playthrough play)
    {
        play.Wait(1);
        while (!Bag.IsFull() && Nearest<CollectableEnemyResource>() is { } drop)
        {
            var taken = play.TryWalkTo(
                () => drop.Transform.Position,
                0,
                30,
                () => drop._collected || Bag.IsFull(),
                play.StayAlive
            );
            play.Expect(taken, $"to reach the scrap at {drop.Transform.Position}");
        }
    }

    /// <summary>Opens the chests that stand near. Their gifts go on flying for a few seconds.</summary>
    public static void OpenChests(this Playthrough play)
    {
        while (Nearest<CollectableChest>() is { } chest)
            play.Collect(chest);
    }

    /// <summary>Takes the bag to this district's deploy area, and waits until the orb has had every token.</summary>
    public static void Unload(this Playthrough play)
    {
        var area = DistrictHere.DeployArea;
        if (Bag.CountA > 0 && Vec.FlatDistance(Walking.Here, area.Position) < area.Radius)
            play.WalkTo(DistrictHere.Start.Position);
        play.WalkTo(area.Position, meanwhile: play.StayAlive);
        play.WaitUntil("the bag to empty", () => Bag.CountA == 0, 5);
        var tokens = SceneQuery.Find<DeliveryTokens>()!;
        play.WaitUntil("the last token to leave", () => tokens.Waiting == 0, 20);
        play.Wait(EconomyTuning.TokenSeconds + 0.5f);
    }

    /// <summary>One trip: scrap that lies near, else a fight at a camp that no quest needs; then its chest, and the unloading.</summary>
    public static void FetchScrap(this Playthrough play)
    {
        var camp = DistrictHere.Camps.First(camp => !DistrictHere.Quests.Exists(quest => quest.Camp == camp));
        play.CollectDrops();
        if (!Bag.IsFull())
        {
            play.ClearCamp(camp);
            play.CollectDrops();
            play.OpenChests();
        }
        play.Unload();
    }

    public static void EarnScrap(this Playthrough play, int balance)
    {
        for (var trips = 0; Scrap < balance; trips++)
        {
            play.Expect(trips <= balance, $"trips to pay, on the way to {balance} scrap");
            play.FetchScrap();
        }
    }

    /// <summary>The pad of this district that sells an ability.</summary>
    public static BuyButtonOnGround PadOf(PrefKeys.AbilityType ability) =>
        SceneQuery
            .FindAll<BuyButtonOnGround>()
            .Where(pad => pad.AbilityType == ability)
            .MinBy(pad => DistanceTo(pad.PriceBar.Transform.Position))!;

    public static Vector3 Place(this BuyButtonOnGround pad) => pad.PriceBar.Transform.Position with { Y = 0 };

    /// <summary>Earns the price if need be, and stands on the pad until the ability is bought.</summary>
    public static void BuyAtPad(this Playthrough play, PrefKeys.AbilityType ability)
    {
        var pad = PadOf(ability);
        if (pad.GetLevel() > 0)
            return;
        play.EarnScrap(pad.upgradePrice);
        play.WalkTo(pad.Place(), 0.8f, meanwhile: play.StayAlive);
        play.WaitUntil($"{ability} to be bought", () => pad.GetLevel() > 0, 5);
    }

    /// <summary>Buys the gate to a district (1 is the Market) from the district before it, and walks through.</summary>
    public static void PassGate(this Playthrough play, int number)
    {
        play.BuyAtPad(PrefKeys.AbilityType.Gate1 + number - 1);
        play.Wait(0.6f);
        play.WalkTo(CityPlan.Gates[number - 1].Doors.Offset(0, 10), meanwhile: play.StayAlive);
    }

    /// <summary>Stands on this district's stage until the teleport page opens.</summary>
    public static void OpenTeleportPage(this Playthrough play)
    {
        play.WalkTo(DistrictHere.TeleportStage.Position, 0.8f);
        play.WaitUntil("the teleport page", () => play.CanTap("Harbour"), 5);
    }

    public static void StayAlive(this Playthrough play)
    {
        if (Fighting.IsOfferedRevive)
            play.ReviveByAdvert();
    }

    private static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);

    private static float DistanceTo(Vector3 point) => Vec.FlatDistance(Walking.Here, point);
}
