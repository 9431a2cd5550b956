/*
 * Builds the arena versions of the four bosses. Each build method makes an animation graph, hands
 * it to the matching BossDraft factory for the body, warnings and effects, then creates the boss
 * component and fills in its tuning. Triggers and effects that need the boss get a reference to it
 * before it is attached to anything. Finish comes last in each: it hooks the clip events and
 * damage feedback to the boss and puts it on the root object. State names and clip speeds here
 * must agree with the timings given to the draft.
 */
namespace Clawstep.Content.Templates.Bosses;

/// <summary>The four scripted bosses. Each is built for the one arena that carries it.</summary>
public static class ArenaBossTemplates
{
    /// <summary>How much faster than in the city the arena's Scoria swings.</summary>
    private const float ScoriaHaste = 2;

    /// <summary>
    /// Sideways speed added to a loose piece. The upward share is 0.6 of it, so 2.7.
    /// </summary>
    private const float ScatterSpeed = 4.5f;

    public static Boss BuildQuillon()
    {
        // The attack is played at ShotTime / ShotDelay so that the clip's shot falls ShotDelay
        // seconds after its start. A shot 1 second into the clip with a delay of 0.5 would play at
        // double speed. A hit leads back to "Run" here, not to the default "Idle".
        AnimatorGraph graph = Graph(speedUnit: 10, afterHit: "Run")
            .State("Attack", BossClips.Shot(), speed: BossClips.ShotTime / Quillon.ShotDelay)
            .State("Dodge", BossClips.Leap, then: "Run");
        var draft = BossDraft.Quillon(BossTuning.ArenaQuillon, graph);
        var boss = new Quillon
        {
            _animator = draft.Rig.Body.Add(new QuillonAnimator()),
            webTemplate = SummonTemplates.ArenaWeb,
            shootPosition = draft.Rig.RightHand.Transform,
            _waitBeforeAction = draft.Stats.Pause,
            // From a corner of the boss ground, the farthest run point within its reach can lie under 15 from a player
            // who stands between it and the middle. Asking for more, it would keep looking, held in its run, and never
            // act again while the player stayed there. At 12, even there a few draws in a hundred succeed.
            _minFoundedPointDistanceFromPlayer = 12,
            distanceFromPlayer_ToAction = 8.5f,
        };
        // One unit wider than the body, so a shot enters this zone before it reaches the boss's
        // own collider.
        Trigger(draft.Root, "Dodge zone", BossTuning.BodyRadius + 1).Add(new QuillonDodgeTrigger { _quillon = boss });
        return Finish(draft, boss);
    }

    public static Boss BuildGraveth()
    {
        AnimatorGraph graph = Graph(speedUnit: 1)
            .State("AttackTornado", BossClips.Whirl(), then: "Idle")
            .State("AttackMinion", BossClips.Slam(1.5f), then: "Idle");
        // The draft returns one summon point, and tornado and minion both appear there, in the
        // middle of the ground mark that the draft has set up.
        var draft = BossDraft.Graveth(BossTuning.ArenaGraveth, graph, out Transform point);
        var boss = new Graveth
        {
            _animator = draft.Rig.Body.Add(new GravethAnimator()),
            tornadoTemplate = SummonTemplates.ArenaTornado,
            minionTemplate = SummonTemplates.ArenaMinion,
            tornadoPosition = point,
            minionPosition = point,
            _tornadoDisableAfter = BossTuning.TornadoSeconds * 1.6f,
            _minionDisableAfter = BossTuning.MinionSeconds * 1.4f,
            _originOfRay = draft.Eye,
            attackRaycastLayerMask = BossDraft.SightMask,
            _minFoundedPointDistanceFromPlayer = 10,
            _minDamageToRun = 250,
        };
        // Must come before Finish, so that the lists of loose pieces are filled by the time the
        // boss is attached to the root.
        FallsApart(draft, boss);
        return Finish(draft, boss);
    }

