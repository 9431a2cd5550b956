namespace Clawstep.Content.Screens.Widgets;

/// <summary>Places a widget. Each call returns the widget, so that calls chain. y is up.</summary>
public static class UiPlacing
{
    extension<T>(T widget)
        where T : UiElement
    {
        /// <summary>Puts the widget's centre at an offset from its parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        /// <summary>Puts the widget's centre at an offset from an <see cref="Anchor"/> of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            widget.Rect.Reshape(anchor, anchor, Anchor.Centre, widget.Rect.Size);
            widget.Rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the widget inside an edge or corner of its parent, so many pixels in from it.</summary>
        public T Inside(Vector2 anchor, float x = 0, float y = 0)
        {
            var inward = Vector2.One - 2 * anchor;
            var margin = new Vector2(inward.X < 0 ? -x : x, inward.Y < 0 ? -y : y);
            var offset = inward * widget.Rect.Size / 2 + margin;
            return widget.At(anchor, offset.X, offset.Y);
        }

        /// <summary>Makes the widget fill its parent but for a margin.</summary>
        public T Stretched(float marginX = 0, float marginY = 0)
        {
            widget.Rect.Reshape(Vector2.Zero, Vector2.One, Anchor.Centre, -2 * new Vector2(marginX, marginY));
            widget.Rect.AnchoredPosition = Vector2.Zero;
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }
    }
}
