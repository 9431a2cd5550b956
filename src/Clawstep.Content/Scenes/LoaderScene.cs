namespace Clawstep.Content.Scenes;

/// <summary>The title, shown while the start-up gate waits, and the services that outlive scenes.</summary>
public static class LoaderScene
{
    public static void Build()
    {
        // PENDING: the analytics and advert objects.

        var gate = new SceneObject("Start-up gate");
        gate.Add(new FlowController { levelLoader = gate.Add(new LevelLoader()) });

        // PENDING: the street corner with its camera and light.

        TitleScreen.Build();
    }
}
