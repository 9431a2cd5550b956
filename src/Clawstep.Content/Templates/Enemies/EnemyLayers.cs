namespace Clawstep.Content.Templates.Enemies;

/// <summary>The layers of enemies, and what they meet.</summary>
public static class EnemyLayers
{
    /// <summary>The root collider of a living enemy or boss.</summary>
    public static readonly int Root = Layers.Index("Enemy");

    public static readonly int Bones = Layers.Index("Ragdoll");
    public static readonly int Shot = Layers.Index("EnemyShot");

    public static void SetUpMatrix()
    {
        // A thrown body starts at the claw, and must not shove the player.
        PhysicsWorld.Matrix.Set(Bones, Layers.Index("Player"), meet: false);
        PhysicsWorld.Matrix.MeetOnly(Shot, LayerMask.Of("Player", "Shield"));
    }
}
