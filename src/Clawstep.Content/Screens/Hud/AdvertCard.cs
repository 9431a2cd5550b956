namespace Clawstep.Content.Screens.Hud;

/// <summary>Shows the card while the advert service says that an advert is running.</summary>
internal sealed class AdvertCard : Component
{
    public static HouseAdverts Adverts => DeviceServices.Adverts;

    public required SceneObject Card { get; init; }
    public required UiImage Elapsed { get; init; }
    public required SceneObject RewardNote { get; init; }

    protected override void OnLateFrame()
    {
        Card.SetActive(Adverts.IsShowing);
        RewardNote.SetActive(Adverts.ShowingFormat == AdvertFormat.Rewarded);
        Elapsed.FillAmount = 1 - Adverts.SecondsLeft / HouseAdverts.CardSeconds;
    }
}
