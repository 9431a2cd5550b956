/*
 * Turns the command line into one piece of work and its exit code. The arguments are matched
 * against list patterns, and each case hands over to the class that does the work and returns its
 * result. Whatever matches no case gets the usage and the names of the stages on the error stream,
 * and exit code 2.
 */
namespace Clawstep.Playtest;

internal static class Program
{
    private const string Usage = """
        Plays the real game by touch.
          list
          run SCENARIO [--seed N] [--save DIR] [--window] [--shots DIR] [--stage NAME]
                       (a boss's stage has bosses fight that boss alone)
          bench [--window]
          monkey [--minutes M] [--stage NAME] [--seed N] [--save DIR] [--window] [--shots DIR]
          devices      (real mouse and keys; needs X11 and xdotool)
          compare EXPECTED_DIR DIR   (holds each picture against the one of the same name)
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["list"]:
                foreach (var scenario in Scenario.All())
                    Console.WriteLine($"{scenario.Name, -12}{scenario.Summary}");
                return 0;
            // An unknown scenario or options that Parse turns down with null fail the guard, and
            // so end in the usage below.
            case ["run", var name, .. var rest]
                when Scenario.Named(name) is { } chosen && RunOptions.Parse(rest) is { } options:
                return ScenarioRunner.Run(chosen, options);
            case ["bench"] or ["bench", "--window"]:
                // The pattern admits only these two forms, so a second argument can only be
                // --window.
                return Bench.Run(withWindow: args.Length > 1);
            case ["monkey", .. var rest] when RunOptions.Parse(rest) is { } options:
                return ScenarioRunner.Run(new MonkeyRun(options.Minutes, options.Stage), options);
            case ["devices"]:
                return DeviceCheck.Run();
            case ["compare", var expected, var actual]:
                return PictureComparison.Run(expected, actual);
            default:
                Console.Error.WriteLine(Usage);
                Console.Error.WriteLine($"Stages: {string.Join(' ', SaveStage.All.Select(stage => stage.Name))}");
                return 2;
        }
    }
}
