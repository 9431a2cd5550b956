/*
 * Assembles the parts of a boss that its city and arena versions share: collider, agent, health,
 * rig, animator, health bar, map icon, hit feedback and death. The constructor does the common
 * work, and a static factory for each boss adds its charge, blast and warning effects by hooking
 * them to events in the animation clips. Callers pass in the graph and then add their own
 * behaviour to Root, using the exposed parts. Most timing therefore hangs on clip events, and the
 * end of a boss on Health.OnDead, to which several handlers are attached.
 */
namespace Clawstep.Content.Templates.Bosses;

/// <summary>A boss under construction: the body, bar and effects that it has in the city and in its arena alike.</summary>
internal sealed class BossDraft
{
    private const float MapIconSize = 15;
    /// <summary>
    /// Wait before the pieces start to shrink. Shrinking takes 0.8 seconds more, so they are
    /// switched off 5.8 seconds after death.
    /// </summary>
    private const float CorpseSeconds = 5;

    /// <summary>Under steady fire a full flash would leave it a white blank.</summary>
    private const float FlashPeak = 0.22f;

    /// <summary>What can stand between a boss and the player.</summary>
    public static readonly LayerMask SightMask = LayerMask.Of("Player", "Ground", "Environment", "Wall");

    private readonly BossBody body;
    private readonly ImpulseSource tremor;

    /// <summary>
    /// The order matters: Root comes first, the rig needs Root, the animator sits on the rig's
    /// body, and the legs and event handlers need the animator. The capsule spans 3.2 either side
    /// of a centre at 2.2, so from -1 to 5.4.
    /// </summary>
    public BossDraft(BossBody body, BossTuning.Stats stats, AnimatorGraph graph, AudioClip windUp)
    {
        (this.body, Stats) = (body, stats);
        Root = new SceneObject(body.Name) { Layer = EnemyLayers.Root, Tag = "Enemy" };
        // Kinematic, so collisions do not push the boss about; the agent and the scripts move it.
        Root.Add(new RigidBody { IsKinematic = true });
        // It reaches below the street, so that its side is upright where the player's ball meets it.
        Collider = Root.Add(
            new CapsuleCollider
            {
                Center = Vec.Up * 2.2f,
                Height = 6.4f,
                Radius = BossTuning.BodyRadius,
            }
        );
        Agent = Root.Add(
            new NavAgent
            {
                Speed = stats.WalkSpeed,
                Radius = BossTuning.BodyRadius,
                AngularSpeed = 360,
                AvoidancePriority = 10,
            }
        );
        // Maximum and current health are set together, so the boss starts with a full bar.
        Health = Root.Add(new DamageController { maxHealth = stats.Health, health = stats.Health });
        Eye = Root.Child("Eye", Vec.Up * Player.RideHeight).Transform;
        tremor = Root.Add(new ImpulseSource());

        Rig = new BossRig(Root, body);
        Animator = Rig.Body.Add(new Animator { Graph = graph });
        Root.Add(
            new RestingLegs
            {
                Animator = Animator,
                Agent = Agent,
                HipHeight = body.Hips.Offset.Y,
            }
        );
        ParticleSystem dust = Root.Effect("Footfall", Fx.DustRing(2.5f, 7));
        // Step and wind-up come from events in the clips, so sound and dust keep to the animation
        // at whatever speed it plays.
        Animator
            .On(BossClips.Step, () => Play(dust, BossSounds.Stomp))
            .On(BossClips.WindUp, () => windUp.PlayAt(Root.Transform));

        // Created here but not played here: the arena and city templates start it when the boss is
        // damaged.
        Chips = Root.Child("Chips", Vec.Up * 2.5f).AddEffect([Fx.Debris(body.Chips, 4, 7), Fx.Sparks(Fx.Hot, 5)]);
        // Disabled until a hit plays it. The low alpha of the colour sets how strong the flash can
        // get.
        var flash = Root.Add(
            new HitFlash
            {
                Renderers = [.. Rig.Pieces],
                Color = Fx.Hot.WithAlpha(FlashPeak),
                Enabled = false,
            }
        );
        Health.OnDamage += _ => flash.Play();
        BossBar.Add(Root, Health, body.Height * 0.7f);
        UntilDeath(Root.AddMapIcon(MapIcons.Hostile, MapIconSize).Owner);
        AddDeath();
    }

