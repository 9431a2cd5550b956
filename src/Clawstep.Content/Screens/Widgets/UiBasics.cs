namespace Clawstep.Content.Screens.Widgets;

/// <summary>Boxes, pictures and text. Each is added in the middle of its parent; see <see cref="UiPlacing"/>.</summary>
public static class UiBasics
{
    private const float LineRoom = 1.4f;

    extension(UiElement parent)
    {
        /// <summary>An invisible holder that fills its parent.</summary>
        public UiRect AddGroup(string name) => parent.AddGroup(name, 0, 0).Stretched();

        public UiRect AddGroup(string name, float width, float height) =>
            UiRect.Create(name, parent.Transform, new Vector2(width, height));

        public UiImage AddBox(float width, float height, Color color, float corner = UiStyle.ButtonCorner) =>
            parent.AddGroup("Box", width, height).Owner.Add(new UiImage { Color = color, CornerRadius = corner });

        public UiImage AddDisc(float size, Color color) => parent.AddBox(size, size, color, UiImage.Round);

        /// <summary>A ring that fills clockwise with its fill amount.</summary>
        public UiImage AddRing(float size, float thickness, Color color)
        {
            var ring = parent.AddDisc(size, color);
            (ring.Stroke, ring.FillMethod) = (thickness, FillMethod.Radial);
            return ring;
        }

        /// <summary>A soft round light to put behind a picture.</summary>
        public UiImage AddGlow(float size, Color color)
        {
            var glow = parent.AddDisc(size / 2, color);
            glow.Blur = size / 2;
            return glow;
        }

        /// <summary>A sheet of colour over the whole parent that takes every touch.</summary>
        public UiImage AddCover(string name, Color color) =>
            parent.AddGroup(name).Owner.Add(new UiImage { Color = color, CatchesTouches = true });

        /// <summary>The dark rounded panel. It lets touches through to the joystick.</summary>
        public UiImage AddPanel(float width, float height)
        {
            var panel = parent.AddBox(width, height, UiStyle.Panel, UiStyle.PanelCorner).Named("Panel");
            panel.Shadow = MathF.Min(28, height / 6);
            return panel;
        }

        /// <summary>A raised area on a panel, for one item of a list.</summary>
        public UiImage AddCard(float width, float height)
        {
            var card = parent.AddBox(width, height, UiStyle.Card).Named("Card");
            card.Lip = 5;
            return card;
        }

        public UiImage AddIcon(Sprite? icon, float size) =>
            parent.AddGroup("Icon", size, size).Owner.Add(new UiImage { Sprite = icon });

        /// <summary>One line, as wide as the parent unless a width is given. It shrinks when it would not fit.</summary>
        public Label AddText(
            string text,
            float size = UiStyle.Medium,
            float? width = null,
            TextAlign align = TextAlign.Centre,
            Color? color = null
        ) =>
            parent
                .AddGroup("Text", width ?? parent.Rect.Size.X, size * LineRoom)
                .Owner.Add(
                    new Label
                    {
                        Text = text,
                        FontSize = size,
                        Align = align,
                        Color = color ?? Color.White,
                    }
                );

        /// <summary>A line of bold text with a dark rim, for titles and for reading over the world.</summary>
        public Label AddOutlinedText(string text, float size = UiStyle.Medium, float? width = null, Color? color = null)
        {
            var label = parent.AddText(text, size, width, color: color);
            label.Outlined = label.Bold = true;
            return label;
        }

        /// <summary>Text that wraps inside a box.</summary>
        public Label AddParagraph(string text, float width, float height, float size = UiStyle.Small) =>
            parent
                .AddGroup("Text", width, height)
                .Owner.Add(
                    new Label
                    {
                        Text = text,
                        FontSize = size,
                        Wraps = true,
                    }
                );
    }

    /// <summary>Outlined text in the world, facing the camera; its letters are about <paramref name="height"/> units tall.</summary>
    public static Label AddWorldText(this SceneObject parent, string text, Vector3 localPosition, float height = 0.8f)
    {
        var size = height * Canvas.PixelsPerUnit;
        var canvas = Canvas.CreateWorld("World text", parent.Transform, localPosition, new Vector2(20, 4) * size);
        return canvas.AddOutlinedText(text, size).Stretched();
    }
}
