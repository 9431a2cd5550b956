namespace Clawstep.Game.Weapons.Rocket;

/// <summary>A trigger near a rocket pickup, which disappears when the player touches it with the rocket collected.</summary>
public sealed class RPG_Handler : Component
{
    public required RPG_Collectible rpg;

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
}
