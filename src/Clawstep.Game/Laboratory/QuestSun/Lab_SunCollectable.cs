namespace Clawstep.Game.Laboratory.QuestSun;

/// <summary>The picture of one quest beside the sun. It is there only if that quest was done before this visit.</summary>
public sealed class Lab_SunCollectable : Component
{
    public required ObjectiveType type;

    /// <summary>Named after the kinds.</summary>
    public required IReadOnlyList<Sprite> icons;
    public required SpriteRenderer icon;

    private Vector3 scale;

    public void UpdateIcon() => icon.Sprite = icons.LastOrDefault(picture => picture.Name == type.Key()) ?? icon.Sprite;

    public void Rescale() =>
        Transform
            .TweenScale(scale * Rng.Range(0.7f, 1.2f), Rng.Range(1.5f, 1.8f))
            .WithEase(Ease.InOutBack)
            .YoyoForever();

    protected override void OnStart()
    {
        scale = Transform.LocalScale;
        if (!Prefs.Has(type.Key()))
        {
            Owner.SetActive(false);
            return;
        }
        UpdateIcon();
        Rescale();
    }

    protected override void OnPhysicsStep()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
