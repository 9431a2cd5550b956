namespace Clawstep.Game.Character.Health;

/// <summary>Heals the player a little at a steady beat of game time.</summary>
public sealed class RegenPlayer : Component
{
    /// <summary>Health for each beat; it follows the regeneration upgrade.</summary>
    public float _regenAmount;

    /// <summary>Seconds between beats.</summary>
    public float _period = 1f;

    public void ControlUpgrade(PrefKeys.PLAYER_UPGRADE kind, int level)
    {
        if (kind == PrefKeys.PLAYER_UPGRADE.PLAYER_Regen)
            _regenAmount = Lab_UpgradePlayerManager.Instance.GetValueOfThisUpgradeTypeAtThisLevel(kind);
    }

    protected override void OnStart()
    {
        Player.instance.UpgradesController.OnPlayerUpgraded += ControlUpgrade;
        ControlUpgrade(PrefKeys.PLAYER_UPGRADE.PLAYER_Regen, 0);
        StartRoutine(Regenerate());
    }

    private IEnumerator<Wait> Regenerate()
    {
        while (true)
        {
            yield return Wait.Seconds(_period);
            Player.instance.damageController.AddHealth(_regenAmount);
        }
    }
}
