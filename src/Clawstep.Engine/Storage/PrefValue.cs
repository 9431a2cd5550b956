namespace Clawstep.Engine.Storage;

public enum PrefKind
{
    Int,
    Float,
    String,
}

/// <summary>One stored value. Only the member that <see cref="Kind"/> names means anything.</summary>
public readonly record struct PrefValue(PrefKind Kind, int Int = 0, float Float = 0, string Text = "");
