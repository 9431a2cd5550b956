/*
 * Hides an arm by scaling its pieces to zero one after another, and restores them in reverse
 * order. InitFoldState must run first, since unfolding reads the sizes it stored. StartFolding and
 * StartUnfolding go through Begin, which replaces a run still in progress, and both routines end
 * in Finish, which invokes the callback.
 */
namespace Clawstep.Game.Arms.States;

/// <summary>An arm that shrinks into the body piece by piece, and grows out of it again.</summary>
public abstract class Arm_FoldState : Arm_BaseState
{
    public ParticleSystem? foldingVfx;

    /// <summary>The arm's end piece: folded first, restored last.</summary>
    public Transform rake = null!;

    /// <summary>The pieces in folding order.</summary>
    public Transform[] foldingTransforms = [];

    private readonly Dictionary<Transform, Vector3> scalesDictionary = [];
    private bool folding;

    /// <summary>Records the unfolded sizes. A derived state calls it before its first frame.</summary>
    public void InitFoldState()
    {
        // Call this once, with the arm at full size: a second call would subscribe again and
        // record whatever scales the pieces have then.
        scalesDictionary[rake] = rake.LocalScale;
        foreach (Transform piece in foldingTransforms)
            scalesDictionary[piece] = piece.LocalScale;
        // Without a parent the effect does not inherit the scale of a shrinking piece;
        // UpdateFoldingVfxPosition carries it along instead.
        foldingVfx?.Transform.SetParent(null);
        Player.instance.playerEvents.OnPostBodyIkUpdate += UpdateFoldingVfxPosition;
    }

    public void EnterFolded()
    {
        if (folding)
            return;
        foreach (Transform piece in foldingTransforms)
            piece.LocalScale = Vector3.Zero;
    }

    /// <summary>Interrupting a fold or an unfold also stops every other routine of this state.</summary>
    public void StartFolding(float eachFoldDuration, Action? onFoldingCompleted) =>
        Begin(FoldRoutine(eachFoldDuration, onFoldingCompleted));

    /// <inheritdoc cref="StartFolding"/>
    public void StartUnfolding(float eachFoldDuration, Action? onUnfoldingCompleted) =>
        Begin(UnfoldRoutine(eachFoldDuration, onUnfoldingCompleted));

    public void UpdateFoldingVfxPosition() => foldingVfx?.Transform.Position = rake.Position;

    private void Begin(IEnumerator<Wait> routine)
    {
        // The stopped run never invokes its callback. ScaleTransform starts from a piece's current
        // scale, so a half-folded piece turns round without a jump.
        if (folding)
            StopAllRoutines();
        folding = true;
        StartRoutine(routine);
    }

    private IEnumerator<Wait> FoldRoutine(float duration, Action? completed)
    {
        yield return Wait.Frame;
        foreach (Wait wait in ScaleTransform(rake, Vector3.Zero, duration))
            yield return wait;
        foldingVfx?.Play();
        foreach (Transform piece in foldingTransforms)
        {
            foreach (Wait wait in ScaleTransform(piece, Vector3.Zero, duration))
                yield return wait;
        }
        Finish(completed);
    }

    private IEnumerator<Wait> UnfoldRoutine(float duration, Action? completed)
    {
        yield return Wait.Frame;
        foldingVfx?.Play();
        for (int i = foldingTransforms.Length - 1; i >= 0; i--)
        {
            foreach (
                Wait wait in ScaleTransform(foldingTransforms[i], scalesDictionary[foldingTransforms[i]], duration)
            )
                yield return wait;
        }
        // The rake returns in one step, so with four pieces at 0.1 seconds each, folding takes
        // about 0.5 seconds and unfolding about 0.4.
        rake.LocalScale = scalesDictionary[rake];
        Finish(completed);
    }

    private void Finish(Action? completed)
    {
        foldingVfx?.Stop();
        // Cleared before the callback, so that the callback can start the next run without Begin
        // stopping every routine.
        folding = false;
        completed?.Invoke();
    }

    private static IEnumerable<Wait> ScaleTransform(Transform piece, Vector3 target, float duration)
    {
        Vector3 start = piece.LocalScale;
        for (float t = 0; t <= 1; )
        {
            // With steps of 0.25, t goes 0.25, 0.5, 0.75, 1 and then 1.25; the clamp keeps that
            // last pass from overshooting the target.
            t += GameTime.Delta / duration;
            piece.LocalScale = Vector3.Lerp(start, target, Scalar.Clamp01(t));
            yield return Wait.Frame;
        }
        piece.LocalScale = target;
    }
}
