/*
 * Holds the settings for one run and reads them from the command line. Parse takes the arguments
 * from a queue and makes a changed copy of the record for each option, so a repeated option's last
 * value wins. The first wrong argument ends the reading with an exception whose message is fit to
 * show the user.
 */
namespace Clawstep.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: Clawstep [options]
          --save DIR     keep the save in this folder
          --seed N       seed the game's random numbers
          --debug-keys   pass keys to the debug tools, and show the debug panel's button
          --gizmos       draw the debug lines
          --help         show this text

        Drag the mouse, or hold W A S D or the arrow keys, to walk. The wheel zooms the map.
        Esc closes the page or map on top; with none open it pauses and goes on, as the cog does. A panel with no
        way back, such as the revive offer, Victory or Defeated, keeps Esc to itself.
        Closing the window quits and keeps the save.
        """;

    /// <summary>
    /// DoNotVerify returns the path without checking that the folder exists.
    /// </summary>
    public string SaveFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Clawstep"
        );

    /// <summary>
    /// Null when no seed was asked for; Main then picks one at random.
    /// </summary>
    public int? Seed { get; private init; }
    public bool DebugKeys { get; private init; }
    public bool Gizmos { get; private init; }
    public bool Help { get; private init; }

    /// <exception cref="FormatException">The message says which argument is wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        // A queue, because options take up one or two arguments: ValueOf removes the value here,
        // so the loop does not meet it as a name.
        var rest = new Queue<string>(arguments);
        var options = new Options();
        while (rest.TryDequeue(out string? name))
        {
            options = name switch
            {
                "--save" => options with { SaveFolder = ValueOf(name) },
                "--seed" => options with
                {
                    Seed = int.TryParse(ValueOf(name), out int seed)
                        ? seed
                        : throw new FormatException("--seed needs a whole number."),
                },
                "--debug-keys" => options with { DebugKeys = true },
                "--gizmos" => options with { Gizmos = true },
                "--help" => options with { Help = true },
                _ => throw new FormatException($"Unknown option {name}."),
            };
        }
        return options;

        // A value may not begin with two dashes, so "--save --help" is an error and not a folder
        // named "--help". One dash is allowed, which lets "--seed -5" through.
        string ValueOf(string name) =>
            rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--")
                ? value
                : throw new FormatException($"{name} needs a value.");
    }
}
