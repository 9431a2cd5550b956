/*
 * Assembles a quest as one hidden object with an Objective on it. The root floats above the site,
 * and parts that belong on the ground are placed back down by the same amount. Build makes the
 * plate, beacon, prize, shield, sign and effects, and hands the Objective references to those it
 * has to control. The caller then fills in what depends on enemies or a boss, and may call
 * AddStartPoint with the finished objective.
 */
namespace Clawstep.Content.Scenes.Quests;

/// <summary>One quest: its plate and beacon, the thing to take, and the shield over it.</summary>
internal static class QuestBuilder
{
    /// <summary>A quest's origin floats, since the reward of the next quest appears there.</summary>
    private const float Lift = 1.5f;
    private const float PlateRadius = 2.3f;
    /// <summary>
    /// Shorter than the plate's radius, so the player has to step half a unit in from the rim.
    /// </summary>
    private const float Reach = 1.8f;
    private const float BeaconHeight = 40;
    private const float MapIconSize = 13;

    /// <summary>
    /// Leads from the raised origin back to the ground: a site at height 0 puts the root at 1.5,
    /// and a child placed here at 0 again.
    /// </summary>
    private static readonly Vector3 Floor = Vec.Down * Lift;

    /// <param name="sign">Says over the shield what opens it.</param>
    public static Objective Build(SceneObject parent, QuestPlan plan, OrbMachine orb, string sign)
    {
        SceneObject root = parent.Child($"Quest {plan.Number}", plan.Site.Position - Floor).Inactive();
        root.AddPlayerTrigger(Reach);

        SceneObject collectable = root.Child("Collectable", Floor);
        collectable.Part("Plate", default, PadModels.Plate(PlateRadius, Palette.Goal));
        collectable.AddLightColumn(Palette.Goal.Tint(0.15f) with { A = 0.28f }, 0.7f, BeaconHeight);
        // Quest numbers start at 1 and the icons at 0, so there must be an icon for every quest
        // number.
        collectable.AddMapIcon(QuestIcons.All[plan.Number - 1], MapIconSize);
        // The hoop and the icon hang from this object, so they move along with its breathing. The
        // hoop ends up 1.1 above the plate.
        SceneObject prize = collectable.Child("Prize", Vec.Up * 2.3f);
        prize.Add(new Breathing());
        prize
            .Part("Hoop", Vec.Down * 1.2f, QuestModels.Hoop, Material.Unlit())
            .Add(new Rotator { Speed = new Vector3(0, 80, 0) });

        // The type is cast straight from the number, quest 1 giving value 0. The order of
        // ObjectiveType must therefore follow the quest numbers; the cast does not check that a
        // value is defined.
        Objective objective = root.Add(
            new Objective
            {
                type = (ObjectiveType)(plan.Number - 1),
                _questNum = plan.Number,
                icons = QuestIcons.All,
                _orbMachine = orb,
                collectable = collectable.Transform,
                collectableIcon = prize.Add(
                    new SpriteRenderer
                    {
                        Height = 2.9f,
                        FacesCamera = true,
                        SortingOrder = 1,
                    }
                ),
                shieldTransform = Shield(root).Transform,
                ui = root.AddSign(sign, Vec.Up * 4.2f, Icons.Lock).Owner.Add(new ObjectiveUI()),
                miniMapIcon = root.Child("Padlock", new Vector3(5, 0, -5)).AddMapIcon(Icons.Lock, 7).Owner.Inactive(),
                defaultParticle = root.AutoEffect("Idle", Fx.Twinkle(Palette.Goal, 4, 8)),
                shieldParticle = Burst(
                    root,
                    "Shield break",
                    Fx.Debris(Palette.Scrap, 7, 26),
                    Fx.Ring(Palette.Scrap, 12)
                ),
                collectParticle = Burst(
                    root,
                    "Quest burst",
                    Fx.Confetti(Palette.Goal, Color.White, 9, 60),
                    Fx.Ring(Palette.Goal, 16, 0.7f),
                    Fx.Flash(Palette.Goal, 7, 0.25f)
                ),
            }
        );
        return objective;
    }

    /// <summary>
    /// Subtracting the objective's own position, lift included, makes the child land on the given
    /// place. An objective at (10, 1.5, 20) and a place at (4, 0, 5) give an offset of (-6, -1.5,
    /// -15). This holds while the root is neither turned nor scaled and its parent shares the
    /// place's coordinates.
    /// </summary>
    public static void AddStartPoint(Objective objective, Vector3 place) =>
        objective
            .Owner.Child("Start point", place - objective.Transform.LocalPosition)
            .Add(new ObjectiveStartPoint { objective = objective });

    /// <summary>In the colour of scrap, which is what opens it.</summary>
    private static SceneObject Shield(SceneObject root)
    {
        // Hidden at first. The objective receives its transform and with it the means to show it.
        SceneObject shield = root.Child("Shield").Inactive();
        shield.Layer = Layers.Index("Wall");
        // Slightly narrower than the visible skin, so a body is stopped 0.4 inside the surface it
        // sees.
        shield.Add(new CapsuleCollider { Radius = QuestModels.ShieldRadius - 0.4f, Height = 9 });
        shield.Show(QuestModels.ShieldSkin, Material.Transparent(Palette.Scrap with { A = 0.2f }), castsShadow: false);
        shield
            .Part("Cage", default, QuestModels.ShieldCage, Material.Unlit())
            .Add(new Rotator { Speed = new Vector3(0, -25, 0) });
        return shield;
    }

    /// <summary>
    /// Kept switched off until its moment, unlike the idle effect. Its object has to be made active
    /// for the burst to be seen.
    /// </summary>
    private static ParticleSystem Burst(SceneObject root, string name, params ParticleStyle[] styles)
    {
        ParticleSystem burst = root.Effect(name, styles);
        burst.Owner.SetActive(false);
        return burst;
    }
}
