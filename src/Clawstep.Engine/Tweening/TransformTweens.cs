namespace Clawstep.Engine.Tweening;

/// <summary>Tweens of a pose. Each has the transform as its target and starts from the pose it finds when it begins.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform self, Vector3 to, float duration) =>
        Tweens.To(() => self.Position, value => self.Position = value, to, duration).For(self);

    /// <summary>Changes the world height only, so that other code may move the object meanwhile.</summary>
    public static Tween TweenMoveY(this Transform self, float to, float duration) =>
        Tweens.To(() => self.Position.Y, y => self.Position = self.Position with { Y = y }, to, duration).For(self);

    public static Tween TweenLocalMove(this Transform self, Vector3 to, float duration) =>
        Tweens.To(() => self.LocalPosition, value => self.LocalPosition = value, to, duration).For(self);

    public static Tween TweenLocalMoveX(this Transform self, float to, float duration) =>
        self.TweenLocalAxis(0, to, duration);

    public static Tween TweenLocalMoveY(this Transform self, float to, float duration) =>
        self.TweenLocalAxis(1, to, duration);

    /// <summary>Moves in hops that rise <paramref name="height"/> above the straight line.</summary>
    public static Tween TweenJump(this Transform self, Vector3 to, float height, float duration, int hops = 1) =>
        Tweens
            .Custom(
                duration,
                () => self.Position,
                (from, t) =>
                {
                    float hop = t * hops % 1;
                    self.Position = Vector3.Lerp(from, to, t) + Vec.Up * (4 * height * hop * (1 - hop));
                }
            )
            .WithEase(Ease.Linear)
            .For(self);

    /// <summary>Moves at an even pace along a smooth line through world points, from the first to the last.</summary>
    public static Tween TweenPath(this Transform self, IReadOnlyList<Vector3> points, float duration)
    {
        var path = new SmoothPath(points);
        return Tweens.Value(0, 1, duration, t => self.Position = path.PositionAt(t)).For(self);
    }

    public static Tween TweenScale(this Transform self, Vector3 to, float duration) =>
        Tweens.To(() => self.LocalScale, value => self.LocalScale = value, to, duration).For(self);

    public static Tween TweenScale(this Transform self, float to, float duration) =>
        self.TweenScale(new Vector3(to), duration);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotate(this Transform self, Quaternion to, float duration) =>
        Tweens
            .Custom(duration, () => self.Rotation, (from, t) => self.Rotation = Quaternion.Slerp(from, to, t))
            .For(self);

    public static Tween TweenRotate(this Transform self, Vector3 eulerAngles, float duration) =>
        self.TweenRotate(Rot.Euler(eulerAngles), duration);

    public static Tween TweenLocalRotate(this Transform self, Vector3 eulerAngles, float duration)
    {
        Quaternion to = Rot.Euler(eulerAngles);
        return Tweens
            .Custom(duration, () => self.LocalRotation, (from, t) => self.LocalRotation = Quaternion.Slerp(from, to, t))
            .For(self);
    }

    /// <summary>Turns about its own axes by angles that may exceed a full turn.</summary>
    public static Tween TweenSpin(this Transform self, Vector3 degrees, float duration) =>
        Tweens
            .Custom(duration, () => self.LocalRotation, (from, t) => self.LocalRotation = from * Rot.Euler(degrees * t))
            .For(self);

    /// <summary>Turns to face a world point; with <paramref name="yawOnly"/>, about the vertical axis alone.</summary>
    public static Tween TweenLookAt(this Transform self, Vector3 point, float duration, bool yawOnly = false)
    {
        Vector3 direction = point - self.Position;
        if (yawOnly)
            direction.Y = 0;
        return self.TweenRotate(
            direction.LengthSquared() < 1e-8f ? self.Rotation : Rot.LookRotation(direction),
            duration
        );
    }

    /// <summary>Springs towards its scale plus <paramref name="amount"/> and settles back.</summary>
    public static Tween TweenPunchScale(this Transform self, float amount, float duration) =>
        self.TweenScale(self.LocalScale + new Vector3(amount), duration).WithEase(Ease.Punch);

    /// <inheritdoc cref="Tweens.Shake"/>
    public static Tween TweenShake(
        this Transform self,
        float duration,
        float strength,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Tweens
            .Shake(
                () => self.LocalPosition,
                value => self.LocalPosition = value,
                duration,
                new Vector3(strength),
                vibrato,
                randomness
            )
            .For(self);

    public static void KillTweens(this Transform self, bool complete = false) => Tweens.Kill(self, complete);

    private static Tween TweenLocalAxis(this Transform self, int axis, float to, float duration) =>
        Tweens
            .To(
                () => self.LocalPosition[axis],
                value => self.LocalPosition = self.LocalPosition.WithElement(axis, value),
                to,
                duration
            )
            .For(self);
}