    public BossTuning.Stats Stats { get; }
    public SceneObject Root { get; }
    public Collider Collider { get; }
    public NavAgent Agent { get; }
    public DamageController Health { get; }

    /// <summary>At the height of a player in the street, since the line of sight is level.</summary>
    public Transform Eye { get; }
    public BossRig Rig { get; }
    public Animator Animator { get; }
    public ParticleSystem Chips { get; }

    public static BossDraft Quillon(BossTuning.Stats stats, AnimatorGraph graph)
    {
        var draft = new BossDraft(QuillonModel.Body, stats, graph, BossSounds.Ratchet);
        // Attached to the hand and simulated in local space, so the glow travels with the arm. At
        // a rate of 14 for 0.9 seconds, it gives about 12 flashes.
        ParticleSystem charge = draft.Rig.RightHand.Effect(
            "Charge",
            Fx.Flash(Palette.Hostile, 2.4f, 0.2f) with
            {
                Rate = 14,
                Duration = 0.9f,
                InLocalSpace = true,
            }
        );
        ParticleSystem blast = draft.Rig.RightHand.Effect("Blast", Fx.Puff(Color.White, 2.5f), Fx.Flash(Fx.Hot, 3.5f));
        draft.Animator.On(BossClips.WindUp, () => charge.Play());
        // The glow is cut off as the shot leaves, so that charge and blast do not overlap on the
        // hand.
        draft.Animator.On(
            BossClips.Damage,
            () =>
            {
                charge.Stop();
                draft.Play(blast, BossSounds.WebShot);
            }
        );
        return draft;
    }

    /// <param name="summonPoint">In front of it, at the height at which a tornado flies.</param>
    public static BossDraft Graveth(BossTuning.Stats stats, AnimatorGraph graph, out Transform summonPoint)
    {
        var draft = new BossDraft(GravethModel.Body, stats, graph, BossSounds.Grind);
        // The spot lies on the ground 3.2 ahead and carries the mark and the sand. The summon
        // point is its child, so moving the spot moves them together.
        SceneObject spot = draft.Root.Child("Summoning spot", Vec.Forward * 3.2f);
        summonPoint = spot.Child("Summon point", Vec.Up * Player.RideHeight).Transform;
        AttackWarning warning = draft.Warn(AttackWarning.Circle(spot, 2));
        ParticleSystem sand = spot.Effect("Sand", Fx.Puff(GravethModel.Sand, 4, 10), Fx.Debris(GravethModel.Ochre, 4));
        // The mark fills until the slam lands and stays 0.4 seconds longer, unless Warn's check
        // ends it sooner. The graph must play its slam at normal speed for this to match.
        draft.Animator.On(BossClips.WindUp, () => warning.Show(BossClips.SlamTime, linger: 0.4f));
        draft.Animator.On(BossClips.Damage, () => draft.Play(sand, ImpactSounds.Punches[1], shake: 0.4f));
        return draft;
    }

