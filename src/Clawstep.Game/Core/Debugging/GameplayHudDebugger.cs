/*
 * Links each slider to a label and, for health and the camera, to the live game value. OnStart
 * runs every update once to fill the labels; after that the public methods carry slider changes
 * into the game. Health and camera figures pass through Show, which makes them whole numbers.
 */
namespace Clawstep.Game.Core.Debugging;

/// <summary>A panel of sliders for the player's health and the camera. The two speed sliders change only their labels.</summary>
public sealed class GameplayHudDebugger : Component
{
    public required SceneObject uiDebug;
    public required Label btnDebugText;
    public required Slider sliderWalkSpeed,
        sliderRunSpeed,
        sliderPlayerHealth,
        sliderCameraZoom,
        sliderCameraHeight;
    public required Label valueWalkSpeed,
        valueRunSpeed,
        valuePlayerHealth,
        valueCameraZoom,
        valueCameraHeight;
    public required VirtualCamera cam;

    private static DamageController PlayerHealth => Player.instance.Require<DamageController>();

    public void UpdateFightWalkSpeed() => valueWalkSpeed.Text = sliderWalkSpeed.Value.ToString("F1");

    public void UpdateNormalWalkSpeed() => valueRunSpeed.Text = sliderRunSpeed.Value.ToString("F1");

    public void UpdatePlayerHealth()
    {
        PlayerHealth.health = Show(sliderPlayerHealth, valuePlayerHealth);
        // A hidden health bar is looked up as well, so that it too is set up again after the
        // health changes.
        Player.instance.Owner.GetInChildren<HealthBar>(includeInactive: true)?.Init();
    }

    public void UpdateCameraHeight() =>
        cam.FollowOffset = cam.FollowOffset.WithY(Show(sliderCameraHeight, valueCameraHeight));

    public void UpdateCameraZoom() => cam.FieldOfView = Show(sliderCameraZoom, valueCameraZoom);

    public void ToggleDebugHud()
    {
        uiDebug.SetActive(!uiDebug.ActiveSelf);
        btnDebugText.Text = uiDebug.ActiveSelf ? "Back" : "Debug Panel";
    }

    protected override void OnStart()
    {
        UpdateFightWalkSpeed();
        UpdateNormalWalkSpeed();
        // The slider takes the game's value before its update runs. The other way round, the
        // slider's own starting value would overwrite the player's health; the camera pairs below
        // follow the same order.
        sliderPlayerHealth.Value = PlayerHealth.health;
        UpdatePlayerHealth();
        sliderCameraHeight.Value = cam.FollowOffset.Y;
        UpdateCameraHeight();
        sliderCameraZoom.Value = cam.FieldOfView;
        UpdateCameraZoom();
    }

    private static int Show(Slider slider, Label label)
    {
        // The rounded number goes to the label and the game alike, so the two agree: a camera
        // height of 5.4 becomes 5, even at start.
        int value = Scalar.RoundToInt(slider.Value);
        label.SetNumber(value);
        return value;
    }
}
