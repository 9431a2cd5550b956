namespace Clawstep.Game.Weapons.Bullets;

/// <summary>One bolt of the electric gun: its beam, or a link of its chain.</summary>
public sealed class Line_Electric : Component
{
    public required LightningBolt lightning;

    /// <summary>Raised with the two ends whenever they are set.</summary>
    public Action<SceneObject, SceneObject>? Struck;

    public void SetPosition(SceneObject origin, SceneObject target)
    {
        RestrictLightning(true);
        lightning.Source = origin;
        lightning.Destination = target;
        Struck?.Invoke(origin, target);
    }

    public void RestrictLightning(bool active) => lightning.Enabled = active;
}
