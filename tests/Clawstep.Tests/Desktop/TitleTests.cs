/*
 * Holds back the device's preparation with an unfinished task and checks that the game waits in
 * the loader scene, then enters play one frame after the task ends.
 */
namespace Clawstep.Tests.Desktop;

public class TitleTests
{
    [Fact]
    public void TheTitleStaysUntilThePreparationHasEnded()
    {
        using GameLoop game = ClawstepGame.Start(seed: 1);
        var preparation = new TaskCompletionSource();
        DeviceServices.Readiness.Preparation = preparation.Task;

        for (int frame = 0; frame < 10; frame++)
            game.Step();
        Assert.Equal(SceneNames.Loader, SceneDirector.ActiveName);

        preparation.SetResult();
        game.Step();
        Assert.Equal(SceneNames.Gameplay, SceneDirector.ActiveName);
    }
}
