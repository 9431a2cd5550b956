/*
 * Checks that a chest's gifts are merged by kind, paid one after another and not lost on quitting,
 * and that weighted picks follow their weights. Purse reads the stored balances, so the tests see
 * what was really saved.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.World.Economy;

public sealed class ChestTests : YardTest
{
    private static (int Cash, int Gems) Purse => (Prefs.GetInt("PLAYER_CASH"), Prefs.GetInt("Player_Gem"));

    [Fact]
    public void GiftsArePaidOneAtATimeAndARepeatedKindAddsUp()
    {
        var finished = 0;
        GiftController.AllGiftsAreGiven += () => finished++;
        Reward();
        StepSeconds(0.3f);
        Assert.Equal(0, Prefs.GetInt("CollectedChest"));

        StepUntil(() => Purse.Cash > 0);
        // The two cash gifts, 5 and 3, arrive as one payment of 8 while the gems are still
        // outstanding.
        Assert.Equal(((8, 0), 0), (Purse, finished));
        StepSeconds(3);
        Assert.Equal(((8, 2), 1, 1), (Purse, finished, Prefs.GetInt("CollectedChest")));
    }

    [Fact]
    public void GiftsStillInTheAirAreKeptWhenTheGameQuits()
    {
        Reward();
        StepUntil(() => Purse.Cash > 0);
        // Quitting between the two payments must still bank the 2 gems.
        Restart();
        Assert.Equal((8, 2), Purse);
    }

    [Fact]
    public void EntriesArePickedByWeight()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => WeightedChance.GetRandomWeightedIndex([1, 0, 2, 1])).ToList();
        // Weights of 1, 0, 2 and 1 add up to 4, so 4000 picks give about 1000 per unit of weight.
        Assert.Equal(
            [1000, 0, 2000, 1000],
            Enumerable.Range(0, 4).Select(i => picks.Count(pick => pick == i)),
            (a, b) => Math.Abs(a - b) < 100
        );
        // With no weight at all, the last index is returned.
        Assert.Equal(2, WeightedChance.GetRandomWeightedIndex([0, 0, 0]));
    }

    private static void Reward()
    {
        AvilibleItemsInChest[] gifts =
        [
            new(Gifts.Cash, 5, 5),
            new(Gifts.GunCurrency, 0, 1),
            new(Gifts.Gem, 2, 2),
            new(Gifts.Cash, 3, 4),
        ];
        Place(new ChestGenerator { _chests = [new(gifts, 1, CampChests.Common)] }).Reward();
    }
}
