namespace Clawstep.Content.Screens.Widgets;

/// <summary>Widgets that show an amount. Each returns its outer part, for placing, and hands out the part that changes.</summary>
public static class UiGauges
{
    public const float CounterWidth = 190;
    public const float CounterHeight = 56;

    extension(UiElement parent)
    {
        /// <summary>A pill with an icon and a number.</summary>
        public UiImage AddCounter(Sprite icon, out Label number, float width = CounterWidth)
        {
            var pill = parent.AddPanel(width, CounterHeight).Named(icon.Name);
            pill.AddIcon(icon, 70).At(Anchor.Left, 22, 1);
            number = pill.AddText("0", width: width - 76).At(22, 0);
            number.Bold = true;
            return pill;
        }

        /// <summary>An empty bar in a dark track.</summary>
        public UiImage AddBar(float width, float height, Color color, out UiImage fill)
        {
            var track = parent.AddBox(width, height, UiStyle.Well, UiImage.Round).Named("Bar");
            var inset = MathF.Min(5, height / 6);
            fill = track.AddBox(0, 0, color, UiImage.Round).Stretched(inset, inset).Named("Fill");
            (fill.FillAmount, fill.Lip) = (0, height / 6);
            return track;
        }

        /// <summary>A dot with an exclamation mark on the parent's upper right corner.</summary>
        public UiImage AddBadge(float size = 44)
        {
            var badge = parent.AddDisc(size, UiStyle.Notice).At(Anchor.TopRight, -6, -6).Named("Badge");
            badge.Shadow = 6;
            badge.AddIcon(Icons.Alert, size * 0.72f);
            return badge;
        }

        /// <summary>A slider that steps in whole numbers.</summary>
        public Slider AddSlider(string name, float width, float min, float max)
        {
            const float Height = 44;
            var area = parent.AddBox(width, Height, Color.Clear).Named(name);
            area.CatchesTouches = true;
            area.AddBar(width, Height / 2, UiStyle.Main, out var fill);
            var handle = area.AddDisc(Height, Color.White).Rect;
            return area.Owner.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    WholeNumbers = true,
                    Fill = fill,
                    Handle = handle,
                }
            );
        }
    }
}
