namespace Clawstep.Playtest.Running;

/// <summary>
/// A story played in the shipped scenes by touches alone. It may read the world to decide, as a player reads the
/// screen, but never moves the player, deals damage or calls a handler. Every subclass is listed by itself.
/// </summary>
internal abstract class Scenario
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    /// <summary>The words that play it again, without the options.</summary>
    public virtual string Command => $"run {Name}";

    public static IEnumerable<Scenario> All() =>
        typeof(Scenario)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Scenario)) && type.GetConstructor([]) is not null && !type.IsAbstract
            )
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    public static Scenario? Named(string name) => All().FirstOrDefault(scenario => scenario.Name == name);

    public abstract void Play(Playthrough play);
}
