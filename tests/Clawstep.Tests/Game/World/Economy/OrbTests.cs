/*
 * Checks how scrap moves from the player's bag into the orb machine, and that progress survives
 * any interruption. The constructor stores a nearly full machine and a small load, then restarts
 * into a city scene that reads them, with an empty second scene to switch to. Deliveries are
 * booked in Prefs at once, while the counters on screen catch up as tokens arrive.
 */
namespace Clawstep.Tests.Game.World.Economy;

public sealed class OrbTests : EngineTest
{
    private static readonly int LastCapacity = EconomyTuning.OrbCapacities[^1];

    public OrbTests()
    {
        Prefs.SetInt("OrbLevel", 40);
        // Two units short of full: of the five in the bag, two complete orb 40 and three count
        // towards orb 41.
        Prefs.SetInt("MachineData", LastCapacity - 2);
        Prefs.SetInt("ResourceAInBag", 5);
        Prefs.SetInt("ResourceCInBag", 2);
        Restart(
            new SceneDefinition(
                SceneNames.Gameplay,
                () => _ = new CityEconomy(new SceneObject("City"), new Stage(isLaboratory: false))
            ),
            new SceneDefinition("Elsewhere", () => { })
        );
        Step(2);
    }

    [Fact]
    public void EachUnitOfScrapIsOneDeliveryAndTheLastCapacityHolds()
    {
        var orb = GameFlowService.Instance.OrbMachine!;
        List<int> completed = [];
        orb.OnCompleteOrb += completed.Add;
        orb.StartScript();

        Player.instance.PlaceAt(CityPlan.Harbour.DeployArea.Position);
        Step(5);
        // The stored amounts are already final after five steps, but the displayed number is still
        // 0 because the tokens have not arrived.
        Assert.Equal(
            (5, 2, 0),
            (
                Prefs.GetInt("ResourceAAvailible"),
                Prefs.GetInt("ResourceCAvailible"),
                UiManager.Instance.txtResourceA.Number
            )
        );

        StepSeconds(4);
        Assert.Equal([40], completed);
        // The machine still shows the last capacity at level 41, so that entry also covers higher
        // levels.
        Assert.Equal(
            (41, $"3/{LastCapacity}", 5),
            (Prefs.GetInt("OrbLevel"), orb.View._counterTxt.Text, UiManager.Instance.txtResourceA.Number)
        );
    }

    [Fact]
    public void TheSlowUnloadTakesOneUnitAtATimeFromAPlayerInsideUpToTheCapacity()
    {
        OrbMachine orb = GameFlowService.Instance.OrbMachine!;
        DeployerArea area = orb.Owner.GetInChildren<DeployerArea>(includeInactive: true)!;
        var bag = Player.instance.BackPackController.BackPackModel;
        // The plate is 2 high and centred one unit down, so its top is level with the deploy area
        // and carries the player.
        Place(
            new BoxCollider { Size = new Vector3(40, 2, 40) },
            CityPlan.Harbour.DeployArea.Position + Vec.Down
        ).Owner.Layer = Layers.Index("Ground");
        orb.StartScript();
        orb.OnCollect();
        area.StartRoutine(area.CheckInsideBox());
        StepSeconds(0.5f);
        // The routine is running, but the player is outside the area, so the bag must be
        // untouched.
        Assert.Equal(5, bag.CountA);

        Player.instance.PlaceAt(CityPlan.Harbour.DeployArea.Position);
        StepSeconds(4);
        bag.ControlReourceCount(ResourceTypeEnum.ResourceAInBag, LastCapacity + 3);
        StepSeconds(0.2f);
        // Three or four units gone in 0.2 seconds shows a steady trickle and not one bulk
        // transfer.
        Assert.InRange(LastCapacity + 3 - bag.CountA, 3, 4);
        StepSeconds(3);
        // The second load is three units over the capacity, and those three stay in the bag. The
        // stored total is the first 5 plus one full capacity.
        Assert.Equal((3, 5 + LastCapacity), (bag.CountA, Prefs.GetInt("ResourceAAvailible")));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(30, true)]
    [InlineData(45, false)]
    [InlineData(50, true)]
    [InlineData(120, false)]
    public void NoDeliveryIsLostWhenTheGameEndsOrTheSceneChangesBeforeTheTokensArrive(int frames, bool quit)
    {
        // The frame counts interrupt the delivery at different stages. Each must end the same way:
        // orb 40 complete and 3 units in the next one.
        Player.instance.PlaceAt(CityPlan.Harbour.DeployArea.Position);
        Step(frames);
        if (quit)
            Restart();
        else
        {
            SceneDirector.Load("Elsewhere");
            Step();
        }
        Assert.Equal((41, 3), (Prefs.GetInt("OrbLevel"), Prefs.GetInt("MachineData")));
    }
}
