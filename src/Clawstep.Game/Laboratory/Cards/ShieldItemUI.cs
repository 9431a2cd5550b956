namespace Clawstep.Game.Laboratory.Cards;

/// <summary>A shield's card.</summary>
public sealed class ShieldItemUI : CraftableBaseItemUI
{
    public required Label reduceDamagePercentTxt;
    public required Label reduceDamagePercentAddTxt;

    public override void Equip()
    {
        itemsHolder.UnequipAllShields();
        base.Equip();
        Loadout.Equip(weaponType);

        // A threat that was offered while there was no shield has to be offered again.
        Player.instance.Owner.GetInChildren<Arm_ShieldAction>()?.ChangeShieldTarget(null);
        Player.instance.Owner.GetInChildren<Arm_ShieldState>()?.CheckShieldUpgrade();
    }

    protected override void ShowValues(int level)
    {
        ShieldCollision shield = itemsHolder.shieldsDictionary[weaponType];
        int percent = shield.GetReduceDamagePercent(level);
        reduceDamagePercentTxt.Text = $"{percent}%";
        reduceDamagePercentAddTxt.Text = HasGainAt(level)
            ? $"+{shield.GetReduceDamagePercent(level + 1) - percent}"
            : "";

        // A shield that is being held does not read its level again by itself.
        shield.SetReduceDamagePercent();
    }
}
