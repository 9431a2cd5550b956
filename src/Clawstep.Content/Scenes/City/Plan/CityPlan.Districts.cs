/*
 * Drafts the five islands for CityPlan's static constructor, which runs these methods in order of
 * play and then reads what they leave behind. Each method opens a draft with a south-west corner,
 * column widths and row depths, then fills blocks addressed as d[column, row]. Besides returning
 * the draft, some set static properties such as Portal, Fences and FinishLine, and the
 * constructor's later reading of Sites needs those. The order of the quest calls matters too,
 * since laser passages refer to quests by number.
 */
namespace Clawstep.Content.Scenes.City.Plan;

// The islands, block by block from the south-west. Heights stay low south of the squares, where the camera hangs.
public static partial class CityPlan
{
    private static DistrictDraft DraftHarbour()
    {
        // The sizes must leave exactly one canal before the next island, because GateAt lays
        // bridges of that length. Here the rows add up to 122; with three streets of 14 the island
        // ends at z = -6, and a canal of 12 leads to 6, where the Market starts.
        var d = new DistrictDraft(DistrictId.Harbour, -250, -170, [42, 42, 42], [27, 27, 27, 41]);
        d.Building(BuildingKind.Landmark, Plot.Around(d[0, 0].At(11, 3), 9, 9), 18);
        d.Garden(d[0, 0].West(26));
        BuildingPlan[] front = d.Terrace(d[1, 0], 8, 8, 8);
        CampPlan yard = d.Camp("HarbourYardCamp", d[2, 0].East(25));
        BuildingPlan stack = d.Terrace(d[2, 0].West(19), BuildingKind.Containers, 5.2f)[0];

        d.Terrace(d[0, 1].West(18), 11);
        d.Hub(d[1, 1], eastFeature: "RegenArea");
        d.Terrace(d[2, 1], 11, 8, 11);

        BuildingPlan[] quay = d.Terrace(d[0, 2], BuildingKind.Shed, 8, 8);
        BuildingPlan[] middle = d.Terrace(d[1, 2], 8, 11);
        d.Terrace(d[2, 2].West(19), 11);
        CampPlan fish = d.Camp("HarbourFishCamp", d[2, 2].East(25));

        d.Terraces(d[0, 3], [5.2f, 7.8f], [11, 14], BuildingKind.Containers);
        CampPlan square = d.Camp("HarbourSquareCamp", d[1, 3], 1.4f);
        BuildingPlan[] north = d.Terraces(d[2, 3], [8, 8], [14, 11, 14]);
        // Must stay the last camp drafted here: TutorialCamp takes the Harbour's final entry.
        d.Camp("HarbourTutorialCamp", d[0, 1].East(25));

        d.Quest(middle[0].Roof);
        d.Quest(yard);
        d.Quest(fish);
        d.Quest(square);
        d.CraftParts(front[2].Roof, d[2, 1].At(12, 9), middle[1].Roof, quay[1].Roof, stack.Roof, north[0].Roof);

        d.District.Start = new(new(d.Avenue(0), 0, d[0, 0].MinZ + 9), 2.5f);
        // Clears the places listed so far, so it has to follow the hub; the portal's two sites
        // then use that square.
        d.District.Fountains.Clear();
        // The portal and the return point are 10 apart with radii of 4 and 2.5, which leaves 3.5
        // between the circles.
        Portal = new(d[1, 1].At(-13, 7), 4, 180);
        PortalReturn = new(d[1, 1].At(-13, -3), 2.5f);
        TutorialBuilding = front[0];
        return d;
    }

