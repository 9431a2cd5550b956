/*
 * Holds the settings of one run and reads them from the command line. Parse takes the first option
 * with its value and calls itself on the rest, down to the empty array, which gives the defaults;
 * each option is then laid over that result on the way back. An option given twice thus keeps its
 * first value: --seed 3 --seed 5 plays seed 3.
 */
namespace Clawstep.Playtest.Running;

/// <summary>
/// An unknown word or a missing or unreadable value makes the whole parse null, as do minutes of
/// zero or less.
/// </summary>
internal sealed record RunOptions(
    int Seed = 1,
    string? SaveFolder = null,
    bool Window = false,
    string? ShotsFolder = null,
    float Minutes = 10,
    SaveStage? Stage = null
)
{
    /// <returns>Null if the words make no sense.</returns>
    public static RunOptions? Parse(string[] words) =>
        words switch
        {
            [] => new RunOptions(),
            ["--seed", var text, .. var rest] when int.TryParse(text, out int seed) && Parse(rest) is { } others =>
                others with
                {
                    Seed = seed,
                },
            ["--save", var folder, .. var rest] when Parse(rest) is { } others => others with { SaveFolder = folder },
            ["--shots", var folder, .. var rest] when Parse(rest) is { } others => others with { ShotsFolder = folder },
            ["--minutes", var text, .. var rest]
                when float.TryParse(text, out float minutes) && minutes > 0 && Parse(rest) is { } others => others with
            {
                Minutes = minutes,
            },
            ["--stage", var name, .. var rest] when SaveStage.Named(name) is { } stage && Parse(rest) is { } others =>
                others with
                {
                    Stage = stage,
                },
            ["--window", .. var rest] when Parse(rest) is { } others => others with { Window = true },
            _ => null,
        };
}
