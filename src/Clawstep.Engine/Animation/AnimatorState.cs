namespace Clawstep.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>; see <see cref="AnimatorGraph.State"/> for the members.</summary>
internal sealed class AnimatorState
{
    public required string Name { get; init; }
    public required AnimationClip Clip { get; init; }
    public required int Layer { get; init; }
    public required string? Then { get; init; }
    public required string? WhileBool { get; init; }
    public required string? OnTrigger { get; init; }
    public required string? SpeedParameter { get; init; }
    public required float Speed { get; init; }

    /// <summary>The clip's tracks, each with the index of its bone in the graph.</summary>
    public required (int Bone, BoneTrack Track)[] Tracks { get; init; }
}