    private static DistrictDraft DraftMarket()
    {
        var d = new DistrictDraft(DistrictId.Market, -250, 6, [42, 42, 42], [27, 27, 41, 27]);
        d.Terrace(d[0, 0].West(19), 8);
        BuildingPlan[] south = d.Terrace(d[1, 0], 8, 8);
        d.Terrace(d[2, 0], 8, 11, 8);

        d.Terrace(d[0, 1], 8, 11, 8);
        d.Hub(d[1, 1], "AbilityThrowCar", "BuildingUpgrade");
        d.Terrace(d[2, 1].West(19), 11);

        d.Garden(d[1, 2].South(19));
        // The landmark and the houses share a south face 3 north of the block's centre. The houses
        // begin 9.5 to either side and the landmark ends at 5, so there are gaps of 4.5.
        d.Building(BuildingKind.Landmark, Plot.Around(d[1, 2].At(0, 8), 10, 10), 19);
        d.Building(BuildingKind.House, Plot.Around(d[1, 2].At(-13.5f, 9), 8, 12), 8);
        d.Building(BuildingKind.House, Plot.Around(d[1, 2].At(13.5f, 9), 8, 12), 8);
        // One array holds both rows: index 3, used below for a craft part, is past the end of
        // either list of heights.
        BuildingPlan[] east = d.Terraces(d[2, 2], [8, 8, 8], [14, 11]);

        BuildingPlan[] north = d.Terrace(d[0, 3], 14, 11, 14);
        d.Terrace(d[1, 3].West(19), 14);
        d.Terrace(d[2, 3], 11, 14, 11);

        CampPlan well = d.Camp("MarketWellCamp", d[0, 0].East(25));
        CampPlan spice = d.Camp("MarketSpiceCamp", d[2, 1].East(25));
        CampPlan cloth = d.Camp("MarketClothCamp", d[1, 3].East(25));
        d.Quest(new Vector3(d.Avenue(1), 0, d.Lane(0)));
        d.Quest(spice);
        d.Quest(cloth);
        // Nothing else is drafted in this block, so the boss has all of it.
        d.BossQuest(d[0, 2]);
        d.CraftParts(south[1].Roof, east[3].Roof, north[1].Roof);

        d.ThrowableCar(d.Avenue(0) + 7, d.Lane(0), well);
        // Measured from the camp's own site, so the car moves along with the camp.
        d.ThrowableCar(spice.Site.Position.X - 16, d.Lane(0), spice);
        d.ThrowableCar(cloth.Site.Position.X - 19, d.Lane(2), cloth);
        d.ExploreVan(d[0, 1]);
        d.ExploreVan(d[1, 2]);
        d.ExploreVan(d[2, 3]);
        return d;
    }

    private static DistrictDraft DraftDowntown()
    {
        var d = new DistrictDraft(DistrictId.Downtown, -84, 6, [42, 42, 42], [41, 27, 27, 27]);
        BuildingPlan[] southWest = d.Terraces(d[0, 0], [11, 14], [11, 11]);
        BuildingPlan[] southEast = d.Terraces(d[2, 0], [14, 11], [11, 14, 11]);

        d.Terrace(d[0, 1].East(19), 14);
        BuildingPlan[] middle = d.Terrace(d[1, 1], 11, 11);
        // Kept out of the district's own buildings, because CityPlan.Buildings and the Dresser
        // append it themselves and would otherwise count it twice.
        RocketBuilding = d.Reserve(d.Terrace(d[2, 1].East(19), 17)[0]);

        BuildingPlan[] west = d.Terrace(d[0, 2], 14, 11);
        d.Hub(d[1, 2], "AbilityPartabe", "BuildingGunUpgrade");
        BuildingPlan[] east = d.Terrace(d[2, 2], 14, 17);

        BuildingPlan[] north = d.Terrace(d[0, 3], 20, 23);
        // The block is 42 wide: the landmark takes the middle 14 and the two lawns the 14 on
        // either side.
        d.Building(BuildingKind.Landmark, Plot.Around(d[1, 3].At(0, 1), 14, 14), 30);
        d.Garden(d[1, 3].West(14));
        d.Garden(d[1, 3].East(14));

        Plot garden = WalledGarden = d[2, 3];
        Vector3 westPost = new(garden.MinX + 7, 0, garden.MinZ);
        Vector3 eastPost = westPost + new Vector3(10, 0, 0);
        Vector3 corner = new(garden.MinX, 0, garden.MinZ);
        // Fences close the west and south sides only; the garden is the last block both ways, so
        // its other sides are the island's edge. The south side leaves 10 open between the posts,
        // where the laser passage goes.
        Fences =
        [
            (corner, corner with { Z = garden.MaxZ }),
            (corner, westPost),
            (eastPost, corner with { X = garden.MaxX }),
        ];
        // Counts from zero. The Harbour and the Market hold four quests each, so Downtown's begin
        // at 8 and the walled camp's, its third, is 10. Adding or moving an earlier quest means
        // changing this number.
        GardenPassage = new(westPost, eastPost, Quest: 10);
        d.Garden(garden.West(19).North(14));

        CampPlan bank = d.Camp("DowntownBankCamp", d[0, 1].West(25));
        CampPlan plaza = d.Camp("DowntownPlazaCamp", d[2, 1].West(25));
        CampPlan walled = d.Camp("DowntownGardenCamp", garden.East(25));
        d.Quest(west[1].Roof);
        d.Quest(plaza);
        d.Quest(walled);
        d.BossQuest(d[1, 0]);
        d.CraftParts(
            middle[0].Roof,
            east[0].Roof,
            north[0].Roof,
            southWest[3].Roof,
            southEast[2].Roof,
            garden.At(-12, 6)
        );

        // Takes its x from the rocket building, so that must be drafted first.
        RocketPickup = new(new(RocketBuilding.Roof.X + 3, 0, d.Lane(0)), 2.5f);
        d.ThrowableCar(bank.Site.Position.X + 19, d.Lane(0), bank);
        d.ThrowableCar(d.Avenue(1), d.Lane(1), plaza);
        d.ExploreVan(d[0, 3]);
        d.ExploreVan(d[1, 1]);
        return d;
    }

