namespace Clawstep.Content.Scenes.Quests;

/// <summary>The arrow that circles the player, and the ring that marks its target on the map.</summary>
internal static class CompassBuilder
{
    private const float Distance = 4.6f;
    private const float RingSize = 20;

    /// <summary>From the middle of a bridge to a point well inside the district at its end.</summary>
    private const float PastBridge = 14;

    private static readonly Material OverArms = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        AlwaysOnTop = true,
    };

    private static readonly Sprite Ring = IconPainter.Paint(p => p.Ring(Palette.Goal, 50, 50, 41, 7));

    /// <summary>Built hidden, so that it does not compete with the tutorial's arrows.</summary>
    public static SceneObject Build(SceneObject root, QuestGuide guide)
    {
        SceneObject group = root.Child("Quest compass").Inactive();
        SceneObject marker = group.Child("Next step");
        marker.AddMapIcon(Ring, RingSize);
        SceneObject pivot = group.Child("Pivot");
        pivot.Child("Arrow", Vec.Forward * Distance).Show(QuestModels.CompassArrow, OverArms, castsShadow: false);
        pivot.Add(
            new QuestCompass
            {
                Guide = guide,
                Marker = marker.Transform,
                NextStop = NextStop,
            }
        );
        return group;
    }

    private static Vector3 NextStop(Vector3 from, Vector3 target)
    {
        (int here, int there) = ((int)CityPlan.DistrictAt(from).Id, (int)CityPlan.DistrictAt(target).Id);
        if (here == there)
            return target;
        return there > here
            ? CityPlan.Gates[here].Doors.Offset(0, PastBridge)
            : CityPlan.Gates[here - 1].Doors.Offset(0, -PastBridge);
    }
}
