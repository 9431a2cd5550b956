/*
 * Pairs a filter with three callbacks for CollisionHandler, which asks Accepts before it picks
 * one; the two empty subclasses only keep collision and trigger lists apart by type.
 */
namespace Clawstep.Game.Core.Relays;

/// <summary>An entry of a <see cref="CollisionHandler"/>.</summary>
public abstract class ContactListener
{
    public bool disable;

    /// <summary>Empty for any tag.</summary>
    public string otherTransformTag = "";
    public Action? onEnter;
    public Action? onStay;
    public Action? onExit;

    public bool Accepts(SceneObject other) => !disable && (otherTransformTag == "" || otherTransformTag == other.Tag);
}

public sealed class collisionHandler : ContactListener;

public sealed class triggerHandler : ContactListener;
