/*
 * Builds tweens that drive one property of an interface component to a target value over a
 * duration. Each method gives Tweens.To a getter and a setter on the component and binds the tween
 * to it with For. The steps write through the public property, so that property's own rules hold
 * while the tween runs.
 */
namespace Clawstep.Engine.Ui;

/// <summary>Tweens of interface values. Each has the component as its target.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this Graphic self, float to, float duration) =>
        Tweens.To(() => self.Alpha, alpha => self.Alpha = alpha, to, duration).For(self);

    public static Tween TweenFade(this UiGroup self, float to, float duration) =>
        Tweens.To(() => self.Alpha, alpha => self.Alpha = alpha, to, duration).For(self);

    public static Tween TweenColor(this Graphic self, Color to, float duration) =>
        Tweens.To(() => self.Color, color => self.Color = color, to, duration).For(self);

    /// <summary>
    /// The FillAmount setter clamps to 0 to 1, so a step beyond that range is drawn as empty or
    /// full.
    /// </summary>
    public static Tween TweenFill(this UiImage self, float to, float duration) =>
        Tweens.To(() => self.FillAmount, amount => self.FillAmount = amount, to, duration).For(self);

    /// <summary>
    /// The target is an offset from the anchors, not a place on the screen. The setter works out
    /// the anchor point afresh at each step, so a parent that changes size meanwhile does not spoil
    /// the end position.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect self, Vector2 to, float duration) =>
        Tweens.To(() => self.AnchoredPosition, position => self.AnchoredPosition = position, to, duration).For(self);

    /// <summary>Moves both anchors to one point.</summary>
    public static Tween TweenAnchors(this UiRect self, Vector2 to, float duration) =>
        Tweens
            .To(() => self.AnchorMin, anchor => self.Reshape(anchor, anchor, self.Pivot, self.SizeDelta), to, duration)
            .For(self);

    public static Tween TweenScroll(this ScrollView self, float to, float duration) =>
        Tweens.To(() => self.VerticalPosition, position => self.VerticalPosition = position, to, duration).For(self);
}
