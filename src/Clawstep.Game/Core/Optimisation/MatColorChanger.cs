namespace Clawstep.Game.Core.Optimisation;

/// <summary>Blends a colour property of all the object's renderers. Needs a <see cref="ColorSetter"/> beside it.</summary>
public sealed class MatColorChanger : Component
{
    public required Color[] _targetColor;

    private List<Renderer> renderers = [];
    private ColorSetter _colorSetter = null!;
    private Color lastColor;

    public void ChangeColorSmoothly(float duration, int index, string propertyName) =>
        _colorSetter.SetColor(
            color => SetColorOnObj(color, propertyName),
            null,
            lastColor,
            _targetColor[index],
            duration
        );

    public void SetColorOnObj(Color color, string propertyName)
    {
        foreach (var renderer in renderers)
            renderer.Properties.SetColor(propertyName, color);
        lastColor = color;
    }

    public void GetAllRenderers() => renderers = Owner.GetAllInChildren<Renderer>();

    protected override void OnCreate()
    {
        _colorSetter = Require<ColorSetter>();
        GetAllRenderers();

        // Otherwise the first blend would flash up from black.
        lastColor = _targetColor[0];
    }
}
