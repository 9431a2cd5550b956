namespace Clawstep.Content.Scenes.City;

/// <summary>The sun, the moon and the finish beam, which the city and the arenas share.</summary>
public static class DayAndNight
{
    public static void Build(SceneObject city)
    {
        var sky = new SceneObject("Day and night");
        sky.Add(
            new DayNightManager
            {
                _daySea = new Material { Shading = Shading.Water, Color = Palette.Sea },
                _nightSea = new Material { Shading = Shading.Water, Color = Palette.Sea.Shade(0.85f) },
                _dayLight = AddSun(sky),
                _nightMoonLight = AddLight(
                    sky,
                    "Moon",
                    new(52, -40, 0),
                    new()
                    {
                        Color = Color.Hex("#9DB6FF"),
                        Intensity = 0.6f,
                        Enabled = false,
                    }
                ),
                _nightLight = AddLight(
                    sky,
                    "City glow",
                    new(15, 20, 0),
                    new()
                    {
                        Color = Color.Hex("#FFC48A"),
                        Intensity = 0.25f,
                        CastsShadows = false,
                        Enabled = false,
                    }
                ),
            }
        );
        FinishBeacon.Build(sky, city);
        sky.Child("Level start").Add(new DayNightStarter { City = city });
    }

    /// <summary>From the south-west: it lights the fronts that the camera sees, and lays shadows where they show.</summary>
    public static Light AddSun(SceneObject parent) => AddLight(parent, "Sun", new(52, 52, 0), new Light());

    private static Light AddLight(SceneObject parent, string name, Vector3 euler, Light light)
    {
        SceneObject owner = parent.Child(name);
        owner.Transform.EulerAngles = euler;
        return owner.Add(light);
    }
}
