/*
 * Checks the rage strike, which kills a limited number of nearby soldiers with missiles, and the
 * rage meter, which drains over time until it is full and then offers the finger prompt.
 */
namespace Clawstep.Tests.Game.Weapons;

public sealed class RageTests : FiringRange
{
    [Fact]
    public void AStrikeKillsTheFourNearestAndLeavesNothingBehind()
    {
        // Their distances from the origin are 7, 7.2, 7.4, about 7.8 and about 9.2, so the last
        // one is the fifth nearest and survives.
        EnemyBase[] soldiers =
        [
            Soldier(7, 0),
            Soldier(-7.2f, 0),
            Soldier(0, 7.4f),
            Soldier(5.5f, 5.5f),
            Soldier(-6.5f, 6.5f),
        ];
        Stage.Flow.RageConroller!.Rage();
        StepSeconds(1.2f);
        Assert.Equal([true, true, true, true, false], soldiers.Select(soldier => soldier.DamageController.isDead));
        Assert.Equal([false, false, false, false, true], soldiers.Select(soldier => soldier.collider.Enabled));
        StepSeconds(6);
        Assert.Empty(SceneQuery.FindAll<RageMissile>(includeInactive: true));
    }

    [Fact]
    public void TheMeterDrainsUntilItIsFullAndThenShowsTheFinger()
    {
        RageManager rage = RageManager.Instance;
        SceneObject finger = UiManager.Instance._fingerRage.Owner;
        rage.ShowRageBar();
        rage.AddRageValue(0.5f);
        StepSeconds(5);
        // Five seconds drain 0.1. Adding 0.7 would then give 1.1, but the value is capped at 1 and
        // no longer drains.
        Assert.Equal(0.4f, rage.rageValue, 1e-3f);
        rage.AddRageValue(0.7f);
        StepSeconds(1);
        Assert.Equal((1, true), (rage.rageValue, finger.ActiveSelf));
        rage.DisableRage();
        Assert.False(finger.ActiveSelf);
    }
}
