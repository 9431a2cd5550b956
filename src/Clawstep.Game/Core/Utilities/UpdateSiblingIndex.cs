namespace Clawstep.Game.Core.Utilities;

/// <summary>Moves its object to a place among its siblings, once they have all had time to appear.</summary>
public sealed class UpdateSiblingIndex : Component
{
    public int id;

    public void UpdateSibling() => Transform.SiblingIndex = id;

    protected override void OnStart() => CallAfter(1, UpdateSibling);
}
