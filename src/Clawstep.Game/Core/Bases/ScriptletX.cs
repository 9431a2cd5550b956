/*
 * Gives derived components log methods that write only while the debugger switch is on. PrintLog
 * picks the log level from its type, and the two Show methods write at info level.
 */
namespace Clawstep.Game.Core.Bases;

/// <summary>A component with a debug switch of its own in front of the log.</summary>
public abstract class ScriptletX : Component
{
    public enum LogType
    {
        Info,
        Warning,
        Exception,
    }

    public bool debugger;

    /// <summary>
    /// The switch is checked before the message is turned into text, but a string that the caller
    /// interpolates is already built by then. An exception is only logged, not thrown.
    /// </summary>
    public void PrintLog(object message, LogType type)
    {
        if (!debugger)
            return;
        if (type == LogType.Exception)
            Log.Error($"{message}");
        else if (type == LogType.Warning)
            Log.Warning($"{message}");
        else
            Log.Info($"{message}");
    }

    public void ShowLog(object identifier, object obj)
    {
        if (debugger)
            Log.Info($"{identifier} : {obj}");
    }

    public void ShowColorLog(object identifier, object obj, string color)
    {
        if (debugger)
            Log.Info($"<color={color}>{identifier} : </color> {obj}");
    }
}
