/*
 * Exercises VfxManager on the FiringRange stage: which shield effect a hit plays at a given shield
 * level, and how often and where player blood appears. Both tests call the manager directly and
 * read IsPlaying from the effects.
 */
using Clawstep.Tests.Game.Weapons;

namespace Clawstep.Tests.Game.Core;

public sealed class VfxManagerTests : FiringRange
{
    [Fact]
    public void TheShieldHitIsThatOfThePresentLevelAndNothingWithoutAShield()
    {
        VfxManager effects = FxService.Instance.vfxManager;
        Arm_ShieldState shield = Stage.Weapons.ShieldArm.State;
        // No shield yet, so this plays nothing; after two upgrades the hit plays index 1, level
        // minus one.
        effects.PlayShieldHit(Vec.Up);
        effects.PlayAtPosition(VfxManager.VfxType.Blood, Vec.Up);
        shield.UpgradeShield();
        shield.UpgradeShield();
        effects.PlayShieldHit(Vec.Up);
        Assert.Equal([false, true, false], shield.shieldsVfx.Select(effect => effect.IsPlaying));
    }

    [Fact]
    public void AboutHalfOfAllHitsDrawBlood()
    {
        VfxManager effects = FxService.Instance.vfxManager;
        int played = 0;
        for (int i = 0; i < 200; i++)
        {
            // Stopped first, so that an earlier hit's effect is not counted again.
            effects.playerBlood.Stop();
            effects.PlayPlayerBlood(i % 2 == 0 ? Vec.Right : Vector3.Zero);
            played += effects.playerBlood.IsPlaying ? 1 : 0;
        }
        Assert.InRange(played, 75, 125);
        AssertNear(Stage.Player.Root.Transform.Position + Vec.Up * 0.35f, effects.playerBlood.Transform.Position);
    }
}
