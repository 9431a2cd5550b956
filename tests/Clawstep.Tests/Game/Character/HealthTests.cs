/*
 * Covers damage, healing, death and the display of health, first on a bare DamageController and
 * then on the player, whose health is also stored in Prefs. The player differs from other victims:
 * a killing hit opens the revive offer and does not raise OnDead. Healing runs over time, so tests
 * step after it and may change the scene in between.
 */
using Clawstep.Tests.Game.Enemies;

namespace Clawstep.Tests.Game.Character;

public class HealthTests : CampTest
{
    [Theory]
    [InlineData(100)]
    [InlineData(130)]
    [InlineData(float.NaN)]
    public void AKillingHitRaisesDeathAndThenDamageOnce(float amount)
    {
        var health = Place(new DamageController());
        List<string> events = [];
        health.OnDead += () => events.Add("dead");
        health.OnDamage += dealt => events.Add($"{dealt}");

        health.Damage(Vector3.Zero, amount);
        // The repeated hit finds the victim dead and must raise nothing. The event carries the
        // amount as dealt, so 130 is reported in full although health stops at 0.
        health.Damage(Vector3.Zero, amount);

        Assert.Equal(["dead", $"{amount}"], events);
        Assert.Equal(0, health.health);
    }

    [Fact]
    public void ThePlayersHealthIsStoredAndKeepsItsShareThroughAnUpgrade()
    {
        PlayerHealth.Damage(Vector3.Zero, 150);
        Load();
        Assert.Equal((150, 300), (PlayerHealth.health, PlayerHealth.maxHealth));

        Player.instance.UpgradesController.Upgrade(PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH);
        Assert.True(PlayerHealth.maxHealth > 300);
        // The player had 150 of 300, and the same half must hold for the raised maximum, in the
        // stored value too.
        Assert.Equal(PlayerHealth.maxHealth / 2f, Prefs.GetFloat("PLAYER_HEALTH"));

        PlayerHealth.keepPlayerAlive = true;
        // The first hit takes more than the remaining half, which refills the player because it is
        // kept alive. The second then comes off a full bar, which gives the maximum less 200.
        PlayerHealth.Damage(Vector3.Zero, 200);
        PlayerHealth.Damage(Vector3.Zero, 200);
        Assert.Equal(PlayerHealth.maxHealth - 200, PlayerHealth.health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HealingOutlivesASceneChangeBehindTheCoverOrNot(bool behindCover)
    {
        PlayerHealth.Damage(Vector3.Zero, 150);
        PlayerHealth.AddHealth(100);
        if (behindCover)
            UiManager.Instance.LoadScene(SceneDirector.ActiveName);
        else
            SceneDirector.Load(SceneDirector.ActiveName);
        // The count is read after the request, yet the load itself happens while stepping, so both
        // ways add one. Health must reach 150 + 100 = 250 although the load interrupts the
        // healing.
        int loads = SceneDirector.LoadCount;
        StepSeconds(2);

        Assert.Equal((loads + 1, 250f), (SceneDirector.LoadCount, PlayerHealth.health));
    }

    [Fact]
    public void AKillingHitOnThePlayerOffersARevive()
    {
        PlayerHealth.OnDead += () => Assert.Fail("The player's death is not final.");
        PlayerHealth.ManualDamage();
        Assert.True(ReviveUI.Instance.isOpen && PlayerHealth.isDead);
        // Full health is already stored while the offer is open.
        Assert.Equal(300, Prefs.GetFloat("PLAYER_HEALTH"));

        ReviveUI.Instance.Revive();
        PlayerHealth.Damage(Vector3.Zero, 10);
        Assert.Equal(290, PlayerHealth.health);
    }

    [Fact]
    public void TheBarPopsHitsButNotCures()
    {
        var health = Place(new DamageController());
        var bar = HealthBars.Add(health.Owner, health, 2);
        StepSeconds(1);

        health.Damage(Vector3.Zero, 36.661f);
        StepSeconds(0.3f);
        health.Damage(Vector3.Zero, 30);
        StepSeconds(0.3f);
        // 100 - 36.661 - 30 leaves 33.339, which the text cuts to 33.33 and does not round up. The
        // pop-up shows the latest hit and not the sum.
        Assert.Equal(("-30", "33.33", true), (bar.DamageTxt.Text, bar.healthTxt.Text, bar.DamageTxt.Owner.ActiveSelf));

        StepSeconds(0.3f);
        // The cure far exceeds what is missing, so the bar must stop at 1.
        health.AddHealth(500);
        Assert.Equal((1f, false), (bar.pbar.FillAmount, bar.DamageTxt.Owner.ActiveSelf));
    }
}
