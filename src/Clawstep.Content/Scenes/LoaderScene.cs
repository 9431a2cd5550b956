namespace Clawstep.Content.Scenes;

/// <summary>The title, shown while the start-up gate waits, and the services that outlive scenes.</summary>
public static class LoaderScene
{
    public static void Build()
    {
        var analytics = RunServices.Analytics();
        RunServices.Adverts();

        var gate = new SceneObject("Start-up gate");
        gate.Add(
            new FlowController
            {
                levelLoader = gate.Add(new LevelLoader()),
                _dataTrackerManager = analytics,
                _cindralInitializer = gate.Add(new CindralInitializer()),
            }
        );

        TitleStreet.Build();
        TitleScreen.Build();
    }
}
