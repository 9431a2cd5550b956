namespace Clawstep.Game.World.Map;

// One finger drags the map and two zoom it.
public sealed partial class MinimapCamera
{
    /// <summary>How far the camera may stand beyond a bound.</summary>
    private const float Overshoot = 0.5f;

    private const float EaseShare = 20 * GameTime.RealDelta;

    /// <summary>Times the screen's aspect and the frame time, the units moved for a pixel at the opening zoom.</summary>
    public float dragSpeed = 3;

    /// <summary>The bounds of a perspective camera's height.</summary>
    public float minY = 60,
        maxY = 120;

    /// <summary>The bounds of an orthographic camera's size.</summary>
    public float minZoom = 35,
        maxZoom = 120;

    public int minZ = -170,
        maxZ = 170,
        minX = -250,
        maxX = 170;

    private Vector2 dragOrigin;
    private Vector2 f1_lastPos,
        f2_lastPos;
    private float openingZoom;
    private bool _isZooming;

    private IEnumerator<Wait> ControlMovement()
    {
        while (true)
        {
            if (!_isZooming && Touches.Count == 1)
                Drag();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ControlZoom()
    {
        while (true)
        {
            if (Touches.Count == 2)
                Zoom(Touches.All[0], Touches.All[1]);
            else if (Touches.Count == 0)
                _isZooming = false;
            yield return Wait.Frame;
        }
    }

    private void Drag()
    {
        // The origin follows a finger that is on a button too, or sliding off the button would fling the map.
        Vector2 pull = Touches.Held && !Touches.Pressed ? dragOrigin - Touches.Position : Vector2.Zero;
        dragOrigin = Touches.Position;
        if (!UiEvents.IsPointerOverUi)
        {
            float zoom = type == typeEnum.Orthographic ? camera!.OrthographicSize / openingZoom : 1;
            targetPosition += new Vector3(pull.Y, 0, -pull.X) * (dragSpeed * GameTime.RealDelta * zoom);
            if (type == typeEnum.Perspective && Touches.Held)
                targetPosition.Y = cameraY;
            SetPosition(Bounded(targetPosition.X, minX, maxX), targetPosition.Y, Bounded(targetPosition.Z, minZ, maxZ));
        }
        if (type == typeEnum.Perspective)
            Transform.Position = Transform.Position.WithY(Scalar.Lerp(Transform.Position.Y, cameraY, EaseShare));
    }

    private void Zoom(Touch first, Touch second)
    {
        _isZooming = true;
        float spread = Vector2.Distance(first.Position, second.Position) - Vector2.Distance(f1_lastPos, f2_lastPos);
        float outward = -MathF.Sign(spread) * first.Delta.Length();
        (f1_lastPos, f2_lastPos) = (first.Position, second.Position);
        if (type == typeEnum.Orthographic)
        {
            camera!.OrthographicSize = Scalar.Clamp(camera.OrthographicSize + outward * EaseShare, minZoom, maxZoom);
            return;
        }
        cameraY = Scalar.Clamp(Transform.Position.Y + outward, minY, maxY);
        SetPosition(Transform.Position.X, cameraY, Transform.Position.Z);
    }

    private static float Bounded(float value, int min, int max) =>
        value > max ? max + Overshoot
        : value < min ? min - Overshoot
        : value;
}
