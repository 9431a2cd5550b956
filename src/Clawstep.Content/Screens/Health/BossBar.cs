namespace Clawstep.Content.Screens.Health;

/// <summary>
/// A boss's name and health at the foot of the HUD, while the player is near it. Over its head they would be behind
/// the quest bar; only the damage numbers rise from the boss itself.
/// </summary>
public sealed class BossBar : Component
{
    private const float Width = 760;
    private const float Height = 40;
    private const float DamageSize = 100;

    public required SceneObject Panel { get; init; }

    public static void Add(SceneObject boss, DamageController health, float height)
    {
        UiImage panel = UiManager
            .Instance.hudPanel.Require<UiRect>()
            .AddPanel(Width + 48, Height + 76)
            .Inside(Anchor.Bottom, 0, UiStyle.Margin);
        panel.AddOutlinedText(boss.Name, 40).At(0, Height * 0.65f).Icon = Icons.Skull;
        var bar = panel.AddBar(Width, Height, Palette.Hostile, out UiImage fill).At(0, -Height * 0.55f);

        SceneObject holder = boss.Child("HealthBar", Vec.Up * height);
        var canvas = Canvas.CreateWorld("Canvas", holder.Transform, Vector3.Zero, new Vector2(DamageSize));
        holder.Add(
            new HealthBar
            {
                _offset = Vec.Up * height,
                damageController = health,
                pbar = fill,
                healthTxt = bar.AddOutlinedText("", 30),
                DamageTxt = canvas.AddOutlinedText("", DamageSize),
                _txtOriginPlace = canvas.AddBox(0, 0, Color.Clear).At(DamageSize * 3.4f, 0).Transform,
            }
        );
        // Beside the health bar, which switches its object off when the boss dies.
        holder.Add(new BossBar { Panel = panel.Owner.Inactive() });
    }

    protected override void OnFrame() =>
        Panel.SetActive(
            BossManager.Existing is not null
                || Vec.FlatDistance(Transform.Position, Player.instance.Transform.Position)
                    < BossTuning.WakeDistance + 8
        );

    protected override void OnDisable() => Panel.OrNull()?.SetActive(false);
}
