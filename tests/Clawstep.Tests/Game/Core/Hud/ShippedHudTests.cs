/*
 * Runs the game's own scene list with the tutorial stored as passed, then starts the round and
 * reads the HUD. The pass is stored before Restart, so the scenes are built with it already in
 * place.
 */
namespace Clawstep.Tests.Game.Core.Hud;

/// <summary>What the HUD shows of the real city, which a bare stage cannot prove.</summary>
public sealed class ShippedHudTests : EngineTest
{
    public ShippedHudTests()
    {
        TutorialScene.StoreAsPassed();
        Restart(ClawstepGame.Scenes);
        Step(10);
        Ui.OnStartButtonClicked();
    }

    private static UiManager Ui => UiManager.Instance;

    [Fact]
    public void TheProgressBarsFollowThePlayer()
    {
        // The middle point of the spline should read as roughly half, and the wide range allows
        // for uneven spacing of its points.
        Player.instance.PlaceAt(CityPlan.Spline[CityPlan.Spline.Count() / 2]);
        Step(5);

        Assert.InRange(LevelManager.Instance.GetLevelProgressPercentage(), 0.2, 0.8);
        Assert.InRange(Ui.questProgressBar.FillAmount, 0.2f, 0.8f);
    }

    [Fact]
    public void TheQuestIconFliesToTheBarAndHandsOverToTheLabButton()
    {
        Ui.ShowQuestIcon();
        Assert.Same(QuestIcons.All[0], Ui.questIcon.Sprite);
        StepSeconds(8);

        Assert.Equal((false, 4), (Ui.questIcon.IsLive, Ui.shadowCount));
        AssertNear(Ui.questBarCircle.Transform.Position, Ui.questIcon.Transform.Position, 1);
    }
}
