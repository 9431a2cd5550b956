/*
 * Tells LabManager which section the player is in: entering reports sectionName, and leaving
 * reports an empty name, which stands for no section. Colliders without the Player tag are
 * ignored.
 */
namespace Clawstep.Game.Laboratory.Room;

/// <summary>The floor of one section of the laboratory.</summary>
public sealed class Lab_SectionTrigger : Component
{
    public required string sectionName;

    protected override void OnTriggerEnter(Collider other) => Report(other, sectionName);

    protected override void OnTriggerExit(Collider other) => Report(other, "");

    private static void Report(Collider visitor, string section)
    {
        if (visitor.Owner.Tag == "Player")
            LabManager.Instance.UpdateSection(section);
    }
}