    private static DistrictDraft DraftWorks()
    {
        var d = new DistrictDraft(DistrictId.Works, -84, -170, [42, 42, 42], [41, 27, 27, 27]);
        BuildingPlan[] south = d.Terraces(d[1, 0], [8, 8], [8, 8], BuildingKind.Shed);
        d.Terraces(d[2, 0], [5.2f, 7.8f], [8, 8], BuildingKind.Containers);

        BuildingPlan[] west = d.Terrace(d[0, 1], BuildingKind.Shed, 11, 8);
        d.Terrace(d[1, 1], BuildingKind.Shed, 8, 8);
        FallingBuilding = d.Reserve(d.Terrace(d[2, 1].East(19), 14)[0]);

        d.Terrace(d[0, 2].East(19), BuildingKind.Containers, 7.8f);
        d.Hub(d[1, 2], eastFeature: "RegenArea");
        BuildingPlan[] east = d.Terrace(d[2, 2], 11, 8);

        BuildingPlan[] north = d.Terrace(d[0, 3], 14, 20);
        d.Building(BuildingKind.Landmark, Plot.Around(d[1, 3].At(0, 0), 26, 15), 12);
        d.Terrace(d[2, 3].West(19), BuildingKind.Shed, 8);

        CampPlan slag = d.Camp("WorksSlagCamp", d[2, 3].East(25));
        CampPlan depot = d.Camp("WorksDepotCamp", d[0, 2].West(25));
        CampPlan mill = d.Camp("WorksMillCamp", d[2, 1].West(25));
        d.Quest(east[0].Roof);
        d.Quest(depot);
        d.Quest(mill);
        d.BossQuest(d[0, 0]);
        d.CraftParts(north[1].Roof, west[0].Roof, south[3].Roof);

        Vector3 roof = north[1].Roof;
        // Each pad stands clear of the other's destination, so an arrival does not land on the way
        // back. On the roof the centres are 8.3 apart and the radii add up to 4; in the hub they
        // are 7 apart.
        TeleportPads =
        [
            (new(d[1, 2].At(9, -9.5f), 2), new(roof + new Vector3(-4, 0, 0), 2)),
            (new(roof + new Vector3(4.3f, 0, 0), 2), new(d[1, 2].At(16, -9.5f), 2)),
        ];
        d.ThrowableCar(slag.Site.Position.X - 19, d.Lane(2), slag);
        d.ThrowableCar(depot.Site.Position.X + 19, d.Lane(1), depot);
        d.ThrowableCar(d.Avenue(1), d.Lane(1), mill);
        d.ExploreVan(d[0, 3]);
        d.ExploreVan(d[1, 1]);
        return d;
    }

