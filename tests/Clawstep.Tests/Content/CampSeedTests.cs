using Clawstep.Playtest.Running;

namespace Clawstep.Tests.Content;

public sealed class CampSeedTests
{
    /// <summary>On this seed a barrel came back while a soldier fell across its place, and tore his head off.</summary>
    [Fact]
    public void TheCampIsFoughtThroughWithEveryCorpseWholeOnTheSeedThatOnceToreOne()
    {
        using var play = new Playthrough("camp", new RunOptions(Seed: 16745));
        Scenario.Named("camp")!.Play(play);

        Assert.Equal(0, play.Errors);
    }
}
