/*
 * Starts the ending routine when something with the player's tag enters the box. While enabled, it
 * also moves the shared finish beam over itself at each day or night change.
 */
namespace Clawstep.Game.Objectives.Quests;

/// <summary>The city's finish trigger.</summary>
public sealed class ObjectiveEndGame : Component
{
    public string playerTag = "Player";

    public void SetBeamLightPosition()
    {
        Transform beam = FinishLineBeam.Instance.Transform;
        // Only X and Z follow this object; the beam keeps its own height.
        beam.Position = Transform.Position.WithY(beam.Position.Y);
    }

    protected override void OnEnable()
    {
        Require<BoxCollider>().IsTrigger = true;
        DayNightManager.Instance.OnChange += SetBeamLightPosition;
    }

    protected override void OnDisable() => DayNightManager.Existing?.OnChange -= SetBeamLightPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == playerTag)
            StartRoutine(EndGameController.Finish());
    }
}
