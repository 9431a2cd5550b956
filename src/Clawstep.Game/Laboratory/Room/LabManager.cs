namespace Clawstep.Game.Laboratory.Room;

/// <summary>Knows which section of the laboratory the player stands in, and opens its screen.</summary>
public sealed class LabManager : Singleton<LabManager>
{
    public const string Skins = "SKINS";
    public const string Weapons = "WEAPONS";
    private const float HideSeconds = 0.2f;

    /// <summary>Skipping a forging's countdown needs no advert.</summary>
    public bool devMode;
    public required Button openSectionBtn;

    /// <summary>Raised with the section's name; with an empty one on leaving.</summary>
    public Action<string>? OnSectionChanged;

    public string playerSection { get; private set; } = "";

    public void UpdateSection(string name)
    {
        playerSection = name;
        OnSectionChanged?.Invoke(name);
    }

    public void OpenSection()
    {
        if (playerSection == "")
            return;
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_OpenPanel);
        switch (playerSection.ToUpperInvariant())
        {
            case Skins:
                SceneQuery.Find<Lab_SkingManager>()?.Show();
                break;
            case Weapons:
                Lab_Craft_Manager.Instance.Show();
                break;
        }
        HideSectionButton();
    }

    public void HideSectionButton()
    {
        openSectionBtn.Transform.KillTweens();
        openSectionBtn.Transform.TweenScale(0, HideSeconds);
        openSectionBtn.Get<InteractableUIButton>()?.HideArrowUI();
    }

    protected override void OnStart() => DataTrackerManager.Instance.StatlogTracker?.TrackCustomEvent("Lab:Open");
}
