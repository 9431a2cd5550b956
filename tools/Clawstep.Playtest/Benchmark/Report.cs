namespace Clawstep.Playtest.Benchmark;

/// <summary>Prints each figure as it is measured, beside its target, and at the end all of them as JSON.</summary>
internal sealed class Report
{
    private readonly OrderedDictionary<string, double> figures = [];

    public void Add(string name, double value, double? atMost = null)
    {
        figures[name] = Math.Round(value, 3);
        Remark(name, value, atMost);
    }

    /// <summary>A line that explains the figures, and is not one of them.</summary>
    public void Remark(string what, double value, double? atMost = null) =>
        Console.WriteLine(
            $"{what, -58}{value, 10:0.###}{(atMost is null ? "" : $"   {(value <= atMost ? "within" : "OVER")} {atMost}")}"
        );

    public string ToJson() => System.Text.Json.JsonSerializer.Serialize(figures);
}
