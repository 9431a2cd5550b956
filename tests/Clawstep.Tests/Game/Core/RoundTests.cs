/*
 * Checks the rules that hold a round together: the order of its events, the choice of level root,
 * and which copy of a singleton or player survives. Simple cases place one component and step it.
 * Where the order of creation matters, a scene definition builds the objects in a given order and
 * Restart runs it. Survivors are judged a frame or more later, once the surplus objects have been
 * destroyed.
 */
namespace Clawstep.Tests.Game.Core;

public sealed class RoundTests : EngineTest
{
    [Fact]
    public void TheStartIsAnnouncedBeforeItsFlagAndOnlyTheFirstEndCounts()
    {
        List<string> raised = [];
        var events = Place(new GameEvents());
        // The flag is read inside the handler, so "started False" proves that the event is raised
        // before gameplayStarted is set.
        events.OnGameStarted += () => raised.Add($"started {events.gameplayStarted}");
        events.OnPlayerWon += () => raised.Add("won");
        events.OnPlayerLost += () => raised.Add("lost");

        events.StartRound();
        events.EndRound(true);
        events.EndRound(false);

        Assert.Equal(["started False", "won"], raised);
    }

    /// <summary>
    /// Past the last root the choice goes round without returning to the first: with five roots, 5
    /// gives 1 and 23 gives 3. A single root leaves only 0, and a negative level also falls back to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(23, 5, 3)]
    [InlineData(5, 5, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(-3, 5, 0)]
    public void TheSavedLevelChoosesOneRoot(int saved, int roots, int active)
    {
        Prefs.SetInt("LEVEL", saved);
        var levels = Enumerable.Range(0, roots).Select(index => new SceneObject($"{index}").Transform).ToList();
        var manager = Place(new LevelManager { levels = levels });

        Step();

        Assert.Same(levels[active], Assert.Single(levels, root => root.Owner.ActiveSelf));
        // The reported level is not wrapped with the root: a saved 23 reads 24, and -3 reads -2.
        Assert.Equal(saved + 1, manager.realLevel);
    }

    [Fact]
    public void TheScenesOwnManagerWinsEvenWhenAskedForEarlyAndASecondCopyGoes()
    {
        Manager first = null!,
            second = null!;
        EarlyAsker asker = null!;
        // The tuple is filled from left to right, so the asker is placed before either manager and
        // the first manager before the second.
        Restart(
            new SceneDefinition(
                "Scene",
                () => (asker, first, second) = (Place(new EarlyAsker()), Place(new Manager()), Place(new Manager()))
            )
        );

        Step();

        Assert.Same(first, asker.Got);
        Assert.False(second.Owner.IsAlive());
        first.Owner.Destroy();
        Step();
        // Both placed managers are gone by now, yet asking again gives a living one, on an object
        // named after the type.
        Assert.Equal("Manager", Manager.Instance.OrNull()?.Owner.Name);
    }

    [Fact]
    public void ALaterPlayerGoesWithoutTakingPartInTheRound()
    {
        Stage stage = null!;
        PlayerRig rig = null!;
        Player bare = null!;
        Restart(
            new SceneDefinition(
                SceneNames.Gameplay,
                () =>
                {
                    // The stage brings its own player first, so the full rig and the bare Player
                    // are both latecomers.
                    stage = new Stage(isLaboratory: false);
                    (rig, bare) = (new PlayerRig(stage.Services, isLaboratory: false), Place(new Player()));
                }
            )
        );
        StepSeconds(2.1f);
        stage.Ui.Manager.OnStartButtonClicked();
        Step(2);

        Assert.False(rig.Root.IsAlive() || bare.Owner.IsAlive());
        Assert.Same(stage.Player.Hub, Player.instance);
        Assert.True(stage.Player.Move.Enabled);
        // Handlers left by a removed player would still run at the start of the round, so neither
        // may remain in the event's list.
        Assert.DoesNotContain(
            stage.Flow.gameEvents.OnGameStarted!.GetInvocationList(),
            handler => handler.Target == rig.Hub || handler.Target == bare
        );
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class EarlyAsker : Component
    {
        public Manager? Got { get; private set; }

        protected override void OnCreate() => Got = Manager.Instance;
    }
}
