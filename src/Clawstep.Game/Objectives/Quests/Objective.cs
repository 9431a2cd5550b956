/*
 * Takes one quest from its activation to its collection. Active readies the orb, the picture and
 * the camp; CheckCondition sets the shield by the state of the fight, and a completed orb lowers
 * it through UnlockObjective. SetShield switches the trigger collider opposite to the shield, so
 * the player's touch reaches Collected once the shield is down. Collected then stores the quest,
 * has the manager start the next one, and tells the listeners.
 */
namespace Clawstep.Game.Objectives.Quests;

/// <summary>
/// A quest: a collectable that is reached in its turn. One that is tied to a camp or a boss stands under a shield
/// until the orb is filled.
/// </summary>
public sealed class Objective : Component
{
    private const float HighlightDelay = 1;

    public required ObjectiveType type;
    public required ObjectiveUI ui;
    public bool killEnemy;
    public EnemyGroup? enemyGroup;
    public bool killBoss;
    public BossSpawner? boss;
    public required ParticleSystem defaultParticle;
    public required ParticleSystem collectParticle;
    public required Transform shieldTransform;
    public required ParticleSystem shieldParticle;
    public required Transform collectable;
    public required SpriteRenderer collectableIcon;

    /// <summary>The pictures of all quests, in order, each named after its kind.</summary>
    public required IReadOnlyList<Sprite> icons;
    public readonly List<ObjectiveStartPoint> startPoints = [];
    public bool shieldEnabled = true;
    public bool collected;

    /// <summary>Shown together with the shield.</summary>
    public SceneObject? miniMapIcon;

    /// <summary>Counted from 1.</summary>
    public required int _questNum;
    public bool showDebugLine = true;
    public Color debugLineColor = new(1, 0.92156863f, 0.015686275f, 1);
    public required OrbMachine _orbMachine;
    public Action? OnCollected;

    private Collider collider = null!;

    public int QuestNum => _questNum;
    /// <summary>
    /// Quest 3 takes icons[2], so the list needs a picture for each quest number.
    /// </summary>
    public Sprite CurrentSprite => icons[QuestNum - 1];

    /// <summary>Collected on this run or an earlier one.</summary>
    public bool IsStored => Prefs.Has(type.Key());

    private bool IsActiveObjective => ObjectiveManager.Existing?.activeObjective == this;

    public bool IsCollected() => collected;

    public void AddStartPoint(ObjectiveStartPoint point) => startPoints.Add(point);

    public bool isShieldSituationChanged(bool state) => state != shieldEnabled;

    public void PlayQuestParticle() => defaultParticle.Play();

    public void ActivateLinkedArmy()
    {
        // The camp takes precedence: a quest that asks for both fights does not link its boss
        // here.
        if (killEnemy || !killBoss || boss is null)
            return;
        boss.SetLinkedObjective(this);
        boss.ControlGenerationOfBoss();
    }

    public void Active()
    {
        _orbMachine.Activate();
        collectable.Owner.SetActive(true);
        // Matches the sprite's name with the key under which the quest is stored. The last match
        // wins, and without one the old sprite stays.
        foreach (Sprite icon in icons)
        {
            if (icon.Name == type.Key())
                collectableIcon.Sprite = icon;
        }
        enemyGroup?.EnemySpawner.EnemyCampModel.UnlockZone();
    }

    /// <summary>Opens the quest if its fight was won before its turn came. A later win leaves that to the orb.</summary>
    public void CheckCondition()
    {
        bool campPending = killEnemy && enemyGroup is { lastEnemyDied: false };
        // While a boss object exists, its death alone decides. Without one the camp does, and a
        // quest with neither is met at once.
        bool met = killBoss && boss?.boss.OrNull() is { } machine ? machine.DamageController.isDead : !campPending;
        SetShield(!met);
    }

    /// <summary>
    /// Handles the orb's completion; the level plays no part.
    /// </summary>
    public void UnlockObjective(int level) => SetShield(false);

