/*
 * Builds what the districts' pads sell, choosing by the feature named in each plan. Basin, Skill
 * and Depot each put their own object on the plan's lot, and all go through Pad for the buying
 * itself. Healing pools are gathered on the way, so that their purchases can be linked once the
 * loop is done.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Scenes.Economy;

/// <summary>What the pads in the districts' squares sell: healing, stronger throws and two depots.</summary>
internal static class FeaturePads
{
    private const float BasinRadius = 4;

    public static void Build(SceneObject root, Player player)
    {
        // Filled during the loop and linked after it: each pool's purchase reloads the ability of
        // every pool in the list, its own included.
        List<BuyPad> basins = [];
        foreach (var plan in CityPlan.Districts.SelectMany(district => district.Pads))
        {
            var feature = root.Child(plan.Feature);
            // A feature name that is no member of AbilityType throws here. One that is a member
            // but has no case below leaves an empty object and no pad.
            switch (Enum.Parse<AbilityType>(plan.Feature))
            {
                case AbilityType.RegenArea:
                    basins.Add(Basin(feature, plan));
                    break;
                case AbilityType.AbilityThrowCar:
                    // This skill also tells the player directly at the moment of purchase; the one
                    // for heavy props adds no such handler.
                    Skill(feature, plan, EconomyTuning.ThrowCarPrice, "Throw cars", Icons.Car).Button.OnBuy += (_, _) =>
                        player.UpgradeThrowCarAbility();
                    break;
                case AbilityType.AbilityPartabe:
                    Skill(feature, plan, EconomyTuning.HeavyPropsPrice, "Lift heavy props", Icons.Claw);
                    break;
                case AbilityType.BuildingUpgrade:
                    Depot(feature, plan, EconomyTuning.WorkshopPrice, "Workshop", CityPickups.Kind.UpgradePoint);
                    break;
                case AbilityType.BuildingGunUpgrade:
                    Depot(feature, plan, EconomyTuning.ArmouryPrice, "Armoury", CityPickups.Kind.GunCurrency);
                    break;
            }
        }

        // One purchase fills every basin.
        foreach (var bought in basins)
            bought.Button.OnBuy += (_, _) => basins.ForEach(basin => basin.Unlocker.LoadAbility());
    }

    private static BuyPad Pad(SceneObject feature, PadPlan plan, int price, string title, Sprite icon)
    {
        var pad = GroundPads.AddBuyPad(feature, plan.Pad, Enum.Parse<AbilityType>(plan.Feature), price, title, icon);
        // The disc is shown only while the stored level is 0, and this is checked each time the
        // button reports itself enabled, so a feature already bought does not offer itself again.
        pad.Button.OnEnableBtn += _ => pad.Disc.SetActive(pad.Unlocker.GetLevel() == 0);
        return pad;
    }

    private static BuyPad Basin(SceneObject feature, PadPlan plan)
    {
        var pink = PickupModels.HeartColor;
        var basin = feature.Place("Basin", plan.Lot);
        basin.Show(PadModels.Plinth(BasinRadius));
        // The water, heart, light column and map icon all hang from the effect's owner rather than
        // the basin. Switching that object off leaves only the bare plinth.
        var glow = basin.AutoEffect("Healing", Fx.Twinkle(pink, BasinRadius * 1.6f, 10));
        glow.Owner.Part("Water", Vec.Up * 0.02f, PadModels.HealingBasin(BasinRadius));
        glow.Owner.Part("Heart", Vec.Up * 4.5f, PickupModels.Heart).Add(new Rotator { Speed = new Vector3(0, 70, 0) });
        glow.Owner.AddLightColumn(pink with { A = 0.35f }, BasinRadius - 0.2f, 3.5f);
        glow.Owner.AddMapIcon(Icons.Heart);

        // The checker is made inside the initialiser because it needs the basin's trigger. It
        // carries the amount healed on entry, while the rate and duration here govern the healing
        // that follows.
        var regen = basin.Add(
            new RegenHelath
            {
                Rate = EconomyTuning.RegenTicks,
                duration = EconomyTuning.RegenTickSeconds,
                RegenParticleSystem = glow,
                areaChecker = basin.Add(
                    new ObjectInsideAreaChecker
                    {
                        Collider = basin.AddPadTrigger(BasinRadius),
                        IncreaseHealthAmount = EconomyTuning.RegenOnEntry,
                    }
                ),
            }
        );
        feature.Add(new RegenUnlocker { RegenHealth = regen });
        return Pad(feature, plan, EconomyTuning.RegenPrice, "Healing pool", Icons.Heart);
    }

    /// <summary>The arms read the stored level themselves; the lot shows that it is learnt.</summary>
    private static BuyPad Skill(SceneObject feature, PadPlan plan, int price, string title, Sprite icon)
    {
        var stand = feature.Place("Stand", plan.Lot);
        stand.Show(PadModels.Plinth(GroundPads.Radius));
        // All that marks the skill as learnt hangs from this one object, which is what the
        // unlocker is given as its target. The plinth belongs to the stand and is not affected.
        var badge = stand.Child("Learnt");
        badge.Show(PadModels.Plate(GroundPads.Radius, Palette.Suit));
        badge.AddLightColumn(Palette.Suit with { A = 0.35f }, GroundPads.Radius - 0.2f, 4);
        var sign = Canvas.CreateWorld("Sign", badge.Transform, Vec.Up * 2.6f, new Vector2(300));
        sign.AddIcon(icon, 280).AddIcon(Icons.Tick, 110).At(Anchor.BottomRight, -20, 40).Color = Palette.Confirm;

        // The pad comes before the unlocker, which needs its disc.
        var pad = Pad(feature, plan, price, title, icon);
        feature.Add(new BuildingUnlocker { DiscOnGround = pad.Disc, TargetBuilding = [badge] });
        return pad;
    }

    /// <summary>A building that comes with a stock of pickups before its door.</summary>
    private static void Depot(SceneObject feature, PadPlan plan, int price, string title, CityPickups.Kind stock)
    {
        // Anything other than upgrade points gets the look of gun currency, so a third kind of
        // stock needs a case of its own here.
        var (trim, emblem, icon) =
            stock == CityPickups.Kind.UpgradePoint
                ? (Palette.UpgradePoint, PickupModels.UpgradePoint, Icons.UpgradePoint)
                : (Palette.Joint.Tint(0.25f), PickupModels.GunCurrency, Icons.GunCurrency);
        var size = PadModels.BuildingSize;
        // The plan's yaw is dropped, so a depot faces the same way on every lot and its door stays
        // on the side of -z, where the stock is laid.
        var lot = feature.Place("Lot", plan.Lot with { Yaw = 0 });
        lot.Show(PadModels.Foundation, castsShadow: false);

        // Starts inactive, and its collider and stock with it, as they belong to this object. The
        // foundation is shown by the lot and stays visible before the purchase.
        var depot = lot.Part(title, Vector3.Zero, PadModels.Depot(title, trim, emblem)).Inactive();
        depot.Layer = Layers.Index("Environment");
        depot.Add(new BoxCollider { Size = size, Center = Vec.Up * size.Y / 2 });
        // Three pickups at x -2.8, 0 and 2.8, 2 in front of the building. The title is part of
        // their names, which are stored keys, so rewording it would also change what was saved
        // under them.
        for (var i = 0; i < 3; i++)
            CityPickups.Add(
                depot,
                $"{title}Stock{i}",
                new Vector3((i - 1) * 2.8f, 0, -size.Z / 2 - 2),
                stock,
                big: true
            );

        var pad = Pad(feature, plan, price, title, icon);
        feature.Add(new BuildingUnlocker { DiscOnGround = pad.Disc, TargetBuilding = [depot] });
    }
}
