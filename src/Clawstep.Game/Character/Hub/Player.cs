namespace Clawstep.Game.Character.Hub;

/// <summary>The scene's one player: the hub through which the rest of the game reaches the character.</summary>
public sealed class Player : Component
{
    /// <summary>How far above a surface the player's origin rides.</summary>
    public const float RideHeight = 1.5f;

    private static Player? registered;

    private bool hasStarted;

    public BuyAbilityBtn? BuyThrowCarBtn;

    public PlayerSpecialJumpThrow? PlayerSpecialJumpThrow;
    public PunchCollision PunchCollision = null!;

    public CapacityCanvasController CapacityCanvasController = null!;

    /// <summary>Starting points by zone number. A scene without any leaves the player where it was built.</summary>
    public Transform[] StartPoses = [];
    public PlayerUpgradesController UpgradesController = null!;

    public DeployController deployController = null!;
    public BackPackController BackPackController = null!;
    public PlayerMove PlayerMovement = null!;

    public Arm_GunState GunState = null!;
    public bool isDead;

    /// <summary>The point on the body that enemies aim at and pickups fly to.</summary>
    public Transform usablePosition = null!;
    public Transform defaultThrowPoint = null!;
    public DamageController damageController = null!;
    public PlayerAnimator animator = null!;
    public Arm_StepManager stepManager = null!;
    public HealthBar HealthBar = null!;
    public PlayerEvents playerEvents = null!;

    public PlayerScanner playerScanner = null!;
    public Action? OnPlayerRevived;
    public Action? OnUpgradeThrowCarAbility;

    static Player() => GameStatics.ClearOnEnd(() => registered = null);

    /// <summary>Absent in a scene without a player; ask <c>IsAlive()</c> where that can happen.</summary>
    public static Player instance
    {
        get
        {
            if (!registered.IsAlive())
                SceneQuery.Find<Player>()?.EnsureCreated();
            return registered!;
        }
    }

    public bool IsInLab { get; set; }
    public Arm_StepManager ArmStepManager => stepManager;
    public Transform PlayerTransform => Transform;
    public Transform _playerTrasnform => Transform;

    private static GameEvents Round => GameFlowService.Instance.gameEvents;

    protected override void OnCreate()
    {
        if (!this.ClaimSlot(ref registered))
            return;
        stepManager = Get<Arm_StepManager>()!;
        damageController = Get<DamageController>()!;
        damageController?.isPlayer = true;
    }

    protected override void OnStart()
    {
        // A later copy has been told to go at the end of the frame, and must not join the round meanwhile.
        if (registered != this)
            return;
        hasStarted = true;
        BuyThrowCarBtn?.OnBuy += (_, _) => UpgradeThrowCarAbility();
        PunchCollision?.InitDamage();
        Round.OnGameStarted += StartMovement;
        Round.OnPlayerWon += StopMovement;
        Round.OnPlayerLost += StopMovement;
        LoadPosition();
        Transform.SiblingIndex = 0;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            OnQuit();
    }

    protected override void OnQuit() => SaveHealth();

    /// <summary>Every way out of a scene ends here, whatever asked for the change: the next scene reads the health.</summary>
    protected override void OnDestroy() => SaveHealth();

    private void SaveHealth()
    {
        // Until the first frame the health is not the stored one, and must not replace it.
        if (hasStarted)
            damageController?.SaveHealth();
    }

    public void LoadPosition()
    {
        if (StartPoses.Length == 0)
            return;
        int index = GameFlowService.Instance.zoneManager?.GetLastUnlockedZone() ?? 0;
        Transform start = StartPoses[Math.Clamp(index, 0, StartPoses.Length - 1)];
        PlaceAt(start.Position);
        Transform.Rotation = start.Rotation;
    }

    /// <summary>Puts the player at a point, or at riding height above it if the point lies on the ground.</summary>
    public void PlaceAt(Vector3 point)
    {
        bool onGround = GroundProbe.Ray(point + Vec.Up, Vec.Down, 1 + RideHeight, out GroundData ground);
        Transform.Position = onGround ? ground.groundPoint + Vec.Up * RideHeight : point;
    }

    /// <summary>Ends the round as won, and has the next level of this kind played at the other time of day.</summary>
    public void PlayerWin()
    {
        bool arena = BossManager.Existing is not null;
        bool night = DayNightManager.Instance.isNight;
        Prefs.SetInt(arena ? PrefKeys.LEVEL_BOSS_NIGHT : PrefKeys.LEVEL_NIGHT, night ? 0 : 1);
        Round.EndRound(true);
    }

    public void PlayerDead()
    {
        isDead = true;
        Round.EndRound(false);
    }

    public void WaitForRevive()
    {
        damageController.isDead = false;
        damageController.health = damageController.maxHealth;
    }

    public void Revive()
    {
        WaitForRevive();
        damageController.SaveHealth();
        damageController.UpdateUI();
        OnPlayerRevived?.Invoke();
    }

    /// <summary>Holds the character still while the map shows.</summary>
    public void LockPlayer()
    {
        UIService.Instance.uiManager.DisableJoystick();
        PlayerMovement.rb.IsKinematic = true;
        stepManager.Enabled = false;
    }

    public void UnlockPlayer()
    {
        UIService.Instance.uiManager.EnableJoystick();
        PlayerMovement.rb.IsKinematic = false;
        stepManager.Enabled = true;
        stepManager.GroupStepWithDelay();
    }

    /// <summary>Pushes the character away from an attacker: the harder the farther off the attacker is.</summary>
    public void Hit(Vector3 attackerPosition, float multiplier) =>
        PlayerMovement.rb.AddForce((Transform.Position - attackerPosition) * multiplier, ForceMode.VelocityChange);

    public void StartMovement() => PlayerMovement.Enabled = true;

    public void StopMovement() => PlayerMovement.Enabled = false;

    /// <summary>True shows the health bar and the bag's gauge; false hides them.</summary>
    public void DeactiveHealthBar(bool state)
    {
        HealthBar?.Owner.SetActive(state);
        CapacityCanvasController?.Disable(state);
    }

    public int GetThrowVihicleLvl() => SaveData.Instance.GetValue(PrefKeys.AbilityType.AbilityThrowCar.Key());

    public int GetThrowObjectsLvl() => SaveData.Instance.GetValue(PrefKeys.AbilityType.AbilityPartabe.Key());

    public void UpgradeThrowCarAbility() => OnUpgradeThrowCarAbility?.Invoke();

    public void CollectUpgradePoint() => Collect(PrefKeys.PLAYER_UPGRADE_POINT, Round.OnPlayerUpgradePointCollected);

    public void CollectCash() => Collect(PrefKeys.PLAYER_CASH, Round.OnPlayerCashCollected);

    private static void Collect(string key, Action? collected)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        collected?.Invoke();
    }
}
