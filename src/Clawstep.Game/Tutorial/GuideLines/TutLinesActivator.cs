/*
 * Runs the frozen lessons at the start of a round. The game-start event leads to a routine that
 * switches the player component off, turns the body toward the enemy, pauses time and shows the
 * lines for the current index. ShowingTutLinesFinished then opens the panel and arms the tap, on
 * which OnFrame resumes time, hides the lesson and moves the index on. The yellow ball's panel
 * shares that tap but leaves the index alone.
 */
namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>A lesson at the start of the round: the game freezes, lines are drawn, a panel explains, a tap goes on.</summary>
public sealed class TutLinesActivator : Component
{
    private const float StartDelay = 1;
    private const float TurnSeconds = 0.25f;
    private const float YellowBallDelay = 0.8f;

    // One entry for each lesson.
    public required SceneObject[] tutLines;
    /// <summary>
    /// Read with the same index as tutLines, whose length alone is checked, so this array and
    /// allPolylines need at least as many entries.
    /// </summary>
    public required SceneObject[] tutPanels;
    public required SceneObject[] allPolylines;

    // Two markers, placed for the first lesson.
    public SceneObject? greenBall;
    public SceneObject? yellowBall;
    public Transform? greenBallPos;
    public Transform? yellowBallPos;

    public required Transform player;

    /// <summary>What the player is turned toward.</summary>
    public required Transform enemy;
    public bool isRotating;
    public bool shouldRegisterTap;
    public int currentTutLineIndex;
    public SceneObject? releaseTutPanel;
    public SceneObject? releaseBombTutPanel;
    public SceneObject? yellowBallTutPanel;

    /// <summary>The next tap belongs to the yellow ball's panel.</summary>
    public bool shouldNotIncrementTutIndex;

    private GameEvents? events;

    public void ShowTutLine()
    {
        // With two lessons the index ends at 2, and later calls start nothing.
        if (currentTutLineIndex < tutLines.Length)
            StartRoutine(EnableFirstTutLines());
    }

    public void ShowingTutLinesFinished()
    {
        tutPanels[currentTutLineIndex].SetActive(true);
        shouldRegisterTap = true;
    }

    public void ShowYellowBallTutPanel() => StartRoutine(FreezeForYellowBall());

    public void ShowReleaseTut() => releaseTutPanel?.SetActive(true);

    public void HideReleaseTut() => releaseTutPanel?.SetActive(false);

    public void ShowReleaseBombTut() => releaseBombTutPanel?.SetActive(true);

    public void HideReleaseBombTut() => releaseBombTutPanel?.SetActive(false);

    /// <summary>The turn starts from this object's rotation, so it belongs on the player.</summary>
    public IEnumerator<Wait> Rotate(float duration, Quaternion target)
    {
        // A turn already under way wins, and the new one is dropped.
        if (isRotating)
            yield break;
        isRotating = true;
        Quaternion start = Transform.Rotation;
        for (float counter = 0; counter < duration; )
        {
            counter += GameTime.Delta;
            // The clamp makes the last step land on the target: with a duration of 0.25 and frames
            // of 0.1, the fractions are 0.4, 0.8 and 1.
            player.Rotation = Rot.Lerp(start, target, Scalar.Clamp01(counter / duration));
            yield return Wait.Frame;
        }
        isRotating = false;
    }

    protected override void OnStart()
    {
        events = GameFlowService.Instance.gameEvents;
        events.OnGameStarted += ShowTutLine;
    }

    protected override void OnDisable() => events?.OnGameStarted -= ShowTutLine;

    protected override void OnFrame()
    {
        if (!Touches.Pressed || !shouldRegisterTap)
            return;
        GameTime.Resume(this);
        shouldRegisterTap = false;
        if (shouldNotIncrementTutIndex)
        {
            shouldNotIncrementTutIndex = false;
            yellowBallTutPanel?.SetActive(false);
            ShowReleaseTut();
        }
        else
        {
            allPolylines[currentTutLineIndex].SetActive(false);
            // The index moves on only after it has picked the panel, so the polylines above must
            // be hidden first.
            tutPanels[currentTutLineIndex++].SetActive(false);
        }
        player.Owner.Require<Player>().Enabled = true;
    }

    private static void ShowBall(SceneObject? ball, Transform? place)
    {
        // Without a place the ball is shown where it already stands.
        if (place is not null)
            ball?.Transform.Position = place.Position;
        ball?.SetActive(true);
    }

    private IEnumerator<Wait> EnableFirstTutLines()
    {
        player.Owner.Require<Player>().Enabled = false;
        yield return Wait.Seconds(StartDelay);
        StartRoutine(Rotate(TurnSeconds, Rot.LookRotation((enemy.Position - player.Position).Flat())));
        // The turn runs in its own routine, so waiting for its length keeps the freeze from
        // cutting in at its start.
        yield return Wait.Seconds(TurnSeconds);
        GameTime.Pause(this);
        tutLines[currentTutLineIndex].SetActive(true);
        if (currentTutLineIndex > 0)
            yield break;
        ShowBall(greenBall, greenBallPos);
        ShowBall(yellowBall, yellowBallPos);
    }

    private IEnumerator<Wait> FreezeForYellowBall()
    {
        yield return Wait.Seconds(YellowBallDelay);
        yellowBallTutPanel?.SetActive(true);
        GameTime.Pause(this);
        // Sends the next tap down the yellow ball's branch, so that no lesson is skipped.
        shouldNotIncrementTutIndex = shouldRegisterTap = true;
    }
}
