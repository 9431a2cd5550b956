namespace Clawstep.Tests.Content.Onboarding;

/// <summary>The tutorial of the real city, from an empty save, once the round has started.</summary>
public sealed class ShippedTutorialTests : EngineTest
{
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

        Tap("Skip");
        StepSeconds(3);
        Assert.True(popup.labButton.ActiveInHierarchy);
        popup.labButton.Require<Button>().Click();
        Step(2);
        Assert.Contains(SceneQuery.FindAll<Portal>(), portal => !portal.worldPortal && portal.isPortalAvailable);
    }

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