    public static Boss BuildScoria()
    {
        // The haste speeds up the whole clip, recovery included: the 1.6 passed here lasts 0.8
        // seconds in play.
        AnimatorGraph graph = Graph(speedUnit: 10)
            .State("Attack", BossClips.Slam(recovery: 1.6f), then: "Idle", speed: ScoriaHaste);
        // The wind-up is divided by the same haste as the clip. Otherwise the ground mark would
        // still be half full when the fist lands.
        var draft = BossDraft.Scoria(BossTuning.ArenaScoria, graph, Scoria.Reach, BossClips.SlamTime / ScoriaHaste);
        var boss = new Scoria
        {
            _animator = draft.Rig.Body.Add(new ScoriaAnimator()),
            damage = draft.Stats.Damage,
            period_attack1 = draft.Stats.Pause * 0.8f,
            period_attack2 = draft.Stats.Pause * 1.2f,
        };
        // Hangs on the right hand, so the zone that hurts follows the swing.
        Trigger(draft.Rig.RightHand, "Fist", 0.5f).Add(new ScoriaHand { _scoria = boss });
        return Finish(draft, boss);
    }

    public static Boss BuildThyrax()
    {
        // One delay for the slam clip, the ground mark and the zap, so that they meet at the same
        // moment.
        const float shockAt = Thyrax.MeleeDelay;
        // Both attacks sit on layer 1, apart from the idle, walk and run states that Graph sets up
        // without naming a layer.
        AnimatorGraph graph = Graph(speedUnit: 1)
            .State("AttackRange", BossClips.Discharge(Thyrax.RangeDelay, Thyrax.RangeSeconds), layer: 1)
            .State("AttackMelee", BossClips.Slam(shockAt, recovery: 0.6f), layer: 1);
        var draft = BossDraft.Thyrax(BossTuning.ArenaThyrax, graph);
        var boss = new Thyrax
        {
            _animator = draft.Rig.Body.Add(new ThyraxAnimator()),
            _rangeAttackDamage = draft.Stats.Damage,
            _meleeAttackDamage = BossTuning.ArenaShockDamage,
        };
        boss._particleAttackRange = Discharge.Add(draft.Root, draft.Rig, new ThyraxDischargeTrigger { _thyrax = boss });

        // One unit smaller than the ring drawn on the ground, so the mark shows a little more than
        // the zone that hurts. It starts switched off, and its bolts and effects are children that
        // go on and off with it.
        SceneObject shock = Trigger(draft.Root, "Shock", BossTuning.ShockRadius - 1).Inactive();
        // Lifts the zone to the height at which the player rides. The bolt ends below subtract the
        // same height to come back down to the ground.
        shock.Transform.LocalPosition = Vec.Up * Player.RideHeight;
        shock.Add(new Thyrax_AttackMelee { _thyrax = boss });
        boss._particleAttackMelee = shock.AddEffect([
            Fx.Ring(ThyraxModel.Spark, BossTuning.ShockRadius * 2.4f, 0.3f).Looping(8),
            Fx.Sparks(ThyraxModel.Spark, 6, 30),
            Fx.Flash(ThyraxModel.Spark, 7),
        ]);
        // Six bolts run from the chest to points spaced round the edge of the shock.
        for (int i = 0; i < 6; i++)
        {
            SceneObject end = shock.Child(
                "Bolt",
                RoundShapes.Spoke(i, 6) * BossTuning.ShockRadius + Vec.Down * Player.RideHeight
            );
            end.Add(
                new LightningBolt
                {
                    Source = draft.Rig.Chest,
                    Destination = end,
                    Width = 0.7f,
                }
            );
        }

        AttackWarning warning = AttackWarning.Circle(
            draft.UntilDeath(draft.Root.Child("Warnings")),
            BossTuning.ShockRadius
        );
        // This runs at the wind-up of whichever attack is playing, so it checks the boss's state
        // first. The discharge brings its own lane warning and must not show the circle too.
        draft.Animator.On(
            BossClips.WindUp,
            () =>
            {
                if (boss.actionState != ThyraxStateEnum.AttackMelee)
                    return;
                warning.Show(shockAt, linger: Thyrax.MeleeEffectSeconds);
                Tweens.After(shockAt, () => BossSounds.Zap.PlayAt(boss.Transform)).For(boss);
            }
        );
        FallsApart(draft, boss);
        return Finish(draft, boss);
    }

