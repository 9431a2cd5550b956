using System.Diagnostics;
using System.Globalization;

namespace Clawstep.FirstSight;

/// <summary>
/// Watches the game's window from the moment it is first shown, and writes what each look at it saw: how much of it is
/// white, and where something is drawn in it. A player who starts the game sees all of it, before any picture is taken.
/// </summary>
internal static class Program
{
    private const string Usage =
        "Clawstep.FirstSight [--desktop RRGGBB [--until-black]] SECONDS [SHOTS_DIR]: waits for the window\n"
        + "\"Clawstep\" on $DISPLAY to be wholly on the screen, and looks at it for so many seconds, writing a\n"
        + "line for each look. Where SHOTS_DIR is given, each look that is judged otherwise than the one before\n"
        + "is written there as a PNG file. Where the desktop behind the window is painted in a colour that the\n"
        + "game never fills it with, given in hexadecimal, a look that shows it is at fault: the desktop is seen\n"
        + "through a part of the window that nothing has painted. With --until-black, the looks that show the\n"
        + "desktop before the window is first seen painted are let pass, where it is painted black: Wine puts\n"
        + "its window on the screen before a program can paint it, and how long it takes to is the machine's.";

    private const string Title = "Clawstep";

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(120);

    private static int Main(string[] arguments)
    {
        int? desktop = null;
        bool untilBlack = false;
        while (arguments is [var option, .. var after] && option.StartsWith("--", StringComparison.Ordinal))
        {
            if (option == "--until-black")
                (untilBlack, arguments) = (true, after);
            else if (
                option == "--desktop"
                && after is [var value, .. var others]
                && int.TryParse(value, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb)
            )
                (desktop, arguments) = (rgb, others);
            else
                arguments = [];
        }
        if (arguments is not [var text, .. var rest] || !double.TryParse(text, out double seconds) || rest.Length > 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        string? shots = rest is [var folder] ? Directory.CreateDirectory(folder).FullName : null;
        using var x = new XDisplay();
        // Compiled now, while nothing is shown: else the first look, as the window is first seen, would take as long as
        // a few later ones, and the next would come that much later.
        Judge.Of(Capture.Of(16, 16, new uint[16 * 16], 16, desktop));

        long waiting = Stopwatch.GetTimestamp();
        nint window;
        while ((window = x.FindShown(Title)) == 0)
        {
            if (Stopwatch.GetElapsedTime(waiting) > LongestWait)
            {
                Console.Error.WriteLine($"No window \"{Title}\" was shown in {LongestWait.TotalSeconds} s.");
                return 1;
            }
            Thread.Sleep(1);
        }

        long seen = Stopwatch.GetTimestamp();
        double shownAfter = Stopwatch.GetElapsedTime(waiting, seen).TotalMilliseconds;
        var verdicts = new List<(double Ms, Capture Capture, string Verdict)>();
        string? before = null;
        while (Stopwatch.GetElapsedTime(seen).TotalSeconds < seconds)
        {
            double ms = Stopwatch.GetElapsedTime(seen).TotalMilliseconds;
            if (x.ShownSize(window) is var (width, height) && x.Read(window, width, height, desktop) is { } capture)
            {
                // Judged as it is taken, so that only the looks that are written, those judged otherwise than the one
                // before, keep their pixels: a few seconds of looks at every pixel would not fit in memory.
                string verdict = Judge.Of(capture);
                if (shots is not null && verdict != before)
                    x.Keep(capture);
                verdicts.Add((ms, capture, verdict));
                before = verdict;
            }
            else
                Thread.Sleep(1);
        }
        // Written after the watch, so that a look takes no longer than reading the window.
        foreach (var (ms, capture, verdict) in verdicts)
        {
            var (left, top, right, bottom) = capture.Drawn;
            Console.WriteLine(
                $"{ms, 7:0} ms  {capture.Width}x{capture.Height}  white {capture.WhiteShare, 4:P0}  desktop {capture.DesktopShare, 6:P2}"
                    + $"  drawn {capture.DrawnShare, 4:P0}"
                    + $" in {left},{top}-{right},{bottom}  {verdict}"
            );
            if (capture.Pixels is not null)
                PngFile.Write(Path.Combine(shots!, $"{ms:00000}.png"), capture);
        }
        // Let pass, where asked, only while nothing has painted the window yet, and only where the game's first paint is
        // black: a window that showed the desktop until its first picture has not been painted black at all.
        int unpainted = verdicts.TakeWhile(look => look.Verdict == Judge.Desktop).Count();
        int excused =
            untilBlack && unpainted < verdicts.Count && verdicts[unpainted].Verdict == Judge.Black ? unpainted : 0;
        int faults = verdicts.Skip(excused).Count(look => look.Verdict is not (Judge.Black or Judge.Whole));
        double firstPicture = verdicts.FirstOrDefault(look => look.Verdict == Judge.Whole).Ms;
        Console.WriteLine(
            $"shown {shownAfter:0} ms after the watch began; {verdicts.Count} looks in {seconds} s, {faults} of them at"
                + " fault; the first whole picture "
                + (verdicts.Any(look => look.Verdict == Judge.Whole) ? $"{firstPicture:0} ms" : "never")
                + " after it was first seen"
        );
        return faults == 0 ? 0 : 1;
    }
}
