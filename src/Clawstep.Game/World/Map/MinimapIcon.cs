namespace Clawstep.Game.World.Map;

/// <summary>A thing's marker on the map, drawn by the sprite renderer on the same object.</summary>
public sealed class MinimapIcon : MinimapListener
{
    /// <summary>The height above the parent.</summary>
    public float y = 1;

    /// <summary>What it marks; by default the object that it was built under.</summary>
    public Transform? parent;

    public bool clearParentOnStart = true;

    public void Show()
    {
        Require<SpriteRenderer>().Enabled = true;
        UpdatePosition();
    }

    public void Hide() => Require<SpriteRenderer>().Enabled = false;

    /// <summary>An icon whose thing is gone or switched off retires for good.</summary>
    public void UpdatePosition()
    {
        if (parent.IsAlive() && parent.Owner.ActiveInHierarchy)
        {
            Transform.Position = parent.Position + Vec.Up * y;
            return;
        }
        StopListening();
        Hide();
        Owner.SetActive(false);
    }

    public void SetIcon(Sprite sprite) => Require<SpriteRenderer>().Sprite = sprite;

    protected override void OnStart()
    {
        parent ??= Transform.Parent;
        if (clearParentOnStart)
            Transform.SetParent(null);
        base.OnStart();
    }

    protected override void OnMapShown() => Show();

    protected override void OnMapHidden() => Hide();
}
