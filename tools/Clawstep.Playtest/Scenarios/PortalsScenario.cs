/*
 * Makes two round trips to the laboratory, one through the fixed portal and one through a portal
 * called by button. EnterAndComeBack does the trip for both; only the portal and the expected
 * return point differ. For the called portal that point is where the player stood when pressing
 * the button.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class PortalsScenario : Scenario
{
    public override string Name => "portals";

    public override string Summary =>
        "Into the laboratory by the Harbour's portal and by a called one, and back to the same place.";

    /// <summary>
    /// Looked up on each read, because a new call can move or replace it; Single throws unless
    /// exactly one such portal exists.
    /// </summary>
    private static Portal Called => SceneQuery.FindAll<Portal>().Single(portal => !portal.worldPortal);

    public override void Play(Playthrough play)
    {
        play.Begin(() => PreparedSave.AtQuest(2));
        play.WalkTo(CityPlan.PortalReturn.Position);
        play.Picture("world-portal");
        EnterAndComeBack(play, CityPlan.Portal.Position, CityPlan.PortalReturn.Position);

        play.TapButton("Lab");
        play.Wait(1.2f);
        play.Picture("called-portal");

        // At the shut gate, looking through it.
        play.WalkTo(CityPlan.Gates[0].Doors.Offset(0, -4), meanwhile: play.StayAlive);
        // Walking off to the gate must have closed the first called portal before a second is
        // called.
        play.Expect(!Called.isPortalAvailable, "a portal that is left behind to close");
        Vector3 pressedAt = Walking.Here;
        play.TapButton("Lab");
        play.Wait(1.2f);
        play.Picture("called-at-gate");
        EnterAndComeBack(play, Called.Transform.Position, pressedAt);
    }

    private static void EnterAndComeBack(Playthrough play, Vector3 portal, Vector3 returnPoint)
    {
        // The walk ends when the portal takes control of the player, not at a distance.
        play.WalkTo(portal, 0, () => !PlayerMove.instance.allowMove);
        float health = Player.instance.damageController.health;
        play.Wait(0.4f);
        play.Picture("shrinking");
        play.WaitUntil("the laboratory", () => SceneDirector.ActiveName == SceneNames.Laboratory, 2);
        play.StartRound();
        play.LeaveLaboratory();
        play.Expect(Vec.FlatDistance(Walking.Here, returnPoint) < 2, "to come back at the return point");
        play.Expect(Player.instance.damageController.health >= health, "to lose no health on the way");
    }
}
