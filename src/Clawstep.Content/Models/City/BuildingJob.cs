namespace Clawstep.Content.Models.City;

/// <summary>One building while it is modelled: its measures, its colours and the steps that every kind shares.</summary>
internal sealed class BuildingJob
{
    public const float GroundFloor = 3.8f;
    public const float Storey = 3;

    /// <summary>How far each coat of detail stands off the one below, so that they never flicker.</summary>
    public const float Coat = 0.03f;

    private const float PlinthHeight = 0.5f;

    public BuildingJob(ModelBuilder model, BuildingPlan plan)
    {
        (Model, Plan, Size) = (model, plan, plan.Size);
        Look = DistrictLook.Of(plan.District);
        Dice = new Dice(plan.Number);
        Wall = BuildingModels.WallColor(plan);
        Accent = Look.Accents[plan.Number % Look.Accents.Length];
    }

    public ModelBuilder Model { get; }
    public BuildingPlan Plan { get; }
    public Vector3 Size { get; }
    public DistrictLook Look { get; }
    public Dice Dice { get; }
    public Color Wall { get; set; }
    public Color Accent { get; }

    /// <summary>The four walls on their plinth, split above the ground floor so that it alone is darkened.</summary>
    public void Shell()
    {
        EachSide(
            (width, _) =>
            {
                Paint(0, GroundFloor / 2, width, GroundFloor, Wall, 0);
                Paint(0, (GroundFloor + Size.Y) / 2, width, Size.Y - GroundFloor, Wall, 0);
            }
        );
        Band(PlinthHeight / 2 - 0.1f, PlinthHeight, Wall.Shade(0.75f));
    }

    /// <summary>
    /// Calls back with each wall's width and number (0 south, 1 west, 2 north, 3 east), with the builder placed so
    /// that the wall lies in z = 0 and is seen from -z.
    /// </summary>
    public void EachSide(Action<float, int> build)
    {
        for (int side = 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (Size.X, Size.Z) : (Size.Z, Size.X);
            using (Model.At(Vector3.Zero, side * 90))
            using (Model.At(new(0, 0, -depth / 2)))
                build(width, side);
        }
    }

    /// <summary>Builds at each of the four corners, at a height and some way in, with +x and +z pointing outwards.</summary>
    public void EachCorner(float y, float inset, Action<ModelBuilder> build)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 way = new(corner % 2 * 2 - 1, 1, corner / 2 * 2 - 1);
            using (Model.At(new Vector3(Size.X / 2 - inset, y, Size.Z / 2 - inset) * way, scale: way))
                build(Model);
        }
    }

    /// <summary>A rectangle on the current wall.</summary>
    public void Paint(float x, float y, float width, float height, Color color, int coat = 1) =>
        Model.Plate(new(x, y, -coat * Coat), width, height, color);

    /// <summary>A shelf on the current wall: only the top and the front, which are all that is seen from above.</summary>
    public void Ledge(float x, float y, float width, float height, float depth, Color color) =>
        Model
            .Plate(new(x, y, -depth), width, height, color)
            .Tile(new(x, y + height / 2, -depth / 2), width, depth, color);

    /// <summary>A moulding all round the building.</summary>
    public void Band(float y, float height, Color color, float depth = 0.12f) =>
        EachSide((width, _) => Ledge(0, y, width + depth * 2, height, depth, color));

    /// <summary>The middles of as many bays of at least the given width as fit a wall.</summary>
    public static float[] Bays(float width, float leastBay)
    {
        var middles = new float[Math.Max(1, (int)(width / leastBay))];
        for (int i = 0; i < middles.Length; i++)
            middles[i] = ((i + 0.5f) / middles.Length - 0.5f) * width;
        return middles;
    }
}
