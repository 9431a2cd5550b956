namespace Clawstep.Content.Screens.Widgets;

/// <summary>Pages, and the lists that fill them.</summary>
public static class UiPages
{
    /// <summary>How much of the top of a page's panel its title takes.</summary>
    public const float TitleRoom = 70;

    extension(UiElement parent)
    {
        /// <summary>A hidden page: a titled panel over the dimmed game, with a close button for a finger and Esc if there is an action for it.</summary>
        public Page AddPage(string title, float width, float height, Action? closed = null, Color? banner = null)
        {
            var cover = parent.AddCover(title, UiStyle.Dim).Hidden();
            var panel = cover.AddPanel(width, height).At(0, -20);
            panel.CatchesTouches = true;
            panel.Owner.Add(new PopIn());
            panel.AddBox(0, 0, UiStyle.Plain, UiStyle.PanelCorner).Stretched().Named("Rim").Stroke = 4;

            var ribbon = panel
                .AddBox(MathF.Min(width - 220, 620), 104, banner ?? Palette.Suit, 30)
                .At(Anchor.Top, 0, 0);
            (ribbon.Lip, ribbon.Shadow) = (9, 14);
            var heading = ribbon.AddOutlinedText(title, UiStyle.Large, ribbon.Rect.Size.X - 48).At(0, 5);
            var close = closed is null
                ? null
                : panel.AddIconButton("Close", Icons.Close, closed, 84).At(Anchor.TopRight, -22, -14);
            close?.GoesBack = true;
            return new Page(cover.Owner, panel, heading, close);
        }

        /// <summary>A holder that keeps its visible children in rows of equal cells; one row unless columns are given.</summary>
        public UiLayout AddGrid(
            float cellWidth,
            float cellHeight,
            float gap = 20,
            int columns = int.MaxValue,
            Vector2? alignment = null
        ) =>
            parent
                .AddGroup("Grid")
                .Owner.Add(
                    new UiLayout
                    {
                        Cell = new(cellWidth, cellHeight),
                        Gap = gap,
                        Columns = columns,
                        Alignment = alignment ?? Anchor.Centre,
                    }
                );

        /// <summary>A scrolling grid. Add the items to <paramref name="items"/>.</summary>
        public ScrollView AddScrollList(
            float width,
            float height,
            Vector2 cell,
            int columns,
            out UiLayout items,
            float gap = 20
        )
        {
            var window = parent.AddBox(width, height, Color.Clear).Named("Scroll list");
            window.CatchesTouches = true;
            window.Owner.Add(new UiMask());

            var content = window.AddGroup("Items", 0, 0);
            content.Reshape(Anchor.Top, Anchor.Top, Anchor.Top, new Vector2(width, height));
            items = content.Owner.Add(
                new UiLayout
                {
                    Cell = cell,
                    Columns = columns,
                    Gap = gap,
                    FitsHeight = true,
                }
            );

            var thumb = window.AddBox(0, 0, UiStyle.Muted with { A = 0.6f }).Named("Thumb").Rect;
            thumb.Reshape(Anchor.TopRight, Anchor.TopRight, Anchor.TopRight, new Vector2(10, height / 3));
            return window.Owner.Add(new ScrollView { Content = content, Thumb = thumb });
        }
    }
}

/// <param name="Root">Activate it to show the page.</param>
/// <param name="Panel">The parent of the page's content.</param>
public sealed record Page(SceneObject Root, UiImage Panel, Label Title, Button? Close);
