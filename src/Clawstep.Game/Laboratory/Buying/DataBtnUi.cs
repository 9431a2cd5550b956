namespace Clawstep.Game.Laboratory.Buying;

/// <summary>Shows a stored level or count beside a button.</summary>
public sealed class DataBtnUi : Component
{
    public Label? LvlTxt;
    public Label? StatTxt;

    public void ShowLevel(string key) => LvlTxt?.Text = $"Level:{Prefs.GetInt(key)}";

    public void ShowStat(string key) => StatTxt?.SetNumber(Prefs.GetInt(key));
}
