namespace Clawstep.Content.Screens.Widgets;

/// <summary>Buttons. Each is named after its text, which is how a playtest finds it.</summary>
public static class UiButtons
{
    public const float IconButtonSize = 124;
    private const float CaptionSize = 23;

    private static readonly Action PlayClick = () => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_Btn);

    extension(UiElement parent)
    {
        /// <summary>Yellow unless a colour is given.</summary>
        public Button AddButton(
            string text,
            Action? clicked,
            float width = 380,
            float height = 96,
            Color? color = null,
            Sprite? icon = null
        )
        {
            var button = parent.AddBlankButton(text, clicked, width, height, color ?? UiStyle.Main);
            var caption = button.AddOutlinedText(text, height < 64 ? UiStyle.Small : UiStyle.Medium).Stretched(14, 4);
            caption.Rect.AnchoredPosition = new Vector2(0, button.Face.Lip / 2);
            caption.Icon = icon;
            return button;
        }

        /// <summary>A green button that shows a currency and an amount. Its caption holds the price.</summary>
        public Button AddPriceButton(
            string name,
            Sprite currency,
            int price,
            Action? clicked,
            float width = 240,
            float height = 84
        )
        {
            var button = parent.AddButton(name, clicked, width, height, UiStyle.Confirm, currency);
            button.Caption.SetNumber(price);
            return button;
        }

        /// <summary>A square button that shows a picture, and its name underneath if it is captioned.</summary>
        public Button AddIconButton(
            string name,
            Sprite icon,
            Action? clicked,
            float size = IconButtonSize,
            Color? color = null,
            bool captioned = false
        )
        {
            var button = parent.AddBlankButton(name, clicked, size, size, color ?? UiStyle.Plain);
            button.AddIcon(icon, size * (captioned ? 0.6f : 0.72f)).At(0, captioned ? size * 0.14f : 3);
            if (captioned)
                button
                    .AddOutlinedText(name, size > IconButtonSize * 1.4f ? UiStyle.Medium : CaptionSize, size - 4)
                    .At(Anchor.Bottom, 0, 10 + size * 0.15f);
            return button;
        }

        /// <summary>A button with nothing on it yet, such as a card that can be chosen.</summary>
        public Button AddBlankButton(string name, Action? clicked, float width, float height, Color color)
        {
            var face = parent.AddBox(width, height, color).Named(name);
            (face.Lip, face.Shadow, face.CatchesTouches) = (MathF.Min(8, height / 11), 10, true);
            return face.Owner.Add(new Button { Clicked = PlayClick + clicked });
        }
    }

    extension(Button button)
    {
        public Label Caption => button.Owner.GetInChildren<Label>(includeInactive: true)!;

        public UiImage Face => button.Owner.Get<UiImage>()!;
    }
}
