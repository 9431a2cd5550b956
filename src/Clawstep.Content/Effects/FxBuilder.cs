namespace Clawstep.Content.Effects;

/// <summary>Puts recipes of <see cref="Fx"/> into the scene. The first style is the root system, the rest its children.</summary>
public static class FxBuilder
{
    /// <summary>A child object with an effect that waits for <see cref="ParticleSystem.Play"/>.</summary>
    public static ParticleSystem Effect(this SceneObject parent, string name, params ParticleStyle[] styles) =>
        new SceneObject(name, parent.Transform).AddEffect(styles);

    /// <summary>A child object with an effect that plays whenever it becomes active.</summary>
    public static ParticleSystem AutoEffect(this SceneObject parent, string name, params ParticleStyle[] styles) =>
        new SceneObject(name, parent.Transform).AddEffect(styles, playsOnEnable: true);

    /// <summary>An effect on this very object.</summary>
    public static ParticleSystem AddEffect(this SceneObject owner, ParticleStyle[] styles, bool playsOnEnable = false)
    {
        for (int i = 1; i < styles.Length; i++)
            owner
                .Child("Layer", Vector3.Zero)
                .Add(new ParticleSystem(styles[i]) { PlaysOnEnable = playsOnEnable, SortingOrder = i });
        return owner.Add(new ParticleSystem(styles[0]) { PlaysOnEnable = playsOnEnable });
    }

    /// <summary>An effect for the pool, which plays each time it is spawned.</summary>
    public static Template<ParticleSystem> Template(string name, params ParticleStyle[] styles) =>
        new(() => new SceneObject(name).AddEffect(styles, playsOnEnable: true));
}
