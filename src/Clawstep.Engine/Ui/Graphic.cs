namespace Clawstep.Engine.Ui;

/// <summary>Something that a canvas draws. Children are drawn over their parent, later siblings over earlier ones.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>
    /// Whether a touch stops here, even when the graphic is transparent. It goes to the nearest
    /// <see cref="UiControl"/> on this object or above it, if there is one.
    /// </summary>
    public bool CatchesTouches { get; set; }
}
