namespace Clawstep.Engine.Ui;

/// <summary>A picture or, without a sprite, a rounded box.</summary>
public sealed class UiImage : Graphic
{
    /// <summary>A corner radius that makes any box a disc or a pill.</summary>
    public const float Round = 10000;

    private float fillAmount = 1;

    /// <summary>Drawn as large as fits, in its own proportions, multiplied by the colour.</summary>
    public Sprite? Sprite { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0 the box is only its outline, this many pixels wide: a frame or a ring.</summary>
    public float Stroke { get; set; }

    /// <summary>Pixels over which the box's edge fades, for glows.</summary>
    public float Blur { get; set; }

    /// <summary>How far, in pixels, the box's soft shadow spreads.</summary>
    public float Shadow { get; set; }

    /// <summary>Height in pixels of a darker rim along the bottom, which makes the box look raised.</summary>
    public float Lip { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The part that is drawn, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = value > 0 ? MathF.Min(value, 1) : 0;
    }

    /// <summary>Gives the rectangle one pixel for each texel of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.SizeDelta = new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
    }
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
