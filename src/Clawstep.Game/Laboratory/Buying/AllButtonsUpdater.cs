namespace Clawstep.Game.Laboratory.Buying;

/// <summary>A list of buy buttons that are refreshed together.</summary>
public class AllButtonsUpdater : Component
{
    public List<BuyBaseBtn> BuyBaseBtn = [];

    public virtual void UpdateUI() => BuyBaseBtn.ForEach(static button => button.UpdateButton());

    protected override void OnStart() => UpdateUI();
}
