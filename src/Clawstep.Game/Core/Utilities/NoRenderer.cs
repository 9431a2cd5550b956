namespace Clawstep.Game.Core.Utilities;

/// <summary>Hides its object's renderer, unless <see cref="disable"/> is set.</summary>
public sealed class NoRenderer : Component
{
    public bool disable;

    protected override void OnCreate()
    {
        if (!disable)
            Get<Renderer>()?.Enabled = false;
    }
}
