namespace Clawstep.Content.Screens.Health;

/// <summary>A character's health bar.</summary>
public static class HealthBars
{
    private const float Height = 42;
    private const float FigureSize = 40;
    private const float DamageSize = 72;

    /// <param name="height">Of the bar above the owner's origin.</param>
    /// <param name="width">In pixels, 100 to the unit.</param>
    public static HealthBar Add(
        SceneObject owner,
        DamageController health,
        float height,
        bool friendly = false,
        float width = 160
    )
    {
        var holder = owner.Child("HealthBar", Vec.Up * height);
        var canvas = Canvas.CreateWorld("Canvas", holder.Transform, Vector3.Zero, new Vector2(width, Height));
        canvas.AddBar(width, Height, friendly ? Palette.Confirm : Palette.Hostile, out var fill);
        if (friendly)
            canvas.AddIcon(Icons.Heart, 58).At(Anchor.Left, -24, 0);
        var figure = canvas.AddOutlinedText("", FigureSize);
        // The player's bar hangs below him, in the ground as the world has it, and his numbers rise beside it.
        canvas.SeenThroughWalls = height < 0;
        var start = canvas.AddBox(0, 0, Color.Clear).At(friendly ? width * 1.4f : 0, friendly ? 0 : Height * 1.3f);
        return holder.Add(
            new HealthBar
            {
                _offset = Vec.Up * height,
                DamageColor = friendly ? Palette.Hostile.Tint(0.2f) : Color.White,
                pbar = fill,
                damageController = health,
                DamageTxt = canvas.AddOutlinedText("", DamageSize),
                healthTxt = figure,
                _txtOriginPlace = start.Transform,
            }
        );
    }
}
