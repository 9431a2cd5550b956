namespace Clawstep.Content.Scenes.City;

/// <summary>The sun, the moon and the finish beam, which the city and the arenas share.</summary>
public static class DayAndNight
{
    public static void Build(SceneObject city)
    {
        var sky = new SceneObject("Day and night");
        DayNightManager manager = sky.Add(
            new DayNightManager
            {
                _daySea = new Material { Shading = Shading.Water, Color = Palette.Sea },
                _nightSea = new Material { Shading = Shading.Water, Color = Palette.Sea.Shade(0.72f) },
                _dayLight = AddSun(sky),
                _nightMoonLight = AddLight(
                    sky,
                    "Moon",
                    new(52, -40, 0),
                    new() { Color = Color.Hex("#8FAEFF"), Intensity = 0.56f }
                ),
                _nightLight = AddLight(
                    sky,
                    "City glow",
                    new(15, 20, 0),
                    new()
                    {
                        Color = Color.Hex("#FFC48A"),
                        Intensity = 0.2f,
                        CastsShadows = false,
                    }
                ),
            }
        );
        manager._nightMoonLight!.Owner.Add(new NightHighlight());
        FinishBeacon.Build(sky, city);
        sky.Child("Level start").Add(new DayNightStarter { City = city });
    }

    /// <summary>From the south-west: it lights the fronts that the camera sees, and lays shadows where they show.</summary>
    public static Light AddSun(SceneObject parent)
    {
        Light sun = AddLight(parent, "Sun", new(50, 36, 0), new Light());

        // The camera turns with the player, so the walls that face away from the sun need some light too.
        AddLight(
            sun.Owner,
            "Skylight",
            new(8, 235, 0),
            new()
            {
                Color = Color.Hex("#E4EEFF"),
                Intensity = 0.5f,
                CastsShadows = false,
            }
        );
        return sun;
    }

    private static Light AddLight(SceneObject parent, string name, Vector3 euler, Light light)
    {
        SceneObject owner = parent.Child(name);
        owner.Transform.EulerAngles = euler;
        return owner.Add(light);
    }
}
