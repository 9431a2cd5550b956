/*
 * Uses the teleport pads and page first, then opens the map in the middle of a fight. In both, the
 * game's world has to stand still while the harness goes on waiting and tapping, so clock,
 * positions and health are noted before and compared after. The map part ends by clearing the same
 * camp, whose chest then supplies the gifts for RewardBehindTheMap.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class MapScenario : Scenario
{
    public override string Name => "map";

    public override string Summary => "The map in a fight, with the world frozen; then the teleport page and pads.";

    public override void Play(Playthrough play)
    {
        play.Begin(() => PreparedSave.InDistrict(3));
        Teleport(play);
        Map(play);
    }

    private static void Teleport(Playthrough play)
    {
        foreach (var (pad, destination) in CityPlan.TeleportPads)
        {
            bool Arrived() => Vector3.Distance(Walking.Here, destination.Position) < 3;
            // On a roof the walk is skipped and the player is only steered straight at the pad.
            // The walk also ends early if the pad has already teleported.
            if (Walking.IsInStreet)
                play.WalkTo(pad.Position, 0.2f, Arrived);
            play.WaitUntil("the pad to teleport", Arrived, 5, () => play.Steer(pad.Position - Walking.Here));
            play.LetGo();
            play.Wait(1);
            play.Picture(Walking.IsInStreet ? "works" : "roof");
        }

        play.OpenTeleportPage();
        play.TapButton("Close");
        play.Wait(3);
        // Three seconds after closing, the page must not have come back by itself, and time must
        // run at full speed again.
        play.Expect(!play.CanTap("Harbour") && GameTime.Scale == 1, "the page to stay closed");

        play.WalkTo(CityPlan.Works.Start.Position);
        play.OpenTeleportPage();
        // The comparison below is exact: game time must not advance at all during the 1.5 seconds
        // that the harness waits.
        var pausedAt = GameTime.Now;
        play.Wait(1);
        play.Picture("teleport");
        // Single throws unless exactly one button stands for the Citadel.
        var closed = SceneQuery.FindAll<TeleportButtons>().Single(stage => stage.Stage == (int)DistrictId.Citadel);
        play.Tap(new Vector2(closed.Transform.Position.X, closed.Transform.Position.Y));
        play.Wait(0.5f);
        play.Expect(
            Earning.DistrictHere == CityPlan.Works && GameTime.Now == pausedAt,
            "a closed district to take no tap, and the world to wait"
        );

        play.TapButton("Harbour");
        play.Wait(2);
        play.Expect(Vec.FlatDistance(Walking.Here, CityPlan.Harbour.Start.Position) < 2, "to arrive in the Harbour");
        play.Expect(
            Vec.FlatDistance(Earning.Orb.Transform.Position, CityPlan.Harbour.OrbMachine.Position) < 1,
            "the orb machine to be there"
        );
        play.Picture("arrived");
    }

    private static void Map(Playthrough play)
    {
        var camp = CityPlan.TutorialCamp.Spawner();
        var health = Player.instance.damageController;
        // Stops with a living soldier closer than 7. With none left the distance is null, and null
        // < 7 is false, so an empty camp does not count as close.
        play.ClearCamp(camp, until: () => camp.NearestEnemy()?.GetDistanceToPlayer() < 7);
        play.TapButton("Map");
        play.Wait(1);
        var map = MinimapCamera.Instance;
        play.Expect(map.isActive, "the map to open");
        // The player comes first, then the group in its list order; the later Zip pairs old and
        // new positions by that order.
        Vector3[] Everyone() =>
            [Walking.Here, .. camp.enemyGroup.enemiesInGroup.Select(enemy => enemy.Transform.Position)];
        var (places, healthBefore) = (Everyone(), health.health);
        play.Picture("open");

        var centre = Display.Size / 2;
        var lens = map.Owner.GetInChildren<Camera>()!;
        Vector2 OnScreen(Vector3 point) => lens.WorldToScreenPoint(point).AsVector2();
        // Points from the world's origin on screen to the centre, 400 pixels long, so the drag
        // brings the origin nearer. If it lies 900 pixels to the left, the map moves 400 to the
        // right and leaves it 500 away.
        var inland = Vector2.Normalize(centre - OnScreen(Vector3.Zero)) * 400;
        play.Drag(centre, centre + inland);
        play.Wait(1);
        play.Expect(Vector2.Distance(OnScreen(Walking.Here), centre + inland) < 150, "the map to follow the finger");

        var size = lens.OrthographicSize;
        play.Pinch(700, 250);
        play.Wait(1);
        // A larger orthographic size shows more of the world, which means zoomed out.
        play.Expect(lens.OrthographicSize > size, "a pinch to zoom out");
        play.Picture("zoomed");

        play.TapButton("Find me");
        play.Wait(2);
        play.Expect(Vector2.Distance(OnScreen(Walking.Here), centre) < 120, "the player in the middle");
        var moved = places.Zip(Everyone(), Vector3.Distance).ToList();
        play.Expect(moved.Max() < 0.05f, $"everyone to stand still, and not to move by {string.Join(", ", moved)}");
        // Health may rise, but not fall.
        play.Expect(health.health >= healthBefore, "no harm behind the map");

        play.TapButton("Close map");
        play.ClearCamp(camp);
        RewardBehindTheMap(play);
    }

    /// <summary>A chest's gifts that are on their way to the counters wait unseen while the map shows.</summary>
    private static void RewardBehindTheMap(Playthrough play)
    {
        play.WaitUntil("the camp's chest", () => Earning.Nearest<CollectableChest>() is not null);
        // Read before the chest is collected, so it holds none of the gifts.
        var cash = SaveData.Balance(PlayerResources.PLAYER_CASH);
        play.Collect(Earning.Nearest<CollectableChest>()!);
        play.TapButton("Map");
        Transform flights = UiManager.Instance.animatedCurrenciesParent.Transform;
        bool InFlight()
        {
            foreach (Transform icon in flights.Children)
            {
                // An icon's own flag stays set while its hidden parent keeps it from showing. That
                // is how a gift can be in flight and yet unseen, as the parent's ActiveInHierarchy
                // tells below.
                if (icon.Owner.ActiveSelf)
                    return true;
            }
            return false;
        }
        play.Wait(1.5f);
        play.Picture("reward behind the map");
        play.Expect(InFlight() && !flights.Owner.ActiveInHierarchy, "a gift in flight, but not over the map");
        play.ExpectEqual(cash, SaveData.Balance(PlayerResources.PLAYER_CASH), "the cash while the gift waits");

        play.TapButton("Close map");
        play.Expect(flights.Owner.ActiveInHierarchy, "the gift to show again");
        play.WaitUntil("the gifts to land", () => !InFlight(), 8);
        play.Expect(SaveData.Balance(PlayerResources.PLAYER_CASH) > cash, "the chest's cash to be counted");
    }
}
