namespace Clawstep.Game.Laboratory.Buying;

/// <summary>The buy buttons of one page.</summary>
public class BaseBuyButtonControllers : Component
{
    public BuyBaseBtn[] BuyBtns = [];

    public void UpdateUI()
    {
        foreach (var button in BuyBtns)
            button.UpdateButton();
    }
}
