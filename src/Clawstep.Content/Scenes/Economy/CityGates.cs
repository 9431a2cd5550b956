/*
 * Builds one gate from its plan and returns the handler that works it. The gate holds the frame,
 * two doors with their stops, and a block that bars the way. A separate purchase object holds the
 * pad, and a ZoneUnlockerr there ties the pad to the handler.
 */
namespace Clawstep.Content.Scenes.Economy;

/// <summary>The gates between districts, each with the pad that sells it.</summary>
internal static class CityGates
{
    private const float BlockDepth = 1.2f;
    private const float FieldHeight = 16;

    public static ZoneHandler Build(SceneObject root, GatePlan plan)
    {
        var gate = root.Place($"Gate {plan.Number}", plan.Doors);
        gate.Show(GateModels.Frame);
        var left = gate.Part("Left door", Vector3.Zero, GateModels.Door);
        // Both doors use the same model, so the left one is turned half round to mirror the right.
        // Their stops lie one door's width to either side.
        left.Transform.LocalEulerAngles = new Vector3(0, 180, 0);

        // The collider and the glowing sheet share this object, so switching it off removes both
        // the barrier and its light. The collider is centred at half its height to stand on the
        // ground.
        var block = gate.Child("Block");
        block.Layer = Layers.Index("Wall");
        block.Add(
            new BoxCollider
            {
                Size = new Vector3(GatePlan.Width + 2, CityPlan.BorderHeight, BlockDepth),
                Center = Vec.Up * CityPlan.BorderHeight / 2,
            }
        );
        block.AddLight(
            GlowModels.Sheet,
            Palette.Scrap with
            {
                A = 0.4f,
            },
            new Vector3(GatePlan.Width + 2, FieldHeight, 1)
        );

        var handler = gate.Add(
            new ZoneHandler
            {
                _level = plan.Number,
                doorLeft = left.Transform,
                _doorRight = gate.Part("Right door", Vector3.Zero, GateModels.Door).Transform,
                _leftDoorTarget = gate.Child("Left stop", -Vec.Right * GateModels.DoorWidth).Transform,
                _rightDoorTarget = gate.Child("Right stop", Vec.Right * GateModels.DoorWidth).Transform,
                _blockColliders = block,
            }
        );

        var feature = root.Child($"Gate {plan.Number} purchase");
        // Gate numbers start at 1. Gate 1 sells Gate1, takes its price from index 0 and its name
        // from district 1, the one it opens. The gates' members in AbilityType must therefore be
        // consecutive.
        var ability = PrefKeys.AbilityType.Gate1 + plan.Number - 1;
        var pad = GroundPads.AddBuyPad(
            feature,
            plan.Pad,
            ability,
            EconomyTuning.GatePrices[plan.Number - 1],
            $"{CityPlan.Districts[plan.Number].Name} gate",
            Icons.Lock
        );
        feature.Add(
            new ZoneUnlockerr
            {
                ZoneHandler = handler,
                ParentToDisable = pad.Disc,
                Collider = pad.Ring.Collider,
                buyBaseBtn = pad.Button,
            }
        );
        pad.Button.OnBuy += (_, _) => SoundCatalogue.Play(SoundCatalogue.Gate);
        return handler;
    }
}
