namespace Clawstep.Game.Objectives.Progress;

/// <summary>One milestone of the progress bar.</summary>
public sealed class QuestView : Component
{
    public required UiImage QuestImage;

    /// <summary>Behind a quest that is done.</summary>
    public required SceneObject ActiveBackGround;

    /// <summary>Behind one that is still open.</summary>
    public required SceneObject DeactiveBacground;

    public void ActivateThisQuest() => Show(done: true);

    public void Show(bool done)
    {
        DeactiveBacground.SetActive(!done);
        ActiveBackGround.SetActive(done);
    }
}
