namespace Clawstep.Content.Templates.Economy;

/// <summary>The layers of pickups and pads, which meet only what they must.</summary>
public static class EconomyLayers
{
    /// <summary>Triggers for the player: pickups, pads and areas.</summary>
    public static int Pickup => Layers.Index("Pickup");

    /// <summary>The solid core of a thrown resource.</summary>
    public static int Drop => Layers.Index("Drop");
    public static int Bag => Layers.Index("Bag");

    /// <summary>Tokens and the orb machine's trigger.</summary>
    public static int Delivery => Layers.Index("Delivery");

    public static void SetUp()
    {
        PhysicsWorld.Matrix.MeetOnly(Pickup, LayerMask.Of("Player", "Bag", "Ground"));
        PhysicsWorld.Matrix.MeetOnly(Drop, LayerMask.Of("Ground", "Environment", "Wall"));
        PhysicsWorld.Matrix.MeetOnly(Bag, LayerMask.Of("Pickup"));
        PhysicsWorld.Matrix.MeetOnly(Delivery, LayerMask.Of("Delivery"));
    }

    /// <summary>Makes the object a trigger that only the player sets off.</summary>
    public static SphereCollider AddPlayerTrigger(this SceneObject owner, float radius, float height = 0)
    {
        owner.Layer = Pickup;
        return owner.Add(
            new SphereCollider
            {
                Radius = radius,
                Center = Vec.Up * height,
                IsTrigger = true,
            }
        );
    }

    /// <summary>A trigger that is set off when the player's middle is over a pad of that radius.</summary>
    public static SphereCollider AddPadTrigger(this SceneObject owner, float padRadius) =>
        owner.AddPlayerTrigger(padRadius - Player.RideHeight * 0.7f, Player.RideHeight);

    public static TriggerDetector AddPlayerDetector(this SceneObject owner) =>
        owner.Add(new TriggerDetector { _tag = ["Player"] });
}