    /// <param name="reach">From its origin to the player's.</param>
    /// <param name="windUp">Seconds that its blow takes to land.</param>
    public static BossDraft Scoria(BossTuning.Stats stats, AnimatorGraph graph, float reach, float windUp)
    {
        var draft = new BossDraft(ScoriaModel.Body, stats, graph, BossSounds.Roar);
        // Multiplying x by -1 or 1 mirrors one vent position to both sides of the chest. The
        // flames go out with the boss.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            draft
                .UntilDeath(draft.Rig.Chest.Child("Vent", ScoriaModel.Vent * new Vector3(side, 1, 1)))
                .AddEffect([Fx.Flame(1.3f, 10)], playsOnEnable: true);
        AttackWarning warning = draft.Warn(AttackWarning.Circle(draft.Root, reach));
        ParticleSystem quake = draft
            .Root.Child("Quake", Vec.Up * 0.2f)
            .AddEffect([
                Fx.Ring(ScoriaModel.Lava, reach * 2.2f),
                Fx.Fireball(3.5f, 18) with
                {
                    Shape = ParticleShape.Ring(2),
                    Speed = reach * 3.5f,
                },
                Fx.Debris(ScoriaModel.Lava, 7, 18),
            ]);
        // The mark fills over the given wind-up, not over the clip's own time, so a caller who
        // speeds up the attack state must shorten windUp to match.
        draft.Animator.On(BossClips.WindUp, () => warning.Show(windUp));
        draft.Animator.On(BossClips.Damage, () => draft.Play(quake, ImpactSounds.Explosion, shake: 1));
        return draft;
    }

    public static BossDraft Thyrax(BossTuning.Stats stats, AnimatorGraph graph)
    {
        var draft = new BossDraft(ThyraxModel.Body, stats, graph, BossSounds.Charge);
        // The bolt belongs to the left electrode and ends at the right one, so switching off the
        // left at death removes the arc.
        SceneObject left = draft.UntilDeath(
            draft.Rig.Head.Child("Electrode", ThyraxModel.Electrode * new Vector3(-1, 1, 1))
        );
        left.Add(
            new LightningBolt { Source = left, Destination = draft.Rig.Head.Child("Electrode", ThyraxModel.Electrode) }
        );
        foreach (SceneObject hand in (ReadOnlySpan<SceneObject>)[draft.Rig.LeftHand, draft.Rig.RightHand])
        {
            ParticleSystem charge = hand.Effect(
                "Charge",
                Fx.Flash(ThyraxModel.Spark, 2.6f) with
                {
                    Rate = 16,
                    Duration = 1.2f,
                    InLocalSpace = true,
                }
            );
            draft.Animator.On(BossClips.WindUp, () => charge.Play());
        }
        return draft;
    }

    /// <summary>Switches the object off when the boss dies.</summary>
    public SceneObject UntilDeath(SceneObject part)
    {
        // Returning the same object lets a caller wrap the creation of a part in this call and go
        // on using it.
        Health.OnDead += () => part.SetActive(false);
        return part;
    }

    /// <summary>Ties a warning to the attack animation that shows it.</summary>
    private AttackWarning Warn(AttackWarning warning)
    {
        // Any state whose name starts with "Attack" keeps the mark up, such as "AttackMinion" or
        // plain "Attack". When a hit or death changes the state, the mark goes on its next frame.
        // An attack state named otherwise would lose its warning almost at once.
        warning.Holds = () => Animator.CurrentState!.StartsWith("Attack", StringComparison.Ordinal);
        return warning;
    }

    /// <summary>
    /// The sound comes from where the effect is. A shake of zero sends no tremor.
    /// </summary>
    private void Play(ParticleSystem effect, AudioClip sound, float shake = 0)
    {
        effect.Play();
        sound.PlayAt(effect.Transform);
        if (shake > 0)
            tremor.Emit(shake);
    }

    private void AddDeath()
    {
        ParticleSystem blast = Root.Child("Death", Vec.Up * 3)
            .AddEffect([.. Fx.Explosion(8), Fx.Debris(body.Chips, 9, 24)]);
        // Blast and roar come at once, while the pieces lie for CorpseSeconds before they shrink.
        // The pieces are switched off, and Root is left active.
        Health.OnDead += () =>
        {
            Play(blast, ImpactSounds.Explosion, shake: 1.4f);
            BossSounds.Roar.PlayAt(Root.Transform);
            foreach (MeshRenderer piece in Rig.Pieces)
                piece
                    .Transform.TweenScale(0.01f, 0.8f)
                    .WithDelay(CorpseSeconds)
                    .WithEase(Ease.InBack)
                    .OnComplete(() => piece.Owner.SetActive(false));
        };
    }
}
