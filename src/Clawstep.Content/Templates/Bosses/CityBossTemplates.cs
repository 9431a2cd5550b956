/*
 * Describes the city bosses as BossKind values, each pairing a stored name with a function that
 * builds the boss. That function makes a BossDraft with the city tuning and adds the boss's own
 * attack components to its root. Finish then adds what they share: detector settings, the state
 * machine with its view and model, and the relay that carries clip events to the machine. The
 * attack components must be on the root before Finish runs, since it looks there for a detector.
 * Unlike the arena bosses, these have a single "Attack" state, switched by a bool.
 */
namespace Clawstep.Content.Templates.Bosses;

/// <summary>The four bosses of the city, each with its attacker and detector.</summary>
public static class CityBossTemplates
{
    /// <summary>
    /// Kind receives a function and not a finished draft, so the boss is assembled when that
    /// function is called.
    /// </summary>
    public static readonly BossKind Quillon = Kind(
        "MarketBoss",
        () =>
        {
            var draft = BossDraft.Quillon(BossTuning.CityQuillon, Graph(BossClips.Shot()));
            draft.Root.Add(
                new QuillonBase { _spiderWeb = SummonTemplates.CityWeb, _shootPos = draft.Rig.RightHand.Transform }
            );
            return draft;
        }
    );

    public static readonly BossKind Graveth = Kind(
        "DowntownBoss",
        () =>
        {
            var draft = BossDraft.Graveth(BossTuning.CityGraveth, Graph(BossClips.Slam()), out Transform point);
            draft.Root.Add(
                new GravethBase
                {
                    _minionPF = SummonTemplates.CityMinion,
                    _tornadoPF = SummonTemplates.CityTornado,
                    _generationPos = point,
                }
            );
            return draft;
        }
    );

    public static readonly BossKind Scoria = Kind(
        "WorksBoss",
        () =>
        {
            // The slam plays at normal speed here, so the warning takes the clip's plain SlamTime.
            // Changing the speed of the attack state means changing this value too.
            var draft = BossDraft.Scoria(
                BossTuning.CityScoria,
                Graph(BossClips.Slam(recovery: 1.6f)),
                ScoriaAttack.Reach,
                BossClips.SlamTime
            );
            draft.Root.Add(
                new ScoriaAttack
                {
                    _damageAmount = draft.Stats.Damage,
                    _durationOfChaseStatic = BossTuning.ChaseSeconds,
                }
            );
            // Added before the draft is returned, so that it is already on the root when Finish
            // looks for a detector.
            draft.Root.Add(new DetectorScoria());
            return draft;
        }
    );

    public static readonly BossKind Thyrax = Kind(
        "CitadelBoss",
        () =>
        {
            // Used twice: as the charging time of the clip, and as the part of its total length
            // that comes before the discharge. Raising it to 1.2 would lengthen the whole clip by
            // 0.3 seconds and leave the discharge as long as before.
            const float charging = 0.9f;
            var draft = BossDraft.Thyrax(
                BossTuning.CityThyrax,
                Graph(BossClips.Discharge(charging, charging + ThyraxAttack.DischargeSeconds))
            );
            var attack = draft.Root.Add(
                new ThyraxAttack
                {
                    _rangeAttackDamage = draft.Stats.Damage,
                    _distanceToRangeAttack = BossTuning.DischargeRange,
                }
            );
            // The holder "Attacks" sits at the root's origin and is switched off at death, which
            // takes a running discharge with it. The discharge reads its parent's position and
            // rotation when it is switched on, so the holder must stay aligned with the boss. The
            // trigger needs the attack component, which is why that is created first.
            attack._attackParticle = Discharge.Add(
                draft.UntilDeath(draft.Root.Child("Attacks")),
                draft.Rig,
                new Thyrax_AttackRangeTrigger { _thyrax = attack }
            );
            return draft;
        }
    );

    /// <summary>
    /// Dividing by the clip's own ground speed keeps the feet from sliding: a pace equal to
    /// WalkSpeed plays the walk at its normal rate, and half that pace plays it at half. The state
    /// must keep a name starting with "Attack", since the draft's warnings check for it.
    /// </summary>
    private static AnimatorGraph Graph(AnimationClip attack) =>
        new AnimatorGraph { FadeSeconds = 0.2f }
            .State("Idle", BossClips.Idle)
            .State(
                "Walk",
                BossClips.Walk,
                whileBool: "Walk",
                speedParameter: RestingLegs.Pace,
                speed: 1 / BossClips.WalkSpeed
            )
            .State(
                "Run",
                BossClips.Run,
                whileBool: "Run",
                speedParameter: RestingLegs.Pace,
                speed: 1 / BossClips.RunSpeed
            )
            .State("Attack", attack, whileBool: "Attack")
            .State("Die", BossClips.Die, whileBool: "Die");

    /// <summary>
    /// The same name goes to the BossKind and to the machine's boss_name, so the two cannot differ.
    /// </summary>
    private static BossKind Kind(string storedName, Func<BossDraft> draft) =>
        new(storedName, new(() => Finish(draft(), storedName)));

    private static EnemyStateMachine Finish(BossDraft draft, string storedName)
    {
        SceneObject root = draft.Root;
        // Keeps a detector that the boss's own function has put on the root, and falls back to
        // DetectorThyrax if there is none. The wake and rest distances are then set the same way
        // for whichever was found.
        DetectorBase detector = root.Get<DetectorBase>() ?? root.Add(new DetectorThyrax());
        (detector._minDistanceToDetect, detector._maxDistanceToDetect) = (
            BossTuning.WakeDistance,
            BossTuning.RestDistance
        );

        // RestDistance is both the detector's upper limit and the length of the sight ray, so the
        // ray reaches as far as the detector does. The run points must lie at least 0.6 of the
        // roaming radius from the player.
        var machine = root.Add(
            new EnemyStateMachine
            {
                boss_name = storedName,
                _collider = draft.Collider,
                m_DamageController = draft.Health,
                _agent = draft.Agent,
                _animator = root.Add(new EnemyAnimator { m_Animator = draft.Animator }),
                _normalSpeed = draft.Stats.WalkSpeed,
                _runSpeed = draft.Stats.RunSpeed,
                DurationToAttack = draft.Stats.Pause,
                _originOfRay = draft.Eye,
                _rayDistance = BossTuning.RestDistance,
                attackRaycastLayerMask = BossDraft.SightMask,
                _findPoistion = root.Add(new FindPosition()),
                _radius = BossTuning.RoamRadius,
                _minFoundedPointDistanceFromPlayer = BossTuning.RoamRadius * 0.6f,
                _enemyView = root.Add(new EnemyView { _randomThrowDirection = [new(-5, 6, -5), new(5, 10, 5)] }),
                _enemyModel = root.Add(
                    new EnemyModel
                    {
                        ThrowableResource = PickupTemplates.Scrap,
                        ThrowablePos = draft.Eye,
                        CountOfResource = BossTuning.ScrapDropped,
                    }
                ),
                _durationToDestroyMinion = BossTuning.MinionSeconds,
                _durationToDestroyTornado = BossTuning.TornadoSeconds,
            }
        );
        root.Add(new DamageShowing { _enemyStateMachine = machine, _particleBoold = draft.Chips });
        // The relay needs the machine, so it is created after it. Its damage handler is registered
        // after the draft's effects for the same event.
        var relay = draft.Rig.Body.Add(new AnimationEventController { _enemyStateMachine = machine });
        draft
            .Animator.On(BossClips.Damage, relay.Damage_AnimationEvent)
            .On(BossClips.Finished, relay.Finished_AnimationEvent);
        return machine;
    }
}
