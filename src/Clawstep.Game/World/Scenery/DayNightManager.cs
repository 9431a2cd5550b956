/*
 * Day and Night both pass through Switch, which records the state, sets the atmosphere, toggles
 * whichever lights are set and then raises OnChange. DayNightStarter makes the first call from a
 * stored preference. A DayNightListener also runs its handler when it is enabled, so it need not
 * wait for the next switch.
 */
namespace Clawstep.Game.World.Scenery;

/// <summary>Switches the sky, the ambient light and the lights between day and night.</summary>
public sealed class DayNightManager : Singleton<DayNightManager>
{
    public bool isNight;
    public Sky _daySkybox = Sky.Day;
    public Sky _nightSkybox = Sky.Night;
    public Material _daySea = Material.Default;
    public Material _nightSea = Material.Default;
    public Color _dayAmbientColor = Atmosphere.DayAmbient;
    public Color _nightAmbientColor = Atmosphere.NightAmbient;
    public Light? _dayLight;
    public Light? _nightLight;
    public Light? _nightMoonLight;

    public event Action? OnChange;

    public void Day() => Switch(night: false);

    public void Night() => Switch(night: true);

    private void Switch(bool night)
    {
        isNight = night;
        Atmosphere.Sky = night ? _nightSkybox : _daySkybox;
        Atmosphere.AmbientColor = night ? _nightAmbientColor : _dayAmbientColor;
        Atmosphere.NightGlow = night ? 1 : 0;
        _dayLight?.Owner.SetActive(!night);
        _nightLight?.Owner.SetActive(night);
        _nightMoonLight?.Owner.SetActive(night);
        // Raised last, because handlers such as FinishLineBeam's read isNight and must find the
        // new value.
        OnChange?.Invoke();
    }
}
