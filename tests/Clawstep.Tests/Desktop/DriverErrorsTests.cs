using Clawstep.Desktop.Gpu;

namespace Clawstep.Tests.Desktop;

public class DriverErrorsTests : EngineTest
{
    [Fact]
    public void ADriverErrorIsWrittenOnceEvenWithTheGamesLogOff()
    {
        // The game turns its log off as it starts, as a player's build runs.
        Log.Enabled = false;
        var written = new StringWriter();
        Log.Output = written;
        string error = $"GL_INVALID_VALUE in glEnableVertexAttribArray({Guid.NewGuid()})";

        DriverErrors.Record(error);
        DriverErrors.Record(error);
        Log.Info("chatter");

        Assert.Equal($"error: The graphics driver reported: {error}{Environment.NewLine}", written.ToString());
        Assert.Single(DriverErrors.Reported, error);
    }
}
