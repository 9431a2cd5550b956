/*
 * Makes level buttons from a template under c_levels and gives each its click action. The overload
 * with an index sends the click through LevelLoader, while LoadLevel stores the chosen level
 * itself.
 */
namespace Clawstep.Game.Core.Levels;

/// <summary>A menu of buttons that each load a level.</summary>
public sealed class LevelSelectorUI : ScriptletX
{
    public required Template button;
    public required Transform c_levels;

    public void LoadLevel(int lvl)
    {
        SaveData.Instance.SetManualLevel(lvl);
        // Relative to the active scene: from the loader at index 0 this opens gameplay at index 1.
        SceneDirector.Load(SceneDirector.ActiveIndex + 1);
    }

    public void AddNewButton(string btnText, int sceneIndex) =>
        AddNewButton(btnText, () => LevelLoader.Instance.LoadLevelManually(sceneIndex));

    public void AddNewButton(string btnText, Action click)
    {
        var made = button.Instantiate(c_levels);
        made.Name = btnText;
        made.GetInChildren<Label>()?.Text = btnText;
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
        made.Require<Button>().Clicked += click;
    }
}
