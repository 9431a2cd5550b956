/*
 * Loads the city at a chosen quest and checks the parts of it that depend on progress: laser
 * barriers, the falling building and the portal that can be called to a place. LoadAt builds the
 * scene from what is stored, so Prefs and the portal's return point have to be written before it
 * runs.
 */
using Clawstep.Tests.Game.Objectives;

namespace Clawstep.Tests.Game.World;

public class BarrierAndPortalTests : QuestCityTest
{
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(11, false, true)]
    [InlineData(21, false, false)]
    public void ABarrierAndItsBlockStandUntilItsQuestIsStored(int activeQuest, bool garden, bool finish)
    {
        // The stored quest is one behind the active one and stops at 19: rows 10, 11 and 21 store
        // 9, 10 and 19.
        Prefs.SetInt("Last_Collected_Quest", Math.Min(activeQuest - 1, 19));
        LoadAt(activeQuest);
        foreach ((LaserPassage passage, bool stands) in CityPlan.LaserPassages.Zip([garden, finish]))
        foreach (float height in (float[])[1, 60])
        {
            // The ray starts three units before the passage and runs six, so it crosses the
            // middle. Heights 1 and 60 test the barrier and the block high above it.
            Vector3 before = passage.Middle + new Vector3(2, height, -3);
            Assert.Equal(stands, PhysicsWorld.RayCast(before, Vec.Forward, out _, 6, LayerMask.Of("Wall")));
        }
    }

    [Fact]
    public void ABuildingFallsOnceAndItsFragmentsKill()
    {
        LoadAt(15);
        EnemyGroup camp = Active.enemyGroup!;
        MoveTo(CityPlan.Works.Start.Position);
        StepSeconds(3);
        // Counted after the wait near the works, so that the loss is measured against the camp as
        // it stands just before the fall.
        int soldiers = camp.enemiesInGroup.Count;
        var building = SceneQuery
            .FindAll<BuildingControl>()
            .Single(one => one.Owner.Name == CityPlan.FallingBuilding.Name);
        int falls = 0;
        building.buildingExplosion!.OnExploded += () => falls++;

        building.ExplodeBuilding();
        // The repeated call must be ignored, or the explosion event would be raised twice.
        building.ExplodeBuilding();
        StepSeconds(4);
        Assert.Equal((1, false), (falls, building.Require<Collider>().Enabled));
        Assert.True(camp.enemiesInGroup.Count < soldiers, $"{camp.enemiesInGroup.Count} of {soldiers} are left");
    }

    [Fact]
    public void APortalOpensAtAMarkerAndClosesOnceThePlayerIsFarOff()
    {
        LoadAt(2);
        Portal called = SceneQuery.FindAll<Portal>().Single(portal => !portal.worldPortal);
        Transform marker = new SceneObject("Marker").Transform;
        // The limit lies between 49 and 51 units. The same portal serves both passes, so in the
        // second it is already open and has to shrink to zero.
        foreach ((float distance, float scale) in new[] { (49f, Portal.OpenScale), (51, 0) })
        {
            marker.Position = Here + Vec.Up * distance;
            called.ShowPortalAtPosition(marker);
            StepSeconds(1.2f);
            AssertNear(marker.Position, called.Transform.Position);
            AssertNear(new Vector3(scale), called.Transform.LocalScale);
        }
    }

    [Fact]
    public void AClosedPortalTakesNobodyAndAReturnPointIsUsedOnce()
    {
        Vector3 street = CityPlan.PortalReturn.Position;
        PortalSpawn.Store(street);
        LoadAt(2);
        Assert.Equal(0, Vec.FlatDistance(Here, street), 0.1f);
        // Loading has already consumed the stored point to place the player, so nothing is left to
        // take.
        Assert.Null(PortalSpawn.Take());

        Portal called = SceneQuery.FindAll<Portal>().Single(portal => !portal.worldPortal);
        called.ShowPortal();
        StepSeconds(1.1f);
        called.HidePortal();
        StepSeconds(1.1f);
        // Standing in the closed portal must neither freeze the player nor store a new return
        // point.
        MoveTo(called.Transform.Position);
        Assert.True(PlayerMove.instance.allowMove);
        Assert.Null(PortalSpawn.Take());
    }
}
