/*
 * Builds the sun with its rings and quest sockets, and the pad where a new quest is delivered to
 * it. The delivery trigger holds a state on the player's front right arm, which knows the sun, the
 * quest's picture and two close-up cameras. The sun's OnComplete ends the delivery: it shrinks the
 * picture and brings the floating buttons back. The invitation and the hiding of those buttons are
 * set up only if a new quest is waiting when the room is built.
 */
namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>The quest sun in its turning rings, the quests round it, and the pad from which a new one is brought.</summary>
internal static class SunStation
{
    /// <summary>Of a sun of size 1. See <see cref="AddSun"/> for other sizes.</summary>
    private const float SunRadius = 1.3f;

    /// <summary>On top, or the machine behind would cut the glow off.</summary>
    private static readonly Material Glare = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        DoubleSided = true,
        AlwaysOnTop = true,
    };

    public static void Build(SceneObject room, Stage stage, LabSections sections)
    {
        var centre = room.Part("Sun", LabPlan.Sun, SunModels.Cradle);
        var sun = AddSun(centre);
        // The offset parts the two rings in depth: the one of radius 4.9 stands 0.4 nearer the
        // camera, the one of 4.2 stands 0.3 behind the centre. The opposite signs turn them
        // against each other.
        foreach (var (radius, speed) in ((float, float)[])[(4.9f, 9), (4.2f, -14)])
            centre
                .Part("Sun arm", Vec.Back * (radius - 4.5f), SunModels.Arms(radius))
                .Add(new Lab_SunArm { speed = speed });
        foreach (var type in Enum.GetValues<ObjectiveType>())
            AddCollectable(centre, type);

        // The trigger switches its own object off, and the invitation goes with it.
        var pad = sections.AddPad("Sun", LabPlan.SunPad, Palette.Goal, Icons.Star);
        var trigger = pad.Child("Delivery");
        trigger.AddPadTrigger(LabPlan.PadRadius + 0.5f);
        // AddDelivery assigns OnComplete outright, so it must run before the handler that is added
        // further down, or that one would be lost.
        trigger.Add(new Lab_SunTrigger { _sunState = AddDelivery(room, stage.Player, sun) });
        if (!Prefs.Has(PrefKeys.NEW_QUEST))
            return;
        Invite(trigger);
        // Asks again on each entry instead of keeping the answer from the build, so once the key
        // is gone, stepping on the pad no longer hides the buttons.
        pad.AddPlayerDetector().OnEnter += _ => sections.CutSceneShown(Prefs.Has(PrefKeys.NEW_QUEST));
        sun.OnComplete += () => sections.CutSceneShown(false);
    }

    private static Lab_Sun AddSun(SceneObject centre)
    {
        // Its size grows sixteenfold over the game. Shown by its square root, the first quest tells and the last still fits.
        var lens = centre.Child("Lens");
        // Worked out once, from the size saved at the time: a size of 0 gives a scale of about
        // 2.2, a size of 1 about 1.1. The 0.35 keeps a sun of size 0 from dividing by zero, and
        // the Max keeps a negative value out of the root.
        lens.Transform.LocalScale = new Vector3(
            SunRadius / MathF.Sqrt(MathF.Max(0, Prefs.GetFloat(PrefKeys.QUEST_SUN_SIZE)) + 0.35f)
        );
        // A child of its own, because Lab_Sun is given this transform: whatever scale it sets
        // multiplies with the lens's and does not overwrite it.
        var body = lens.Child("Body");
        body.Show(SunModels.Ball, new Material { Shading = Shading.Unlit, DoubleSided = true }, castsShadow: false);
        body.Add(new Rotator { Speed = new Vector3(0, 12, 0) });
        // The corona scales with the body, while the ember below hangs on the centre and keeps its
        // size.
        body.Child("Corona").Add(Glow(4, Palette.Scrap.Shade(0.7f)));
        centre.Child("Ember").Add(Glow(5, Palette.Goal.Shade(0.6f)));
        centre.AutoEffect("Sparks", Fx.Twinkle(Palette.Goal, 3));

        var burst = centre.Effect(
            "Explosion",
            [
                Fx.Flash(Fx.Hot, 12, 0.35f),
                .. Fx.Pop(Palette.Goal, 14),
                Fx.Sparks(Fx.Hot, 16, 40),
                Fx.Confetti(Palette.Goal, Color.White),
            ]
        );
        burst.Owner.Inactive();
        return centre.Add(new Lab_Sun { sun = body.Transform, upgradeParticle = burst });
    }

    private static SpriteRenderer Glow(float size, Color color) =>
        new()
        {
            Sprite = new Sprite("Glow", Texture.SoftDot),
            Height = size,
            Color = color,
            FacesCamera = true,
            Material = Glare,
        };

    private static void AddCollectable(SceneObject centre, ObjectiveType type)
    {
        // The number of the type picks the socket, so reordering the enum moves the pictures. They
        // stand 0.9 in front, clear of the cradle.
        var owner = centre.Child(type.Key(), SunModels.Socket((int)type) + Vec.Back * 0.9f);
        var picture = owner.Child("Picture");

        // The collectable turns its front to the camera, and a sprite is read from behind.
        picture.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        owner.Add(
            new Lab_SunCollectable
            {
                type = type,
                icons = QuestIcons.All,
                icon = picture.Add(new SpriteRenderer { Height = 1.6f }),
            }
        );
    }

    private static Arm_SunState AddDelivery(SceneObject room, PlayerRig player, Lab_Sun sun)
    {
        // Quest numbers count from 1 and the icons from 0. The clamp keeps the index valid: a
        // stored 0 shows the first picture, and a number past the end the last.
        int latest = Math.Clamp(Prefs.GetInt(PrefKeys.LastCollectedQuestNum), 1, QuestIcons.All.Count);
        // Hangs on the front right hand, the same arm that gets the state below, and is hidden to
        // begin with.
        var quest = player.FrontRight.Hand.Owner.Child("Quest").Inactive();
        quest.Add(
            new SpriteRenderer
            {
                Sprite = QuestIcons.All[latest - 1],
                Height = 8,
                FacesCamera = true,
                SortingOrder = 2,
            }
        );
        quest.AutoEffect("Trail", Fx.Twinkle(Palette.Goal, 3, 14));
        // Shrinks first and switches off only when the tween is done, or the picture would vanish
        // at once.
        sun.OnComplete = () => quest.Transform.TweenScale(0, 0.5f).OnComplete(() => quest.SetActive(false));

        var focus = room.AddCloseUp("Quest camera", LabPlan.SunPad + new Vector3(3, 8, -13), LabPlan.SunPad);
        // Aimed at the pad when built, but from here on it looks at the quest's picture as that
        // moves.
        focus.LookAt = quest.Transform;
        return player.FrontRight.Owner.Add(
            new Arm_SunState
            {
                sun = sun,
                sunObjective = quest.Transform,
                armPosition = player.Root.Child("Quest offering", new Vector3(2, 3.4f, 2.6f)).Transform,
                focusCamera = focus,
                sunExplosionCamera = room.AddCloseUp(
                    "Sun camera",
                    LabPlan.Sun + new Vector3(0, 2, -21),
                    LabPlan.Sun + Vec.Down
                ),
            }
        );
    }

    private static void Invite(SceneObject trigger)
    {
        trigger.AddLightColumn(Palette.Goal with { A = 0.5f }, LabPlan.PadRadius - 0.15f, 4);
        var sign = trigger.Child("Sign", Vec.Up * 4.2f);
        sign.Add(new Breathing());
        sign.AddWorldText("Feed the sun!", Vector3.Zero, 1.2f);
    }
}
