/*
 * Works out how one shown graphic is drawn from its group alpha and, if its control is a button,
 * that button's state. Motion gives a matrix to apply after the world matrix, Apply the final
 * colour, and Greyness a separate amount. The button is read at each call, not captured.
 */
namespace Clawstep.Desktop.Interface;

/// <summary>How its groups and the state of its button change the way a graphic is drawn.</summary>
internal readonly struct GraphicLook
{
    private const float HoverGrowth = 7;
    private const float PressGrowth = -8;
    private const float HoverTint = 0.12f;
    private const float PressShade = 0.86f;
    private const float DisabledContentAlpha = 0.85f;
    private const float DisabledGreyness = 0.7f;

    private readonly float alpha;
    private readonly Button? button;
    private readonly bool isFace;

    public GraphicLook(in ShownGraphic shown)
    {
        alpha = shown.Alpha;
        button = shown.Control as Button;
        // Tells the graphic on the button's own object from others under its control, such as a
        // label.
        isFace = button?.Owner == shown.Graphic.Owner;
    }

    public float Greyness => button is { Interactable: false } ? DisabledGreyness : 0;

    /// <summary>Swells or sinks the whole button by a few pixels, without touching its transform.</summary>
    public Matrix4x4 Motion
    {
        get
        {
            if (button is not { Interactable: true, IsHovered: true })
                return Matrix4x4.Identity;
            var growth = button.IsPressed ? PressGrowth : HoverGrowth;
            // Lengthens the diagonal by the growth: at 250 long, hovering scales by 1 + 7 / 250 =
            // 1.028 and pressing by 0.968.
            return Matrix4x4.CreateScale(1 + growth / button.Rect.Size.Length(), button.Transform.Position);
        }
    }

    public Color Apply(Color color)
    {
        color = color.WithAlpha(color.A * alpha);
        // The first match wins, so disabled beats hovered, and pressed beats plain hover. Pressing
        // darkens every graphic of the button, while hovering tints only its face.
        return button switch
        {
            { Interactable: false } when isFace => Palette.Disabled.WithAlpha(color.A),
            { Interactable: false } => color.WithAlpha(color.A * DisabledContentAlpha),
            { IsHovered: true, IsPressed: true } => color.Shade(PressShade),
            { IsHovered: true } when isFace => color.Tint(HoverTint),
            _ => color,
        };
    }
}
