/*
 * Checks two kinds of upgrade seller: one sells numbered levels for a chosen currency, the other
 * raises a stored value towards a ceiling for upgrade points. Each test stores a balance, places a
 * seller with a button, tries four times to buy, and reads the outcome from Prefs and the button's
 * caption. Four tries are more than any row can pay for, so refused purchases are covered too.
 */
using Clawstep.Tests.Game.Arms.Actions;
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Tests.Game.Laboratory;

public sealed class UpgradeButtonTests : YardTest
{
    private const string Points = "PLAYER_UPGRADE_POINT";

    /// <summary>
    /// In points a level costs four times its number: 4, then 8, so 11 points buy one level and
    /// leave 7. Level 50 costs 200 and is the last. In cash the first two levels cost 4 together
    /// and the third 5.
    /// </summary>
    [Theory]
    [InlineData(PlayerResources.PLAYER_UPGRADE_POINT, 0, 11, 1, 7, "8")]
    [InlineData(PlayerResources.PLAYER_UPGRADE_POINT, 0, 12, 2, 0, "12")]
    [InlineData(PlayerResources.PLAYER_CASH, 0, 8, 2, 4, "5")]
    [InlineData(PlayerResources.PLAYER_UPGRADE_POINT, 49, 1000, 50, 800, "Max")]
    public void LevelsAreSoldUntilTheBalanceOrTheMaximum(
        PlayerResources currency,
        int level,
        int balance,
        int reached,
        int left,
        string label
    )
    {
        Prefs.SetInt("PLAYER_Damage", level);
        Prefs.SetInt(currency.Key(), balance);
        var button = Stage.Ui.Pages.AddButton("", null);
        var seller = Place(
            new PlayerUpgradeButton
            {
                _upgradeType = PLAYER_UPGRADE.PLAYER_Damage,
                currencyType = currency,
                playerUpgradeController = Rig.Hub.UpgradesController,
                text = button.Caption,
                button = button,
            }
        );

        // Upgrade is called directly, so the later tries reach the seller even when the button no
        // longer takes clicks.
        for (int tries = 0; tries < 4; tries++)
            seller.Upgrade();

        Assert.Equal(
            (reached, left, label, false),
            (Prefs.GetInt("PLAYER_Damage"), Prefs.GetInt(currency.Key()), button.Caption.Text, button.Interactable)
        );
    }

    /// <summary>
    /// The first step costs 5 and goes from 4 to 5; the second costs 10 and is cut off at 5.5, so
    /// 100 points leave 85. With 4 points nothing is bought and the stored value stays 0, not the
    /// default of 4.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4, "5")]
    [InlineData(5, 5, 0, "10")]
    [InlineData(100, 5.5f, 85, "No More Upgrades")]
    public void AValueIsSoldInDearerStepsUpToItsCeiling(int points, float stored, int left, string label)
    {
        Prefs.SetInt(Points, points);
        var button = Stage.Ui.Pages.AddButton("", null);
        var seller = Place(
            new Lab_UpgradePlayerButton
            {
                type = PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED,
                defaultValue = 4,
                maxValue = 5.5f,
                text = button.Caption,
                button = button,
            }
        );
        button.Clicked = seller.Upgrade;
        Lab_UpgradePlayerManager.Instance._upgradeButtonsScripts.Add(seller);
        Step();

        for (int tries = 0; tries < 4; tries++)
            button.Click();

        // The walking speed in a fight is stored along with the normal one, at half its value.
        Assert.Equal(
            (stored, stored / 2),
            (Prefs.GetFloat("PLAYER_NORMAL_WALK_SPEED"), Prefs.GetFloat("PLAYER_FIGHT_WALK_SPEED"))
        );
        Assert.Equal((left, label), (Prefs.GetInt(Points), button.Caption.Text));
    }
}
