/*
 * Checks how scrap, health and dropped pickups behave around a moving player: collection up to the
 * bag's limit, hiding by distance, the cap on lying scrap and respawning. Most cases place the
 * player somewhere, let the simulation run for a second and then count or inspect what is left.
 * Lying counts only active scrap, so hidden, collected and pooled pieces all drop out of it.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.World.Economy;

public sealed class PickupTests : YardTest
{
    private BackPackController Bag => Rig.Hub.BackPackController;

    [Fact]
    public void TheBagTakesWhatFitsAndTheRestWaitsOnTheGround()
    {
        var reported = 0;
        // Sums only scrap of the first kind, to compare the event's counts with the bag's
        // contents.
        Collectable_Base.OnCollect += (_, kind, count) => reported += kind == "ResourceAInBag" ? count : 0;
        for (var i = 0; i < 13; i++)
            Pool.Spawn(PickupTemplates.Scrap, new Vector3(4, 1, 0));
        StepSeconds(1);
        // The bag is full with ten of the other kind, so this unit is refused: the kinds share one
        // capacity.
        Bag.UpdateBag("ResourceBInBag", 1);
        Assert.Equal((10, 0, 10, 3), (Bag.BackPackModel.CountA, Bag.BackPackModel.CountB, reported, Lying()));

        // These came within the bag's reach while it was full.
        Bag.ResetAll();
        Rig.Hub.PlaceAt(new Vector3(4, 0, 0));
        StepSeconds(1);
        // The bag holds just the last 3, while the lifetime count keeps the earlier 10 and reaches
        // 13.
        Assert.Equal((3, 13, 0), (Prefs.GetInt("ResourceAInBag"), Prefs.GetInt("ResourceAInBagLifeTime"), Lying()));
    }

    [Fact]
    public void TheDistanceSwitchHidesFarPickupsAndNeverWakesAPooledOne()
    {
        Pool.Spawn(PickupTemplates.Scrap, new Vector3(20, 1, 0));
        Pool.Spawn(PickupTemplates.Scrap, new Vector3(1, 1, 0));
        // The scrap at 1 is collected straight away, so one remains. It is hidden from -120, shown
        // again from 0 and collected at 20. The last two moves check that the distance switch does
        // not bring the pooled piece back.
        foreach (var (x, lying) in new[] { (0, 1), (-120, 0), (0, 1), (20, 0), (-120, 0), (20, 0) })
        {
            Rig.Hub.PlaceAt(new Vector3(x, 0, 0));
            StepSeconds(1);
            Assert.Equal(lying, Lying());
        }
    }

    [Fact]
    public void TheOldestScrapMakesRoomOnceTheStreetsAreFullEvenWhileItIsHidden()
    {
        static void Drop(float x, int count)
        {
            for (var i = 0; i < count; i++)
                Pool.Spawn(PickupTemplates.Scrap, new Vector3(x, 1, i % 10)).Throw(Vector3.Zero);
        }

        Drop(130, 5);
        StepSeconds(1);
        // The second batch alone reaches the limit, so the five older pieces at x = 130 have to
        // go.
        Drop(40, CollectableEnemyResource.MostLeftLying);
        // From 80 the player is 50 units from the old pieces and 40 from the new ones, so any old
        // piece that survived could show up in the count.
        Rig.Hub.PlaceAt(new Vector3(80, 0, 0));
        StepSeconds(1);

        Assert.Equal(CollectableEnemyResource.MostLeftLying, Lying());
        Assert.All(SceneQuery.FindAll<CollectableEnemyResource>(), drop => Assert.True(drop.Transform.Position.X < 80));
    }

    [Fact]
    public void HealthWaitsForAWoundAndComesBackWhereItLay()
    {
        var spot = new Vector3(2, 1, 0);
        var heart = new Template<CollectableHealth>(() =>
            PickupTemplates.AddHealth(new SceneObject("Heart"), respawns: true)
        ).Instantiate(spot);
        StepSeconds(1);
        // The heart is in reach, but an unhurt player must not use it up.
        Assert.True(heart.IsLive);

        Rig.Health.health = 50;
        // Leaving and returning makes the player enter the heart's reach while wounded. Ending at
        // 20 keeps the respawned heart from being collected at once.
        foreach (var x in new[] { 20, 0, 20 })
        {
            Rig.Hub.PlaceAt(new Vector3(x, 0, 0));
            StepSeconds(1);
        }
        // The heart restores about 100 health on top of the 50.
        Assert.InRange(Rig.Health.health, 150, 160);
        Assert.False(heart.IsLive);

        StepUntil(() => heart.IsLive, EconomyTuning.HealthRespawnSeconds);
        AssertNear(spot, heart.Transform.Position);
        AssertNear(Vector3.One, heart.Transform.LocalScale);
    }

    [Fact]
    public void DroppedPickupsPopInAndSettleAboveTheRoofBeneathThem()
    {
        // The box is 20 high and centred at zero, so its roof is at y = 10. Cash and gun currency
        // settle 2.5 above it and health 1 above it.
        Place(new BoxCollider { Size = new Vector3(20) }, new Vector3(40, 0, 0)).Owner.Layer = Layers.Index(
            "Environment"
        );
        foreach (
            var (template, height) in new (Template, float)[]
            {
                (PickupTemplates.Cash, 12.5f),
                (PickupTemplates.GunCurrency, 12.5f),
                (PickupTemplates.Health, 11),
            }
        )
        {
            var drop = template.Instantiate(new Vector3(40, 11, 0));
            StepSeconds(1.2f);
            Assert.Equal(height, drop.Transform.Position.Y, 0.01f);
            // Once settled, a drop must have grown to full size and have its collider on, or it
            // could not be collected.
            Assert.True(drop.Transform.LocalScale.X > 0.99f && drop.Require<Collider>().Enabled);
        }
    }

    private static int Lying() => SceneQuery.FindAll<CollectableEnemyResource>().Count;
}
