/*
 * Hides its object when something tagged as the player enters it, or at start if the stored flag
 * is already 1, so a completed step shows no marker.
 */
namespace Clawstep.Game.Tutorial.Aids;

/// <summary>A marker that goes when the player reaches it.</summary>
public sealed class CraftStepTrigger : Component
{
    private const string CompletedKey = "StepCraftCompleted";

    protected override void OnStart()
    {
        if (Prefs.GetInt(CompletedKey) == 1)
            Owner.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            Owner.SetActive(false);
    }
}
