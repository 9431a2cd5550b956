namespace Clawstep.Content.Templates.Enemies;

/// <summary>A soldier under construction: everything that the kinds share, waiting for the kind's own component.</summary>
internal sealed class EnemyDraft
{
    private const float Height = 2;
    private const float Radius = 0.5f;
    private const float BarHeight = 3.2f;

    /// <summary>Drawn larger than life, to be told apart from the height of the camera.</summary>
    private const float FigureSize = 1.28f;

    /// <summary>Under the distance at which a soldier counts as back at his post.</summary>
    private const float StoppingDistance = 2;

    private readonly DamageController health;
    private RigidBody? hat;

    public EnemyDraft(string name, EnemyTuning.Stats stats, Clothes outfit, AnimatorGraph animation)
    {
        Stats = stats;
        Root = new SceneObject(name) { Layer = EnemyLayers.Root, Tag = "Enemy" };
        Root.Add(new RigidBody { IsKinematic = true });
        Root.Add(
            new CapsuleCollider
            {
                Center = Vec.Up * Height / 2,
                Height = Height,
                Radius = Radius,

                // The player strides over soldiers: being kinematic, each would stop it like a post.
                LetsThrough = LayerMask.Of("Player"),
            }
        );
        Root.Add(
            new NavAgent
            {
                Speed = stats.Speed,
                Radius = Radius + 0.15f,
                StoppingDistance = StoppingDistance,
            }
        );
        health = Root.Add(new DamageController { maxHealth = stats.Health, health = stats.Health });
        Root.Add(new UpdateAimator());
        DropPoint = Root.Child("Drop point", Vec.Up * Height / 2).Transform;

        Rig = new PersonRig(Root, outfit, FigureSize);
        Rig.AddRagdoll(EnemyLayers.Bones);
        Rig.Hips.Add(new BodyFallSound());
        Rig.Body.Add(new Animator { Graph = animation });
    }

    public EnemyTuning.Stats Stats { get; }

    public SceneObject Root { get; }

    public PersonRig Rig { get; }

    public Transform DropPoint { get; }

    public void Wear(Mesh mesh) =>
        hat = Rig.Head.Part(Ragdoll.HatName, Vector3.Zero, mesh).Add(new RigidBody { IsKinematic = true });

    /// <summary>Adds the kind with its drop, view and state machine, and gives them the values that all kinds have.</summary>
    public T Finish<T>(T enemy, EnemyView view, EnemyModel drop)
        where T : EnemyBase
    {
        List<Renderer> skin = [.. Rig.Body.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        Highlight();
        Root.Add(new EnemyMaterialPropertyChanger { rends = skin });
        view.highlightEffect = Root.Add(new HitFlash { Renderers = skin, Enabled = false });
        view._particleHit = EnemyEffects.Hit;
        HealthBar bar = HealthBars.Add(Rig.Body, health, BarHeight);
        bar.Owner.Add(new QuietUntilHurt { Bar = bar });
        view._enemyCanvas = AlarmMark(bar);
        drop.CountOfResource = Stats.Scrap;

        enemy.type = TargetTypeEnum.Enemy;
        enemy.EnemyType = enemy is EnemyMilitary ? EnemyType.Range : EnemyType.Melee;
        (enemy.EnemyView, enemy.EnemyModel) = (Root.Add(view), Root.Add(drop));
        (enemy.AttackRate, enemy._damageAmount, enemy._attackDistance) = (
            Stats.AttackSeconds,
            Stats.Damage,
            Stats.Reach
        );
        (enemy.enemyHat, enemy.enemyPivot, enemy.enemyHead) = (
            hat,
            Rig.Hips.Require<RigidBody>(),
            Rig.Head.Require<RigidBody>()
        );
        enemy.moreEnemiesLayer = LayerMask.Of(EnemyLayers.Root);
        enemy.attackRaycastLayer = LayerMask.Of("Player", "Ground", "Environment", "Wall");
        Root.Add(enemy);
        Root.Add(new SoldierStateMachine { m_enemyBase = enemy });
        return enemy;
    }

    /// <summary>Outlines and shadows each cost a draw call a part, so only the parts that show from above have them.</summary>
    private void Highlight()
    {
        foreach (MeshRenderer part in Rig.Body.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Materials[0] == Material.Default)
                part.Materials[0] = CharacterLook.Bright;
        }
        foreach (SceneObject part in (SceneObject[])[Rig.Chest, hat?.Owner ?? Rig.Head])
            part.Require<MeshRenderer>().Inked();
        foreach (SceneObject part in (SceneObject[])[Rig.Hips, Rig.Left.Forearm, Rig.Right.Forearm])
            part.Require<MeshRenderer>().CastsShadow = false;
        Rig.Head.Require<MeshRenderer>().CastsShadow = hat is null;
    }

    /// <summary>It hangs on the bar, so that it goes when its bearer dies.</summary>
    private static SceneObject AlarmMark(HealthBar bar)
    {
        const float size = 58;
        var mark = bar
            .Owner.GetInChildren<Canvas>(includeInactive: true)!
            .AddDisc(size, Palette.Hostile)
            .At(0, size * 0.7f);
        mark.AddIcon(Icons.Alert, size * 0.75f);
        mark.Owner.Add(new AlarmPop());
        return mark.Owner.Inactive();
    }
}