    private static DistrictDraft DraftCitadel()
    {
        var d = new DistrictDraft(DistrictId.Citadel, 82, -170, [37, 37], [41, 27, 27, 27, 27, 62]);
        BuildingPlan[] south = d.Terraces(d[0, 0], [8, 11], [8, 8]);
        d.Terrace(d[1, 0].South(19), 8, 8);
        d.Terrace(d[0, 1], 8, 8);
        BuildingPlan[] east = d.Terrace(d[1, 1], 11, 14);
        d.Hub(d[0, 2]);
        d.Garden(d[1, 2].West(12));
        BuildingPlan[] middle = d.Terrace(d[0, 3], 14, 11);
        d.Terrace(d[1, 3], 14, 17);
        d.Garden(d[0, 4].East(12));
        d.Garden(d[1, 4].West(12));

        // The avenue ends at a court as wide as the island.
        Plot court = d[0, 5] with
        {
            MaxX = d[1, 5].MaxX,
        };
        // The court spans both columns, so the two blocks of the last row give way to a single
        // one.
        d.District.Blocks.RemoveAll(court.Overlaps);
        d.District.Blocks.Add(court);
        Street avenue = d.District.Streets[0];
        // The avenue has to stop at the court's south edge, or the street would run on through the
        // square. The changed copy must be stored back in the list.
        d.District.Streets[0] = avenue with { To = avenue.To with { Z = court.MinZ } };
        BuildingPlan[] wing = d.Terrace(court.West(21).South(30), 11);
        d.Terrace(court.East(21).South(30), 11);
        d.Terrace(court.West(21).North(32), 17);
        d.Terrace(court.East(21).North(32), 17);
        // The cuts nest: the western 36, then the eastern 18 of that, then the northern 11. The
        // lawn therefore lies 18 to 36 from the court's west edge.
        d.Garden(court.West(36).East(18).North(11));
        d.Garden(court.East(36).West(18).North(11));

        FinishBridge = Plot.Around(new(court.Centre.X, 0, court.MaxZ + CanalWidth / 2), GatePlan.Width, CanalWidth);
        // Bounds is set by its initializer, which runs before the static constructor's body, so it
        // can be read here. The bridge must come first, as the island starts where it ends.
        FinishIsland = new(court.Centre.X - 24, FinishBridge.MaxZ, court.Centre.X + 24, Bounds.MaxZ);
        // The twenty quests are numbered 0 to 19, so 20 is one past the last. It has to follow the
        // total if quests are added.
        FinishPassage = new(FinishBridge.At(-GatePlan.Width / 2, 0), FinishBridge.At(GatePlan.Width / 2, 0), Quest: 20);
        // The radius is half a gate's width, so the line is as long as the bridge is wide.
        FinishLine = new(new(court.Centre.X, 0, FinishIsland.MinZ + 7), GatePlan.Width / 2);
        d.Building(BuildingKind.Landmark, Plot.Around(FinishIsland.North(23).Centre, 22, 14), 16);
        // The island is 48 wide, so two lawns of 16 leave 16 open in the middle, in line with the
        // bridge.
        d.Garden(FinishIsland.West(16).South(22));
        d.Garden(FinishIsland.East(16).South(22));

        CampPlan barracks = d.Camp("CitadelBarracksCamp", d[1, 0].North(23).East(25));
        CampPlan drill = d.Camp("CitadelDrillCamp", d[1, 2].East(25));
        CampPlan watch = d.Camp("CitadelWatchCamp", d[0, 4].West(25));
        CampPlan guard = d.Camp("CitadelGuardCamp", d[1, 4].East(25));
        d.Quest(middle[1].Roof);
        d.Quest(drill);
        d.Quest(guard);
        d.BossQuest(court);
        d.CraftParts(south[3].Roof, east[1].Roof, wing[0].Roof);

        // The sign picks the side: the barracks and the drill camp lie east of the only avenue,
        // the watch camp west of it.
        d.ThrowableCar(d.Avenue(0) + 6, d.Lane(0), barracks);
        d.ThrowableCar(d.Avenue(0) + 10, d.Lane(1), drill);
        d.ThrowableCar(d.Avenue(0) - 10, d.Lane(3), watch);
        d.ExploreVan(d[0, 1]);
        d.ExploreVan(d[0, 3]);
        return d;
    }
}
