/*
 * Sets out a pickup for the parts of the guns and shields at the sites that each city district
 * offers, then builds the popup for them. Build matches districts, items and sites purely by their
 * order, and Add turns one match into an object with a trigger, a light column, effects, an icon
 * and the CraftableItem that holds them together.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>The parts of the guns and shields, on the city's roofs and in its corners.</summary>
public static class CityCraftParts
{
    public const float HoverHeight = 2.6f;
    private const float Reach = 2.2f;
    private const float BeamHeight = 14;

    /// <summary>The items whose parts lie in each district.</summary>
    private static readonly CraftType[][] Items =
    [
        [CraftType.Shotgun, CraftType.Shield_Small],
        [CraftType.SMG],
        [CraftType.Acid, CraftType.Shield_Medium],
        [CraftType.Electric],
        [CraftType.Shield_Big],
    ];

    public static void Build(SceneObject city, Stage stage)
    {
        var root = city.Child("Craft parts");
        // Pairs by position and stops at the shorter list, so a new district needs its own row in
        // Items, at the same index.
        foreach (var (district, items) in CityPlan.Districts.Zip(Items))
        {
            // The parts of all the district's items form one run: in the first district the
            // shotgun's parts take the first sites and the small shield's the next. Parts beyond
            // the last site get no pickup, and sites beyond the last part stay empty.
            foreach (var (site, part) in district.CraftParts.Zip(items.SelectMany(CraftCatalogue.PartsOf)))
                Add(root, part, site.Position);
        }
        CraftPopup.Build(stage);
    }

    private static void Add(SceneObject root, CraftPart part, Vector3 ground)
    {
        var color = CraftCatalogue.ColorOf(CraftCatalogue.TypeOf(part));
        var pickup = root.Child(part.Key(), ground + Vec.Up * HoverHeight);
        // Starts switched off, so touching the pickup does nothing until the trigger is enabled.
        pickup.AddPlayerTrigger(Reach).Enabled = false;
        // The pickup hovers 2.6 above the ground, so the column is moved down by as much to stand
        // on it.
        pickup.AddLightColumn(color with { A = 0.4f }, 1.5f, BeamHeight).Transform.LocalPosition =
            Vec.Down * HoverHeight;
        pickup.AutoEffect("Twinkle", Fx.Twinkle(color, 3));
        var icon = pickup.Child("Icon");
        icon.Add(new Breathing());

        // Copies of the part's own picture fly out among the stars.
        var copies = Fx.Sparkle(Color.White, 5, 6) with
        {
            Sheet = null,
            SecondColor = null,
            Material = Material.Transparent(),
        };
        var burst = pickup.AutoEffect("Burst", [copies, .. Fx.Pop(color, 6)]);
        // Kept inactive, or it would play as soon as the scene starts instead of on collection.
        burst.Owner.Inactive();
        pickup.Add(
            new CraftableItem
            {
                key = part,
                iconTexture = CraftCatalogue.PictureOf(part),
                icon = icon.Add(
                    new SpriteRenderer
                    {
                        Height = 2.8f,
                        FacesCamera = true,
                        SortingOrder = 1,
                    }
                ),
                onCollectParticle = burst,
                mmIcon = pickup.AddMapIcon(null),
                OnCollected = () => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_BigCollectible()),
            }
        );
    }
}
