namespace Clawstep.Desktop;

internal static class Program
{
    // PENDING: the command line.
    private static int Main() => 1;
}
