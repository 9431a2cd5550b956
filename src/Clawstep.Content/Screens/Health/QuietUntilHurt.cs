namespace Clawstep.Content.Screens.Health;

/// <summary>Keeps an unhurt soldier's bar small and free of figures, so that a crowd is not buried under its bars.</summary>
public sealed class QuietUntilHurt : Component
{
    private const float GrowPerSecond = 8;

    private static readonly Vector3 QuietScale = new(0.5f, 0.42f, 1);

    public required HealthBar Bar { get; init; }

    private float size;

    protected override void OnEnable() => Show(0);

    protected override void OnLateFrame()
    {
        float wanted = Bar.damageController.health < Bar.damageController.maxHealth ? 1 : 0;
        if (size != wanted)
            Show(Scalar.MoveTowards(size, wanted, GrowPerSecond * GameTime.Delta));
    }

    private void Show(float amount)
    {
        size = amount;
        Bar.pbar.Transform.Parent!.LocalScale = Vector3.Lerp(QuietScale, Vector3.One, size);
        Bar.healthTxt.Enabled = Bar.DamageTxt.Enabled = size > 0;
    }
}
