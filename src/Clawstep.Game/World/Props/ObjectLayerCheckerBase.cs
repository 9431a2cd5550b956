namespace Clawstep.Game.World.Props;

/// <summary>Makes a sound for objects of one layer.</summary>
public class ObjectLayerCheckerBase : Component
{
    public required string layerName;

    public virtual void EffectOnObj(SceneObject other)
    {
        if (Layers.Name(other.Layer) == layerName)
            PlayAudio();
    }

    public virtual void PlayAudio() { }
}
