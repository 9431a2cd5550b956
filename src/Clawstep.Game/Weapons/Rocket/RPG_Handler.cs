namespace Clawstep.Game.Weapons.Rocket;

/// <summary>A trigger near a rocket pickup, which disappears when the player touches it with the rocket collected.</summary>
public sealed class RPG_Handler : Component
{
    public required RPG_Collectible rpg;
    public Transform? building;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Player>() is null)
            return;
        if (rpg.collected)
        {
            Owner.SetActive(false);
            return;
        }

        // So that a player who stays inside enters anew at the next physics step.
        Collider trigger = Require<Collider>();
        trigger.Enabled = false;
        trigger.Enabled = true;
    }

    protected override void OnDebugDraw()
    {
        DebugLines.Draw(Transform.Position, rpg.Transform.Position, Color.White);
        if (building.IsAlive())
            DebugLines.Draw(Transform.Position, building.Position, Color.White);
    }
}
