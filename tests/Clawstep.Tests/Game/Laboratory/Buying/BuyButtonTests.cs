/*
 * Tests two kinds of shop button on the YardTest stage: one that raises an ability level at a
 * rising price, and one that swaps one currency for another. Each test sets the saved balance,
 * presses Buy more often than can succeed and compares the saved values afterwards.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.Laboratory.Buying;

public sealed class BuyButtonTests : YardTest
{
    /// <summary>
    /// With 500 the first two prices go, 500 - 10 - 20 = 470; the third is not charged because the
    /// level stops at 2. With 9, not even the first price is met.
    /// </summary>
    [Theory]
    [InlineData(PlayerResources.PLAYER_CASH, 9, 0, 9)]
    [InlineData(PlayerResources.PLAYER_CASH, 10, 1, 0)]
    [InlineData(PlayerResources.PLAYER_CASH, 500, 2, 470)]
    [InlineData(PlayerResources.CurrencyAd, 0, 2, 0)]
    public void BuyingStopsAtTheBalanceAndAtTheMaximum(PlayerResources currency, int cash, int level, int left)
    {
        Prefs.SetInt("PLAYER_CASH", cash);
        var purchases = 0;
        var button = Place(
            new BuyAbilityBtn
            {
                AbilityType = PrefKeys.AbilityType.AbilityThrowCar,
                currencyType = currency,
                WeaponPrice = new WeaponPrice("Throw", [10, 20, 30]),
                OnBuy = (_, _) => purchases++,
            }
        );

        for (var tries = 0; tries < 4; tries++)
        {
            button.Buy();
            // An advert needs time to finish before its reward counts; cash buys at once.
            StepSeconds(currency == PlayerResources.CurrencyAd ? 4 : 0);
        }

        Assert.Equal((level, level, left), (Prefs.GetInt("AbilityThrowCar"), purchases, Prefs.GetInt("PLAYER_CASH")));
        Assert.Equal(currency == PlayerResources.CurrencyAd, button.IsButtonEnabled);
    }

    [Theory]
    [InlineData(PlayerResources.PLAYER_CASH)]
    [InlineData(PlayerResources.rage)]
    public void AnExchangeTakesOnceAndGivesOnce(PlayerResources reward)
    {
        Prefs.SetInt("Player_Gem", 15);
        // Measured before the exchange, so the check does not depend on the starting balance.
        var before = SaveData.Balance(reward);
        var exchange = Place(
            new BuyElemansBtn
            {
                currencyType = PlayerResources.Player_Gem,
                _price = 10,
                _rewardType = reward,
                _countOfReward = 4,
            }
        );
        Place(new BuyButtonControllerShop { BuyBtns = [exchange], BuyElemansBtn = [exchange] });
        Step();

        exchange.Buy();
        // Only 5 gems remain after the first exchange, too few for the price of 10.
        exchange.Buy();

        Assert.Equal((5, before + 4), (Prefs.GetInt("Player_Gem"), SaveData.Balance(reward)));
    }
}
