/*
 * Opens and closes the map as one paired change of global state. EnableMinimap starts the zoom and
 * drag routines, stops particles, physics, game time and fog, locks the player and then raises
 * OnShowMinimap; DisableMinimap undoes these and raises OnHideMinimap. Both return early when
 * isActive already matches, so calls don't stack. Anything added to one needs its counterpart in
 * the other.
 */
namespace Clawstep.Game.World.Map;

/// <summary>The map: a camera high above the frozen world. North, +x, is up on its picture.</summary>
public sealed partial class MinimapCamera : Singleton<MinimapCamera>
{
    public enum typeEnum
    {
        Perspective,
        Orthographic,
    }

    public typeEnum type;

    /// <summary>The height that the map opens at.</summary>
    public float cameraY;

    // Null in the unconfigured copy that a scene without a map gets.
    public SceneObject? icnShowMap;
    public SceneObject? icnHideMap;
    public SceneObject? btn_LocatePlayer;

    public Action? OnShowMinimap;
    public Action? OnHideMinimap;

    private readonly Routine?[] loopCoroutins = new Routine?[2];
    private List<ParticleSystem> particles = [];
    private Vector3 targetPosition;
    private Camera? camera;

    public bool isActive { get; private set; }

    public void EnableMinimap()
    {
        if (isActive)
            return;
        loopCoroutins[0] = StartRoutine(ControlZoom());
        loopCoroutins[1] = StartRoutine(ControlMovement());
        ItemUsedNumberController.Instance.SendEvent("MiniMap");
        // Remembers just the systems that were playing, so that closing the map doesn't start ones
        // that were idle.
        particles = SceneQuery.FindAll<ParticleSystem>().FindAll(system => system.IsPlaying);
        foreach (ParticleSystem system in particles)
            system.Stop(withChildren: false);
        PhysicsWorld.AutoSimulate = false;
        // Swings, agents and fuses run on game time, not on physics.
        GameTime.Pause(this);
        Atmosphere.Fog = false;
        Player.instance.LockPlayer();
        Vector3 player = Player.instance.Transform.Position;
        // The opening height is never below minY: with minY at 60, a cameraY of 40 opens at 60.
        SetPosition(player.X, MathF.Max(cameraY, minY), player.Z);
        SetShowing(true);
        UiManager.Instance.DisableJoystick();
        UiManager.Instance.HideHUD();
        GameplayManager.Instance.isMinimapActive = true;
        // Raised last, so listeners find isActive set and the camera already over the player.
        OnShowMinimap?.Invoke();
    }

    public void DisableMinimap()
    {
        if (!isActive)
            return;
        foreach (Routine? routine in loopCoroutins)
            routine?.Stop();
        // A remembered system may have been destroyed while the map was open, hence the null
        // check.
        foreach (ParticleSystem system in particles)
            system.OrNull()?.Play(withChildren: false);
        PhysicsWorld.AutoSimulate = true;
        // Pause and Resume get the same object, which ties this release to the map's own pause.
        GameTime.Resume(this);
        Atmosphere.Fog = true;
        Player.instance.UnlockPlayer();
        SetShowing(false);
        PlayerMove.instance.allowMove = true;
        UiManager.Instance.EnableJoystick();
        UiManager.Instance.ShowHUD();
        GameplayManager.Instance.isMinimapActive = false;
        OnHideMinimap?.Invoke();
    }

    public void LocatePlayer()
    {
        Vector3 player = Player.instance.Transform.Position;
        SetPosition(player.X, Transform.Position.Y, player.Z);
    }

    /// <summary>
    /// Both are set together because Drag adds to targetPosition; a stale target would make the map
    /// jump back on the next drag.
    /// </summary>
    public void SetPosition(float x, float y, float z) => Transform.Position = targetPosition = new Vector3(x, y, z);

    public void SetTargetPosition(Vector3 position) => targetPosition = position;

    protected override void OnStart()
    {
        dragSpeed *= Display.Aspect;
        camera = Get<Camera>();
        // Drag divides the current size by this, so zooming out from 60 to 120 doubles the units
        // moved for a pixel.
        openingZoom = camera?.OrthographicSize ?? 0;
        targetPosition = Transform.Position;
        SetShowing(false);
    }

    protected override void OnDestroy()
    {
        // A scene that ends while the map shows must not leave the next one frozen.
        if (isActive)
            PhysicsWorld.AutoSimulate = true;
    }

    private void SetShowing(bool showing)
    {
        isActive = showing;
        camera?.Enabled = showing;
        icnShowMap?.SetActive(!showing);
        icnHideMap?.SetActive(showing);
        btn_LocatePlayer?.SetActive(showing);
    }
}
