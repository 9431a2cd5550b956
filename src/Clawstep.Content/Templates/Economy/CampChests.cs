/*
 * Builds the common and rare chest templates, and sets up the generator that chooses between them.
 * Add gives the generator one row per kind, with the district's contents, a weight and the
 * template. The templates are shared by all districts, so what depends on the district belongs in
 * those rows and not in Build.
 */
namespace Clawstep.Content.Templates.Economy;

/// <summary>The chests that cleared camps leave.</summary>
public static class CampChests
{
    private const float Reach = 2.4f;

    public static Template<CollectableChest> Common { get; } = new(() => Build(rare: false));
    public static Template<CollectableChest> Rare { get; } = new(() => Build(rare: true));

    /// <summary>Chests appear where the object is, which should be on the ground. Later districts pay more.</summary>
    public static ChestGenerator Add(SceneObject place, int district) =>
        place.Add(
            new ChestGenerator
            {
                _chests =
                [
                    new(EconomyTuning.CommonChest(district), EconomyTuning.CommonChestWeight, Common),
                    new(EconomyTuning.RareChest(district), EconomyTuning.RareChestWeight, Rare),
                ],
            }
        );

    /// <summary>
    /// Rarity changes only the colour and the model.
    /// </summary>
    private static CollectableChest Build(bool rare)
    {
        var root = new SceneObject("Chest");
        var color = rare ? Palette.Gem : Palette.Goal;
        // Looks, burst and reach are all divided by CollectableChest.Size, so on a root scaled by
        // Size they come out at the measures written here: a reach of 2.4 / Size is 2.4 again.
        var shrunk = new Vector3(1 / CollectableChest.Size);

        var look = root.Child("Look");
        look.Transform.LocalScale = shrunk;
        look.Part("Model", Vec.Up * 0.25f, PickupModels.Chest(rare))
            .Add(new Rotator { Speed = new Vector3(0, 40, 0) })
            .Owner.Add(new ScaleYoYoAnimation { duration = 0.6f });
        look.AddLightColumn(color with { A = 0.22f }, 1.9f, 9);
        look.AutoEffect("Twinkle", Fx.Twinkle(color, 3.5f, 8), Fx.Ring(color, 7));
        look.AddMapIcon(Icons.Chest);

        var burst = root.Effect("Opened", [.. Fx.Pop(color, 5), Fx.Confetti(Palette.Goal, Palette.Cash)]);
        burst.Transform.LocalScale = shrunk;
        // Inactive from the start, so the burst stays unseen until its object is activated.
        burst.Owner.SetActive(false);

        root.Add(
            new GiftUI
            {
                _cashIcon = FlyingIcons.Cash,
                _gemIcon = FlyingIcons.Gem,
                _upgradePointIcon = FlyingIcons.UpgradePoint,
                _gunCurrencyIcon = FlyingIcons.GunCurrency,
            }
        );
        var gifts = root.Add(new GiftController());
        // The chest and its gift controller refer to each other, so the controller is made first
        // and its link is filled in here. The assignment also yields the chest as the result. A
        // rare chest, too, starts with the common contents of district 0.
        return gifts._collectableChest = root.Add(
            new CollectableChest
            {
                _view = root.AddPickupParts(Reach * shrunk.X),
                CollideWithPlayerTriggerDetector = root.AddPlayerDetector(),
                _giftController = gifts,
                particle_collect = burst,
                AvilibleItemsInChests = EconomyTuning.CommonChest(0),
            }
        );
    }
}