    public void ControlActivationOfShield(bool state)
    {
        // Only the active quest may show its shield, but hiding goes through for each quest, so
        // one that has lost its turn can still clear its shield and map icon.
        if (state && !IsActiveObjective)
            return;
        miniMapIcon.OrNull()?.SetActive(state);
        shieldTransform.Owner.OrNull()?.SetActive(state);
    }

    public void ControlActivationOfShield2(bool state)
    {
        // Stricter than the method above: here a quest that is not active ignores hiding too.
        if (IsActiveObjective)
            ControlActivationOfShield(state);
    }

    public void Collected()
    {
        // Turns away a second touch, and one that comes before play has started or after the round
        // is over.
        if (collected || GameFlowService.Instance.gameEvents is not { gameplayStarted: true, roundIsOver: false })
            return;
        ObjectiveManager manager = ObjectiveManager.Instance;
        _orbMachine.OnCollect();
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.ObjectiveCollection);
        Record();

        // The next quest comes first, so that a full bar restarts with that quest's group.
        UiManager.Instance.ResetQuestProgressbar();
        manager.StartNextObjective();
        UiManager.Instance.IncreaseProgressBar();

        Vanish();
        manager.ActiveCollectableInLastObjective(this);
        if (!TutorialManager.IsRunning)
            QuestBar.Existing?.Highlight(HighlightDelay);
        manager.OnObjectiveCollected(this);
        // Comes after the next quest has started, because the quest bar's handler reads
        // OpenObjective to learn whether one is left.
        manager.OnCollect?.Invoke(this);
        OnCollected?.Invoke();
        boss?.ControlGenerationOfBoss();
        AudioManager.Instance.PlayOneShot(AudioManager.Instance._bigCollectible);
    }

    protected override void OnCreate()
    {
        collider = Require<Collider>();
        collider.Enabled = true;
        ActivateLinkedArmy();
    }

    protected override void OnEnable() => ControlActivationOfShield(true);

    protected override void OnDisable() => ControlActivationOfShield(false);

    protected override void OnStart()
    {
        // Subscribed first, so that a completion raised while StartScript runs would still reach
        // this quest.
        _orbMachine.OnCompleteOrb += UnlockObjective;
        _orbMachine.StartScript();
        defaultParticle.Owner.SetActive(true);
        MinimapCamera.Instance.OrNull()?.OnShowMinimap += PlayQuestParticle;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            Collected();
    }

    protected override void OnDebugDraw()
    {
        if (showDebugLine && killEnemy && enemyGroup is not null)
            DebugShapes.DrawLine(Transform.Position, enemyGroup.Transform.Position, debugLineColor);
        if (showDebugLine && killBoss && boss is not null)
            DebugShapes.DrawLine(Transform.Position, boss.Transform.Position, debugLineColor);
    }

    private void SetShield(bool up)
    {
        // Tests the shield before it is hidden below, so the burst plays only when a shield that
        // was switched on comes down, and not on repeated calls.
        if (!up && shieldTransform.Owner.ActiveSelf)
        {
            shieldParticle.Owner.SetActive(true);
            shieldParticle.Play();
            ui.Owner.SetActive(false);
        }
        // Once detached, the shield no longer hides along with this object, so OnDisable has to
        // hide it.
        shieldTransform.SetParent(null);
        collider.Enabled = !up;
        shieldEnabled = up;
        ControlActivationOfShield(up);
    }

    private void Record()
    {
        DataTrackerManager.Instance.Track(TrackType.Complete, Prefs.GetInt(PrefKeys.LastCollectedQuestNum));
        ItemUsedNumberController.Instance.SendEvent(PrefKeys.ALL_COLLECTED_QUEST_COUNT);
        // IsStored asks only whether this key exists, so the value 1 does not matter there.
        Prefs.SetInt(type.Key(), 1);
        Prefs.SetInt(PrefKeys.NEW_QUEST, 1);
    }

    private void Vanish()
    {
        // From here on Collected returns at once.
        collected = true;
        collectable.Owner.SetActive(false);
        defaultParticle.Stop();
        collider.Enabled = false;

        // The manager has hidden this object by now, so the burst must leave it to be seen.
        collectParticle.Transform.SetParent(null);
        collectParticle.Owner.SetActive(true);
        collectParticle.Play();
    }
}
