namespace Clawstep.Content.Templates.Props;

/// <summary>
/// Gives a prop the model, size and level that belong to the place where it appears. One template
/// replaces every spent prop, and this way a bench still comes back as a bench.
/// </summary>
public sealed class PropGuise : Component
{
    private const float PopSeconds = 0.35f;

    public required MeshRenderer Renderer { get; init; }

    public required Transform Grip { get; init; }

    protected override void OnEnable()
    {
        (PropModel model, int level) = PropPlaces.At(Transform.Position);
        Owner.Name = model.Name;
        Renderer.Mesh = model.Mesh;
        Grip.LocalPosition = Vec.Up * model.Size.Y * 0.8f;
        var box = Require<BoxCollider>();
        (box.Size, box.Center) = (model.Size, Vec.Up * model.Size.Y / 2);
        Require<TargetObject>()._level = level;

        Renderer.Transform.LocalScale = Vector3.Zero;
        Renderer.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }
}
