namespace Clawstep.Game.World.Portals;

/// <summary>A way between the city and the laboratory, which shrinks the player into itself.</summary>
public sealed class Portal : Component
{
    public const float OpenScale = 5;

    private const float CallDistance = 15;
    private const float CloseDistance = 50;
    private const float OpeningSeconds = 1;
    private const float ShrinkSeconds = 0.7f;
    private const float ShrinkRise = 5;
    private const float Clearance = 2.3f;
    private const int DebugUpgradePoints = 20000;
    private const int SearchedCells = 2000;

    /// <summary>A way that is this many times longer than the straight line makes a place a poor one.</summary>
    private const float LongestDetour = 1.5f;

    /// <summary>Degrees from straight ahead, in the order in which places for a called portal are tried.</summary>
    private static readonly float[] Bearings = [0, 45, -45, 90, -90, 135, -135, 180];

    /// <summary>Stands in the city for good.</summary>
    public bool worldPortal;

    /// <summary>Where the player comes back to the city.</summary>
    public Transform? LabReturnTransform;
    public required VirtualCamera portalCamera;
    public required Transform model;

    /// <summary>The laboratory's exit.</summary>
    public bool isLabPortal;
    public bool isPortalAvailable;

    /// <summary>Raised by a city portal when the player has shrunk away.</summary>
    public Action? OnPlayerGone;

    private bool isEntered;

    /// <summary>A portal's ring looks along its x axis, and its y axis points down.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Rot.Euler(0, MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg + 90, 180);

    /// <summary>Opens the portal ahead of the player.</summary>
    public void ShowPortal()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.Instance._portalGeneration);
        Vector3 place = RandomNavmeshLocation(CallDistance);
        Open(place, Facing(Player.instance.Transform.Position - place));
    }

    public void ShowPortalAtPosition(Transform target) => Open(target.Position, target.Rotation);

    public void HidePortal()
    {
        isPortalAvailable = false;
        Transform.KillTweens();
        Transform.TweenScale(0, OpeningSeconds).WithEase(Ease.InBack);
    }

    /// <summary>
    /// A place in the street ahead of the player, or to a side when what is ahead cannot be walked to: the water, or
    /// the far side of a gate. Zero when there is no street at all.
    /// </summary>
    public Vector3 RandomNavmeshLocation(float radius)
    {
        Transform player = Player.instance.Transform;
        Vector3 ahead = player.Forward.Flat().IsZero() ? Vec.Forward : player.Forward.Flat().Normalized();
        NavMesh.Sample(player.Position.Flat(), radius, out Vector3 from);
        var path = new NavPath();
        foreach (float bearing in Bearings)
        {
            Vector3 wanted = player.Position.Flat() + Rot.Euler(0, bearing, 0).Rotate(ahead) * radius;
            if (
                NavMesh.Sample(wanted, radius, out Vector3 place, clearance: Clearance)
                && NavMesh.FindPath(from, place, path, cellLimit: SearchedCells)
                && path.Corners.Zip(path.Corners.Prepend(from), Vec.FlatDistance).Sum() < radius * LongestDetour
            )
                return place;
        }
        return from;
    }

    /// <summary>A debugging aid.</summary>
    public void SERT() => Prefs.SetInt(PrefKeys.PLAYER_UPGRADE_POINT, DebugUpgradePoints);

    protected override void OnFrame()
    {
        if (
            !worldPortal
            && isPortalAvailable
            && Vector3.Distance(Player.instance.Transform.Position, Transform.Position) >= CloseDistance
        )
            HidePortal();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A closed portal keeps its collider, as a point that cannot be seen.
        bool isOpen = isPortalAvailable || worldPortal || isLabPortal;
        if (other.Owner.Tag != "Player" || !isOpen || isEntered)
            return;
        AudioManager.Instance.PlayOneShot(AudioManager.Instance._teleportClip);
        if (Player.instance.damageController.isDead)
            return;
        isEntered = true;
        Tween shrink = Swallow(Player.instance);
        if (isLabPortal)
        {
            UiManager.Instance.LoadGameScene();
            return;
        }
        shrink.OnComplete(() => OnPlayerGone?.Invoke());
        if (LabReturnTransform is not null)
            PortalSpawn.Store(LabReturnTransform.Position);
        if (!TutorialManager.IsRunning)
            ItemUsedNumberController.Instance.SendEvent(worldPortal ? "PortalWorld" : "PortalGenerated");
    }

    protected override void OnDebugDraw()
    {
        if (!worldPortal || LabReturnTransform is not { } back)
            return;
        DebugShapes.DrawLine(Transform.Position + Vec.Up * ShrinkRise, back.Position, Color.White);
        Gizmoss.Color = new Color(0, 1, 0, 0.5f);
        Gizmoss.DrawBox(back.Position, back.LocalScale);
    }

    private void Open(Vector3 place, Quaternion rotation)
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.SetPose(place, rotation);
        isPortalAvailable = true;
        Require<Collider>().Enabled = true;
        model.Owner.SetActive(true);
        Transform.TweenScale(OpenScale, OpeningSeconds).WithEase(Ease.OutExpo);
    }

    private Tween Swallow(Player player)
    {
        player.damageController.keepPlayerAlive = true;
        portalCamera.Owner.SetActive(true);
        PlayerMove.instance.StopMove();
        Transform body = player.Transform;
        body.TweenScale(0, ShrinkSeconds);
        return body.TweenMove(model.Position.WithY(body.Position.Y + ShrinkRise), ShrinkSeconds).WithEase(Ease.Linear);
    }
}
