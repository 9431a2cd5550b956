/*
 * Takes over the stepping of the object's ParticleSystem and turns its particles into a mesh of
 * textured squares. OnCreate calls Initialize, which finds the system and its texture; OnFrame
 * then advances it, and FillMesh writes four corners for each particle.
 */
namespace Clawstep.Game.Core.Hud;

/// <summary>Draws its object's particles as part of the interface, in pixels. They move on while the game is paused.</summary>
public sealed class UIParticleSystem : MeshGraphic
{
    private static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    public Texture? particleTexture;
    public Sprite? particleSprite;

    private ParticleSystem? _particleSystem;

    public override Texture? MainTexture => particleTexture ?? particleSprite?.Texture;

    /// <returns>False when the object has no particle system.</returns>
    public bool Initialize()
    {
        _particleSystem ??= Get<ParticleSystem>();
        if (_particleSystem is null)
            return false;
        // Set to manual so that OnFrame can step the system with real time.
        _particleSystem.IsManual = true;
        // The material's texture wins over the one set on this component, which stays as the
        // fallback.
        particleTexture = _particleSystem.Style.Material.Texture ?? particleTexture;
        return true;
    }

    public override void FillMesh(List<UiVertex> corners)
    {
        corners.Clear();
        if (!Owner.ActiveInHierarchy || _particleSystem is not { } system)
            return;
        foreach (var particle in system.Particles)
        {
            // The corners are in this object's own space, so world positions are converted first.
            // Depth is dropped.
            var centre = (
                system.Style.InLocalSpace ? particle.Position : Transform.InverseTransformPoint(particle.Position)
            ).AsVector2();
            // The minus sign makes a positive rotation turn clockwise with Y pointing up.
            var (sin, cos) = MathF.SinCos(-float.DegreesToRadians(particle.Rotation));
            // Half the size, as the corners lie on both sides of the centre. Size 10 at 0 degrees
            // gives right (5, 0) and up (0, 5); at 90 degrees, right (0, -5) and up (5, 0).
            var right = new Vector2(cos, sin) * particle.Size / 2;
            var up = new Vector2(-right.Y, right.X);
            var uv = system.Style.Sheet?.FrameAt(particle.Progress) ?? WholeTexture;
            // The corners go round the square from lower left by way of upper left. Their texture
            // points must keep step, with X, Y as the low corner of the frame and Z, W as the high
            // one.
            corners.Add(new UiVertex(centre - right - up, new(uv.X, uv.Y), particle.Color));
            corners.Add(new UiVertex(centre - right + up, new(uv.X, uv.W), particle.Color));
            corners.Add(new UiVertex(centre + right + up, new(uv.Z, uv.W), particle.Color));
            corners.Add(new UiVertex(centre + right - up, new(uv.Z, uv.Y), particle.Color));
        }
    }

    protected override void OnCreate()
    {
        if (!Initialize())
            Enabled = false;
    }

    protected override void OnFrame() => _particleSystem?.Simulate(GameTime.RealDelta);
}
