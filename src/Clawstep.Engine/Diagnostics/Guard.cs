namespace Clawstep.Engine.Diagnostics;

/// <summary>Runs game code from an engine system: an exception ends that one call and the frame goes on.</summary>
public static class Guard
{
    /// <returns>False when the call threw.</returns>
    public static bool Run(Action? callback) => callback is null || Run(callback, static call => call());

    /// <summary>The form that allocates nothing, given a static lambda.</summary>
    public static bool Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