    /// <param name="speedUnit">The agent's speed when this boss sets "Speed" to 1.</param>
    private static AnimatorGraph Graph(float speedUnit, string afterHit = "Idle") =>
        new AnimatorGraph()
            .State("Idle", BossClips.Idle)
            .State("Walk", BossClips.Walk, speedParameter: "Speed", speed: speedUnit / BossClips.WalkSpeed)
            .State("Run", BossClips.Run, speedParameter: "Speed", speed: speedUnit / BossClips.RunSpeed)
            .State("Hit", BossClips.Hit, then: afterHit)
            .State("Dead", BossClips.Die);

    /// <summary>
    /// The zone has a kinematic body of its own, so it moves with its parent and not by physics. It
    /// is returned so that the caller can add the component that reacts to contact.
    /// </summary>
    private static SceneObject Trigger(SceneObject parent, string name, float radius)
    {
        SceneObject zone = parent.Child(name);
        zone.Layer = EnemyLayers.Shot;
        zone.Add(new RigidBody { IsKinematic = true });
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return zone;
    }

    /// <summary>Slabs and girders have no sinews: its ragdoll is loose pieces.</summary>
    private static void FallsApart(BossDraft draft, Boss boss)
    {
        // A moment after they come loose, or they would stay stacked as they stood.
        draft.Health.OnDead += () => boss.CallAfter(0.1f, () => boss._ragdollRigidbodies.ForEach(Scatter));
        void Scatter(RigidBody piece)
        {
            // The random direction keeps a piece straight above the boss from having no sideways
            // direction once the height is dropped. With outward at (1, 0, 0), the piece gains a
            // velocity of (4.5, 2.7, 0) on top of what it has.
            Vector3 outward = (piece.Transform.Position - boss.Transform.Position + Rng.OnUnitSphere)
                .Flat()
                .Normalized();
            (piece.Velocity, piece.AngularVelocity) = (
                piece.Velocity + (outward + Vec.Up * 0.6f) * ScatterSpeed,
                Rng.OnUnitSphere * 3
            );
        }

        // Bodies start kinematic and colliders disabled, so the living boss is still posed by its
        // animation and its pieces do not collide. The two lists are filled in step: the same
        // index means the same piece.
        foreach (MeshRenderer piece in draft.Rig.Pieces)
        {
            // The box is taken from the mesh and shrunk to 0.7 about its centre, so neighbouring
            // pieces overlap less when their colliders come on.
            Bounds box = piece.Mesh!.Bounds;
            piece.Owner.Layer = EnemyLayers.Bones;
            boss._ragdollRigidbodies.Add(
                piece.Owner.Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        Mass = 20,
                        Drag = 0.3f,
                        AngularDrag = 1,
                    }
                )
            );
            boss._ragdollColliders.Add(
                piece.Owner.Add(
                    new BoxCollider
                    {
                        Center = box.Center,
                        Size = box.Size * 0.7f,
                        Enabled = false,
                    }
                )
            );
        }
    }

    /// <summary>
    /// Shared last step. The boss is attached at the very end, when its fields are set and its
    /// handlers are registered.
    /// </summary>
    private static Boss Finish(BossDraft draft, Boss boss)
    {
        (boss.type, boss.state) = (TargetTypeEnum.Boss, TargetStateEnum.Available);
        (boss.dropCash, boss.dropUpgradePoint) = (PickupTemplates.Cash, PickupTemplates.UpgradePoint);
        // The draft has already registered its own effects for this event. This adds the call that
        // tells the boss its blow is due.
        draft.Animator.On(BossClips.Damage, boss.AnimationDone);
        draft.Health.OnDamage += _ =>
        {
            draft.Chips.Play();
            AudioManager.Instance.PlayOneShot(
                AudioManager.Instance.GetRandomSound(AudioManager.Instance.SoundsOFEnemyHit)
            );
        };
        return draft.Root.Add(boss);
    }
}
