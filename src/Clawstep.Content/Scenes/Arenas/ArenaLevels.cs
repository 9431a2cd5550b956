/*
 * Sets up the arena levels so that nearly all the work waits until a level is shown. Build gives
 * each root its spline at once, and a BuiltWhenShown whose template calls Arena later. Arena then
 * puts together the look, ground, boss, player start, introduction and props, and ties the boss's
 * death to the finish gate. It reaches for Player, GameFlowService and UiManager through their
 * shared instances, so these must exist by the time a level is first shown.
 */
namespace Clawstep.Content.Scenes.Arenas;

/// <summary>The four arenas. Each is centred on the world's origin, and is built only when its level is played.</summary>
public static class ArenaLevels
{
    private const float Radius = ArenaLook.Radius;
    private const float PlayerStart = -14;
    private const float BossStart = 12;
    private const float TitleSize = 130;
    private const int IntroductionPriority = 4000;

    /// <summary>The wall fills the corners of the square ground, so that no walkable place lies outside it.</summary>
    private const float WallThickness = 16;
    private const int WallSides = 20;

    /// <summary>Bosses head for patches of their own navigation area; props arrive on the plain lanes between.</summary>
    private const float PatchSize = 9;
    private const float PatchSpacing = 13;

    /// <summary>
    /// The bosses are passed as methods and not as objects, so none is made here. The order pairs
    /// each root with its look and boss, and levels.Arenas needs at least four entries.
    /// </summary>
    public static void Build(LevelRoots levels)
    {
        Add(levels.Arenas[0], new ScrapyardLook(), ArenaBossTemplates.BuildQuillon);
        Add(levels.Arenas[1], new TempleLook(), ArenaBossTemplates.BuildGraveth);
        Add(levels.Arenas[2], new CalderaLook(), ArenaBossTemplates.BuildScoria);
        Add(levels.Arenas[3], new PowerStationLook(), ArenaBossTemplates.BuildThyrax);
    }

    private static void Add(SceneObject root, ArenaLook look, Func<Boss> boss)
    {
        // The spline sits on the root, outside the template, so it is there before the arena is
        // built.
        root.Add(new Spline { Path = new SmoothPath([Vec.Forward * PlayerStart, Vec.Forward * Radius]) });
        root.Add(new BuiltWhenShown { Contents = new Template(() => Arena(look, boss())) });
    }

    private static SceneObject Arena(ArenaLook look, Boss boss)
    {
        var arena = new SceneObject("Arena");
        look.Show(arena);
        AddGround(arena);

        boss.Transform.SetParent(arena.Transform);
        // Turned by 180 degrees, the boss looks down -Z at the player's start, 26 away.
        boss.Transform.SetPose(Vec.Forward * BossStart, Rot.Euler(0, 180, 0));
        // The marker is a box of size 1, and the player is put on its floor.
        var start = arena.Child("Player start", new(0, 0.5f, PlayerStart)).Add(new PlayerSpawnerOld());
        // In place of the city's, so that the boss has the player in front of it from its very first step.
        Player.instance.StartPoses = [start.Transform];
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[Vec.Left, Vec.Right])
            PickupTemplates.AddHealth(arena.Child("Heart", side * (Radius - 6) + Vec.Up), respawns: true);
        AddIntroduction(arena, boss);

        // The box reaches 0.65 of the radius to each side, and its corners 0.65 * 1.41 = 0.92 of
        // it, so the whole area stays inside the round wall.
        SceneObject props = arena.Part(
            "Arriving props",
            Vec.Up * 4,
            MeshCache.Get("prop area", m => m.Box(default, new(Radius * 1.3f, 1, Radius * 1.3f), Color.White))
        );
        props.Add(new InitRandomThrowables { throwableObjects = [PropTemplates.StreetProp] });

        // Add runs now and builds the hidden gate; only Open waits for the boss to die.
        boss.Require<DamageController>().OnDead += ArenaFinish.Add(arena).Open;
        GameFlowService.Instance.gameEvents.OnGameStarted += UiManager.Instance.ShowHUD;
        return arena;
    }

    private static void AddGround(SceneObject arena)
    {
        SceneObject ground = arena.Child("Ground");
        (ground.Layer, ground.Tag) = (Layers.Index("Ground"), "Ground");
        // The box is 4 thick with its centre at -2, which puts its top at height 0.
        ground.Add(new BoxCollider { Center = Vec.Down * 2, Size = new(Radius * 2 + 4, 4, Radius * 2 + 4) });

        for (int i = 0; i < WallSides; i++)
        {
            // Centred half a thickness beyond the radius, each box has its inner face on the
            // radius. The boxes stand 18 degrees apart and are 16 wide, so they close the ring up
            // to a radius of about 50. The ground's corners, at 1.41 * (Radius + 2), stay covered
            // only up to a radius of about 31.
            Vector3 outward = RoundShapes.Spoke(i, WallSides);
            SceneObject wall = arena.Child("Wall", outward * (Radius + WallThickness / 2));
            wall.Layer = Layers.Index("Wall");
            wall.Transform.Rotation = Rot.LookRotation(outward);
            wall.Add(
                new BoxCollider
                {
                    Center = Vec.Up * (CityPlan.BorderHeight / 2 - 1),
                    Size = new(WallThickness, CityPlan.BorderHeight, WallThickness),
                }
            );
        }
        // Three rows of three: i = 5 gives column 1 and row 0, so a centre at (13, 0, 0). Patches
        // of 9 at a spacing of 13 leave lanes 4 wide. Area 3 is the number that CityBuilder uses
        // for its boss grounds.
        for (int i = 0; i < 9; i++)
            arena
                .Child("Boss ground", new Vector3(i % 3 - 1, 0, i / 3 - 1) * PatchSpacing)
                .Add(new NavArea { Size = new(PatchSize, 2, PatchSize), Area = 3 });
    }

    private static void AddIntroduction(SceneObject arena, Boss boss)
    {
        // The title belongs to the arena and stays above the starting place, while the crown below
        // is a child of the boss and moves with it.
        SceneObject title = arena.Child("Title", Vec.Forward * BossStart + Vec.Up * 8.4f);
        Canvas
            .CreateWorld("Name", title.Transform, Vector3.Zero, new Vector2(TitleSize * 8, TitleSize))
            .AddOutlinedText(boss.Owner.Name, TitleSize);
        GameFlowService.Instance.gameEvents.OnGameStarted += () => title.SetActive(false);

        // The camera both follows and looks at this one transform, so moving it shifts the place
        // and the aim of the shot together.
        Transform focus = arena.Child("Introduction focus").Transform;
        arena
            .Child("Boss manager")
            .Add(
                new BossManager
                {
                    boss = boss.Owner.Child("Crown", Vec.Up * 7.5f).Transform,
                    bossFocus = focus,
                    bossVC = arena
                        .Child("Introduction camera")
                        .Inactive()
                        .Add(
                            new VirtualCamera
                            {
                                Priority = IntroductionPriority,
                                Follow = focus,
                                FollowOffset = new(-4.5f, 3, -13),
                                LookAt = focus,
                                LookAtOffset = Vec.Up * 1.1f,
                                BlendInTime = 0,
                            }
                        ),
                }
            );
    }
}
