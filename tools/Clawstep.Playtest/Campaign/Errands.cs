/*
 * Decides which side trip, if any, is worth making now, and carries it out. Choose only returns a
 * pastime and an action, in order of urgency: a pickup in reach, an affordable pad, then forging
 * or a missing craft part when the quests leave room for it. Find and DetourFor weigh the pickups,
 * and Fetch walks or climbs to the chosen one. WorkInLaboratory is the second half of the forging
 * trip, for when the player is inside. The diary tells whether a fight is on, which holds most
 * errands back.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Campaign;

/// <summary>What a player does in the city besides the quests: chests, pickups, craft parts, pads and the laboratory.</summary>
internal sealed class Errands(Playthrough play, Diary diary)
{
    // How far from the way each thing is still worth the steps.
    private const float ChestDetour = 35;
    /// <summary>
    /// Hearts in the street share this distance once the player is hurt.
    /// </summary>
    private const float ScrapDetour = 22;
    private const float StreetDetour = 11;
    private const float RoofDetour = 15;
    private const float PartDetour = 32;
    private const float PadDetour = 25;

    /// <summary>
    /// Anything above this height has to be climbed to, or is left alone.
    /// </summary>
    private const float HighestStreetPickup = 4.5f;
    /// <summary>
    /// Of 100 health, hearts become worth a detour below 70.
    /// </summary>
    private const float HurtShare = 0.7f;

    /// <summary>Gun tokens and hearts come back with each scene, and are not worth a second climb.</summary>
    private readonly HashSet<string> roofsVisited = [];

    /// <summary>Only the boss or the way out is left in this district.</summary>
    public static bool IsLastChance =>
        Questing.Next is { Step: QuestStep.DefeatBoss or QuestStep.CrossFinish } or { IsBeforeGate: true };

    /// <summary>
    /// Evaluated anew at each use, so an item drops out as soon as it is forged.
    /// </summary>
    private static IEnumerable<CraftType> ReadyToForge =>
        CraftCatalogue.Types.Where(item =>
            !IsOwned(item) && CraftCatalogue.PartsOf(item).All(part => Prefs.Has(part.Key()))
        );

    private bool IsCalm => !diary.IsCampFight && !diary.IsBossFight;

    public static bool IsOwned(CraftType item) => Prefs.Has(item.Key() + CRAFT_FORGED) || Shopping.LevelOf(item) > 0;

    /// <summary>Null when nothing keeps the player from the quest.</summary>
    public (Pastime, Action)? Choose()
    {
        // Find returns null during a fight, so this cannot draw the player out of one.
        if (Find() is { } find)
            return (find is CollectableEnemyResource ? Pastime.Scrap : Pastime.Pickups, () => Fetch(find));
        if (diary.IsBossFight)
            return null;
        if (IsCalm && AffordablePad() is { } pad)
            return (Pastime.Travel, () => play.BuyAtPad(pad));

        // Scrap on the ground, and a camp's clearing, do not outlast a visit to the laboratory.
        Itinerary next = Questing.Next;
        // Longer trips wait for a moment when the next step is to clear a camp, or when little
        // else is left in the district.
        bool isBetweenQuests = IsLastChance || next.Step is QuestStep.ClearCamp;
        if (!isBetweenQuests || next.Camp is { _detector.AreEnemiesAttacking: true })
            return null;
        if (ReadyToForge.Any())
            return (Pastime.Laboratory, () => Withdraw(() => play.EnterLaboratory()));
        // On the last chance distance no longer matters, though the part must still be within
        // reach on this island.
        if (NearestPart(IsLastChance ? float.MaxValue : PartDetour) is { } part)
            return (Pastime.CraftParts, () => play.CollectPart(part.key));
        return null;
    }

    /// <summary>The nearest thing in sight that is worth leaving the way for.</summary>
    public Collectable_Base? Find()
    {
        if (!IsCalm || !Walking.IsInStreet || !PlayerMove.instance.allowMove || BossManager.Existing is not null)
            return null;
        // A detour of 0 rules a pickup out, as no distance is below it. Height is added to the
        // distance when choosing: one 10 away and 6 up scores 16 and loses to one 14 away on the
        // ground.
        return SceneQuery
            .FindAll<Collectable_Base>()
            .Where(pickup => !pickup._collected && DistanceTo(pickup) < DetourFor(pickup) && IsWithinReach(pickup))
            .MinBy(pickup => DistanceTo(pickup) + pickup.Transform.Position.Y);
    }

    public void WorkInLaboratory()
    {
        if (Prefs.Has(NEW_QUEST))
            play.FeedSun();
        if (ReadyToForge.Any())
        {
            play.OpenSection(LabPlan.BenchPad);
            // Guns come before shields, as false sorts before true. The list is fixed first,
            // because forging changes what is ready while the loop runs.
            foreach (CraftType item in ReadyToForge.OrderBy(item => item.IsShield()).ToList())
            {
                play.ForgeAndEquip(item);
                play.Note($"forged the {item}");
            }
            play.TapButton("Close");
        }
        play.LeaveLaboratory();
    }

    private static float DistanceTo(Component thing) => Vec.FlatDistance(Walking.Here, thing.Transform.Position);

    private static bool IsOnARoof(Component thing) =>
        CityPlan.Buildings.Any(building => building.Footprint.Contains(thing.Transform.Position))
        && thing.Transform.Position.Y > HighestStreetPickup;

    /// <summary>On this island, and not behind the lasers.</summary>
    private static bool IsWithinReach(Component thing)
    {
        // Things in the walled garden count only once the quest of its passage is recorded in the
        // save.
        Vector3 place = thing.Transform.Position;
        return Earning.DistrictHere.Bounds.Contains(place)
            && (!CityPlan.WalledGarden.Contains(place) || Prefs.Has(QUEST_ + CityPlan.GardenPassage.Quest));
    }

    private static CraftableItem? NearestPart(float within) =>
        SceneQuery
            .FindAll<CraftableItem>()
            .Where(part => !part.collected && DistanceTo(part) < within && IsWithinReach(part))
            .MinBy(DistanceTo);

    /// <summary>
    /// The first in the plan's order that fits, not the nearest: still at level 0, payable with the
    /// scrap at hand and less than 25 away.
    /// </summary>
    private static AbilityType? AffordablePad() =>
        Earning
            .DistrictHere.Pads.Select(plan => Earning.PadOf(Enum.Parse<AbilityType>(plan.Feature)))
            .FirstOrDefault(pad =>
                pad.GetLevel() == 0
                && pad.upgradePrice <= Earning.Scrap
                && Vec.FlatDistance(Walking.Here, pad.Place()) < PadDetour
            )
            ?.AbilityType;

    /// <summary>Does it at once, or first gets away from soldiers to the district's square.</summary>
    private void Withdraw(Action deed)
    {
        // When it is calm already the walk has nothing to do; otherwise it ends as soon as the
        // fight is shaken off.
        play.WalkTo(Earning.DistrictHere.Start.Position, until: () => IsCalm);
        deed();
    }

    private float DetourFor(Collectable_Base pickup)
    {
        DamageController health = Player.instance.damageController;
        bool isHigh = pickup.Transform.Position.Y > HighestStreetPickup;
        // The order matters. Chests are worth their detour at any height, and the named kinds are
        // settled before the general rule for high things. What remains up high must lie on a roof
        // not yet visited, and anything else is an ordinary street pickup.
        return pickup switch
        {
            CollectableChest => ChestDetour,
            CollectableEnemyResource => Earning.Bag.IsFull() || isHigh ? 0 : ScrapDetour,
            CollectableHealth => !isHigh && health.health < health.maxHealth * HurtShare ? ScrapDetour : 0,
            CollectableGun => 0,
            _ when isHigh => IsOnARoof(pickup) && !roofsVisited.Contains(pickup.Owner.Name) ? RoofDetour : 0,
            _ => StreetDetour,
        };
    }

    private void Fetch(Collectable_Base pickup)
    {
        // Also true when the pickup loses its worth on the way, as when the bag fills up or health
        // recovers.
        bool IsOver() => pickup._collected || !pickup.IsLive || DetourFor(pickup) == 0;
        Vector3 place = pickup.Transform.Position;
        if (place.Y > HighestStreetPickup)
        {
            play.ClimbTo(place, IsOver);
            // The climb may end a little short, so the player is steered on towards the spot until
            // the pickup is taken.
            play.WaitUntil($"{pickup.Owner.Name} to be taken", IsOver, 2, () => play.Steer(place - Walking.Here));
            // Noted by name, so that the same pickup is passed over when a later scene brings it
            // back.
            roofsVisited.Add(pickup.Owner.Name);
            return;
        }
        // The position is asked for again during the walk, so a pickup that moves is followed.
        play.Expect(
            play.TryWalkTo(() => pickup.Transform.Position, 0, 40, IsOver),
            $"to reach {pickup.Owner.Name} at {pickup.Transform.Position:0.0}"
        );
    }
}
