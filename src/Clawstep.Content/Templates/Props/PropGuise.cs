namespace Clawstep.Content.Templates.Props;

/// <summary>
/// Gives a prop the model, size and level that belong to the place where it appears. One template
/// replaces every spent prop, and this way a bench still comes back as a bench.
/// </summary>
public sealed class PropGuise : Component
{
    private const float PopSeconds = 0.35f;

    private static readonly PropModel[] Light = [PropModels.Crate, PropModels.Barrel, PropModels.Cone, PropModels.Bin];
    private static readonly PropModel[] All = [.. Light, PropModels.Bench, PropModels.Hydrant];

    public required MeshRenderer Renderer { get; init; }

    public required Transform Grip { get; init; }

    protected override void OnEnable()
    {
        Vector3 place = Transform.Position;
        uint dice = (uint)(Scalar.RoundToInt(place.X) * 73856093 ^ Scalar.RoundToInt(place.Z) * 19349663) >> 4;
        PropModel model = All[dice % All.Length];
        Owner.Name = model.Name;
        Renderer.Mesh = model.Mesh;
        Grip.LocalPosition = Vec.Up * model.Size.Y * 0.8f;
        var box = Require<BoxCollider>();
        (box.Size, box.Center) = (model.Size, Vec.Up * model.Size.Y / 2);

        Require<TargetObject>()._level = !Light.Contains(model) && IsBoltedDown(place) ? 1 : 0;

        Renderer.Transform.LocalScale = Vector3.Zero;
        Renderer.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>From Downtown on, where that ability is sold, a camp's heavy props take a stronger arm.</summary>
    private static bool IsBoltedDown(Vector3 place) =>
        CityPlan
            .Districts.Where(district => district.Id >= DistrictId.Downtown)
            .SelectMany(district => district.Camps)
            .SelectMany(camp => camp.PropSpots)
            .Any(spot => Vector3.Distance(spot.Position, place) < 0.01f);
}
