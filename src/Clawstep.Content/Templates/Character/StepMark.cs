namespace Clawstep.Content.Templates.Character;

/// <summary>The mark that a claw leaves, which fades until the pool takes it back.</summary>
public sealed class StepMark : Component
{
    private const float FadeSeconds = 3.5f;

    private static readonly Material Ink = Material.Transparent();

    private MeshRenderer mark = null!;
    private float age;

    public static Template Template { get; } =
        new(() =>
        {
            var owner = new SceneObject("Step mark");
            MeshRenderer mark = owner.Show(ArmModels.StepMark, Ink, castsShadow: false);
            // Under dust and smoke, whichever is nearer.
            mark.SortingOrder = -1;
            owner.Add(new StepMark { mark = mark });
            return owner;
        });

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += GameTime.Delta;
        mark.Enabled = age < FadeSeconds;
        mark.Properties.SetFloat(ShaderProperty.Alpha, 1 - Scalar.SmoothStep(0, 1, age / FadeSeconds));
    }
}
