/*
 * Prepares an arena's way out in advance and keeps it hidden until the boss is dead. Add builds
 * the inactive gate with its trigger, arch and pointer, and puts the component on the arena
 * itself. ArenaLevels hooks Open to the boss's death; Open waits, then Raise places and shows the
 * gate. The gate's active flag is the switch that OnLateFrame reads before it moves the pointer.
 */
namespace Clawstep.Content.Scenes.Arenas;

/// <summary>Raises an arena's finish gate once the boss is dead, and points the way there from beside the player.</summary>
public sealed class ArenaFinish : Component
{
    private const float DelaySeconds = 2;
    private const float Distance = 20;
    private const float Width = 9;
    private const float Depth = 3;
    private const float PointerDistance = 5;

    public required SceneObject Gate { get; init; }
    public required SceneObject Arch { get; init; }
    public required SceneObject Pointer { get; init; }

    public static ArenaFinish Add(SceneObject arena)
    {
        SceneObject gate = arena.Child("Finish").Inactive();
        // The trigger is 7 wide, 1 less than the chequered floor at either side, and reaches from
        // the ground to a height of 4.
        gate.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vec.Up * 2,
                Size = new(Width - 2, 4, 1),
            }
        );
        gate.Add(new EndGameController());
        gate.AddMapIcon(Icons.Trophy, 12);
        gate.AutoEffect("Confetti", Fx.Confetti(Palette.Goal, Color.White), Fx.Twinkle(Palette.Goal, Width, 12));
        // The tip lies towards +Z, the axis that LookRotation turns towards the gate in
        // OnLateFrame.
        Mesh chevron = MeshCache.Get(
            "finish pointer",
            m =>
                m.Mirrored(m =>
                    m.Facing(
                        Vec.Up,
                        Palette.Goal,
                        new(0, 0, 1.1f),
                        new(1.3f, 0, -0.2f),
                        new(1.3f, 0, -1.1f),
                        new(0, 0, 0.1f)
                    )
                )
        );
        return arena.Add(
            new ArenaFinish
            {
                Gate = gate,
                Arch = gate.Part("Arch", default, MeshCache.Get("arena finish", Model)),
                Pointer = gate.Part("Pointer", default, chevron, Material.Unlit()),
            }
        );
    }

    public void Open() => CallAfter(DelaySeconds, Raise);

    protected override void OnLateFrame()
    {
        if (!Gate.ActiveSelf)
            return;
        Vector3 player = Player.instance.Transform.Position.Flat();
        Vector3 way = Gate.Transform.Position - player;
        // Beyond 7.5 the pointer, 5 ahead of the player, is still more than 2.5 short of the gate,
        // so it does not run into the arch.
        Pointer.SetActive(way.Length() > PointerDistance * 1.5f);
        Pointer.Transform.SetPose(player + way.Normalized() * PointerDistance + Vec.Up * 0.2f, Rot.LookRotation(way));
    }

    private static void Model(ModelBuilder m)
    {
        // Nine tiles to a row: i = 10 gives x = 1 - 4.5 + 0.5 = -3 and z = 1 - 1.5 + 0.5 = 0. The
        // int cast keeps the row whole, and colouring by i alone makes a chequerboard only while
        // the width is odd.
        for (int i = 0; i < Width * Depth; i++)
            m.Tile(
                new(i % Width - Width / 2 + 0.5f, 0.05f, i / (int)Width - Depth / 2 + 0.5f),
                1,
                1,
                i % 2 == 0 ? Color.White : Palette.Panel
            );
        using (m.Glowing())
        {
            m.Mirrored(m =>
                m.Cone(new(Width / 2, 0, 0), new(Width / 2, 7, 0), 0.55f, 0.35f, Palette.Goal, 8)
                    .Sphere(new(Width / 2, 7.3f, 0), 0.6f, Palette.Goal)
            );
            for (int i = 0; i < Width * 2; i++)
                m.Box(
                    new((i % Width - Width / 2 + 0.5f) * 0.92f, 5.5f + i / (int)Width * 0.92f, 0),
                    new(0.92f, 0.92f, 0.2f),
                    i % 2 == 0 ? Color.White : Palette.Panel
                );
        }
    }

    /// <summary>At the end that is farther from the player, who could otherwise win before picking up the drops.</summary>
    private void Raise()
    {
        // With the player at z = 6 the gate stands at -20, which is 26 away and not 14. At exactly
        // 0 it goes to +20.
        Gate.Transform.Position = Vec.Forward * (Player.instance.Transform.Position.Z > 0 ? -Distance : Distance);
        Gate.SetActive(true);
        Arch.Transform.LocalScale = Vector3.One.WithY(0.01f);
        Arch.Transform.TweenScale(1, 0.7f).WithEase(Ease.OutBack);
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_BigCollectible());
    }
}
