/*
 * The constructor reads Log.Enabled once and reports it through isWanted, which decides whether
 * the appends run at all; Log then collects the line with Finish.
 */
using System.Runtime.CompilerServices;

namespace Clawstep.Engine.Diagnostics;

/// <summary>An interpolated log line whose holes are evaluated only while the logger is on.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private readonly bool wanted;
    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        wanted = isWanted = Log.Enabled;
        text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    /// <summary>
    /// Call it once: it empties the inner handler as it returns the text.
    /// </summary>
    internal string Finish() => wanted ? text.ToStringAndClear() : "";
}
