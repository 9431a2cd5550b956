/*
 * Plays the real city's opening as a player would and checks how the tutorial behaves from chosen
 * saved progress. Begin stores the progress a test wants, restarts into the shipped scenes,
 * presses start and lets three seconds pass, so a test's own steps come after it. Tap presses a
 * live button by its name. The assertions read shared singletons such as TutorialManager and
 * UiManager, which is why a test fetches them after Begin and not before.
 */
namespace Clawstep.Tests.Content.Onboarding;

/// <summary>The tutorial of the real city, from an empty save, once the round has started.</summary>
public sealed class ShippedTutorialTests : EngineTest
{
    /// <summary>
    /// Rows are passed to SaveStepTill, after which the step of that same row is the one running:
    /// saving till 4 starts Step_UpgradeCharacter, as the first test checks by its type.
    /// </summary>
    private const int UnloadRow = 2;
    private const int UpgradeRow = 4;

    [Fact]
    public void TheUpgradeRowTurnsTheCameraMoreBrisklyOnceItBegins()
    {
        Begin(() => TutorialManager.SaveStepTill(UpgradeRow));
        PlayerCameraTarget target = SceneQuery.Find<PlayerCameraTarget>()!;

        Assert.IsType<Step_UpgradeCharacter>(TutorialManager.Instance!.RunningStep);
        Assert.Equal((5, 10, 1), (target.delay, target.maxRotationSpeed, target.power));
    }

    [Fact]
    public void AfterASkipTheMoneyForAGunDoesNotBringTheTutorialBack()
    {
        Begin();
        // The skip gets three seconds to finish before the money arrives, and two more frames give
        // the tutorial a chance to react to it.
        Tap("Skip");
        StepSeconds(3);
        SaveData.Instance.SaveCurrency(PlayerResources.CurrencyGun.Key(), 1000, true);
        Step(2);

        Assert.False(TutorialManager.IsRunning);
    }

    [Fact]
    public void AnItemWhosePartsAreAllFoundOffersTheLaboratoryOnlyOnceItCanBeReached()
    {
        Begin();
        foreach (string part in (string[])["Gun_SMG_1", "Gun_SMG_2", "Gun_SMG_3"])
            Prefs.SetInt(part, 1);
        UICraft popup = UICraft.Instance;
        popup.Show(PrefKeys.CraftPart.Gun_SMG_3);
        StepSeconds(5);
        Assert.True(popup.allCraftsPickedUp && popup.ui.ActiveInHierarchy);
        Assert.False(popup.labButton.ActiveInHierarchy);

        // The popup is not shown again after the skip, so the button has to appear while the popup
        // stays open.
        Tap("Skip");
        StepSeconds(3);
        Assert.True(popup.labButton.ActiveInHierarchy);
        popup.labButton.Require<Button>().Click();
        Step(2);
        // The click must open a portal other than a world portal; finding an available world
        // portal would prove nothing about the laboratory button.
        Assert.Contains(SceneQuery.FindAll<Portal>(), portal => !portal.worldPortal && portal.isPortalAvailable);
    }

    /// <summary>The upgrade row adds the column of buttons down the left.</summary>
    [Theory]
    [InlineData(UnloadRow, "Skip")]
    [InlineData(UpgradeRow, "Upgrades")]
    public void TheEdgeArrowStaysOnTheScreenAndOffEveryButtonAndCounterForATargetInAnyDirection(int row, string shown)
    {
        Begin(() => TutorialManager.SaveStepTill(row));
        foreach (RowGoal goal in SceneQuery.FindAll<RowGoal>())
            goal.Enabled = false;
        TutorialArrowUI arrow = SceneQuery.Find<TutorialArrowUI>()!;
        arrow.target = new SceneObject("Target").Transform;
        Camera camera = Camera.Main!;
        UiManager ui = UiManager.Instance;
        Label[] counters = [ui.txtResourceA, ui.txtCash, ui.txtUpgradePoint, ui._txtGunCurrency, ui.txtCoin];
        Rect[] taken =
        [
            .. SceneQuery
                .FindAll<Button>()
                .Where(button => button.IsLive && button.Owner.GetInParent<Canvas>() is { InWorld: false })
                .Select(button => button.Rect.ScreenRect),
            .. counters.Select(counter => counter.Transform.Parent!.Owner.Require<UiRect>().ScreenRect),
        ];
        // Proves that the chosen row really shows its own button and that the button was gathered.
        // Without this the test could pass with nothing in the arrow's way.
        Assert.Contains(SceneQuery.FindNamed(shown)!.Require<Button>().Rect.ScreenRect, taken);

        // Faults are collected, not asserted one by one, so a failure lists each bad direction
        // among the 72 angles and two distances.
        List<string> faults = [];
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // The point lies a full screen width from the centre, so at 0 degrees it is half a
            // width beyond the right edge.
            Ray ray = camera.ScreenPointToRay(Display.Center + new Vector2(cos, sin) * Display.Width);

            // In front of the camera, and behind it, where the way on the screen is turned about.
            foreach (float along in (float[])[30, -30])
            {
                arrow.target.Position = ray.Origin + ray.Direction * along;
                arrow.DrawIndicator();
                // The arrow may be turned, so two opposite corners are not enough: for a square
                // turned by 45 degrees they can lie on one vertical line and give a box of no
                // width.
                Vector2[] corners =
                [
                    .. ((Vector2[])[Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft, Anchor.BottomRight]).Select(
                        arrow.image.Rect.ToScreen
                    ),
                ];
                var drawn = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                // The intersection equals the drawn box only when no part of it sticks out of the
                // screen.
                bool onScreen = new Rect(0, 0, Display.Width, Display.Height).Intersection(drawn) == drawn;
                if (!arrow.image.Enabled || !onScreen || taken.Any(drawn.Overlaps))
                    faults.Add($"{degrees} degrees, {along}: at {drawn}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The preparation must run before the restart, because the scenes read the saved progress as
    /// they come up.
    /// </summary>
    private void Begin(Action? prepare = null)
    {
        prepare?.Invoke();
        Restart(ClawstepGame.Scenes);
        Step(10);
        UiManager.Instance.OnStartButtonClicked();
        StepSeconds(3);
    }

    private static void Tap(string button) => SceneQuery.FindNamed(button)!.Require<Button>().Click();
}
