namespace Clawstep.Engine;

/// <summary>The running game. A process holds one at a time; disposing it clears every static.</summary>
public sealed class GameLoop : IDisposable
{
    private static bool running;

    private int loadsSaved;

    /// <param name="scenes">The scenes by build index. The first is loaded at once.</param>
    /// <param name="seed">Seeds <see cref="Rng"/>.</param>
    public GameLoop(IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        if (running)
            throw new InvalidOperationException("A game is already running in this process.");
        running = true;
        Rng.Seed(seed);
        SceneDirector.Begin(scenes);
    }

    /// <summary>What the store held when the game quit: <see cref="Prefs.Restore"/> it to restart without a disk.</summary>
    public PrefsSnapshot StoreAtQuit { get; private set; } = PrefsSnapshot.Empty;

    /// <summary>Plays one frame of <see cref="GameTime.RealDelta"/> seconds.</summary>
    public void Step()
    {
        GameTime.BeginFrame();
        Touches.BeginFrame();
        Keys.BeginFrame();
        DebugLines.Expire();

        UiEvents.Update();
        GameTime.Advance();

        ComponentSchedule.RunStarts();
        DeviceServices.Advance(GameTime.RealDelta);

        while (GameTime.TryBeginPhysicsStep())
        {
            ComponentSchedule.RunPhysicsSteps();

            PhysicsWorld.Step();

            RoutineRunner.ResumeAfterPhysicsStep();
            GameTime.EndPhysicsStep();
        }

        PhysicsWorld.ShowPoses(GameTime.PhysicsBlend);

        ComponentSchedule.RunFrames();
        DelayedCalls.Run();
        RoutineRunner.ResumeAfterFrameSteps();

        Tweens.Update();

        NavAgent.StepAll();

        Animator.StepAll();

        ComponentSchedule.RunLateFrames();

        IkSystem.Update();

        CameraBrain.UpdateAll();

        ParticleSystem.UpdateAll();

        RoutineRunner.ResumeAtEndOfFrame();
        ComponentSchedule.RunDebugDraws();
        Destruction.Run();
        SceneDirector.RunPendingLoad();

        AudioWorld.Advance(GameTime.RealDelta);
        SaveChanges();
    }

    /// <summary>Tells the components that the window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        foreach (var component in SceneQuery.FindAll<Component>())
            component.NotifyFocus(focused);
        if (!focused)
            Prefs.Flush();
    }

    /// <summary>Quits: the components are told, everything is destroyed and every static is cleared.</summary>
    public void Dispose()
    {
        if (!running)
            return;
        foreach (var component in SceneQuery.FindAll<Component>())
            component.NotifyQuit();
        SceneDirector.UnloadEverything();
        StoreAtQuit = Prefs.Snapshot();
        Prefs.Close();
        GameStatics.Clear();
        running = false;
    }

    private void SaveChanges()
    {
        if (loadsSaved == SceneDirector.LoadCount)
            Prefs.SaveIfDue();
        else
            Prefs.Flush();
        loadsSaved = SceneDirector.LoadCount;
    }
}
