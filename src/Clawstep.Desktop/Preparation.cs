using System.Reflection;
using System.Runtime.CompilerServices;

namespace Clawstep.Desktop;

/// <summary>
/// What spare cores do while the window opens and the title shows, so that play does not stutter over it. All of it
/// would otherwise be done on first use, with the same result.
/// </summary>
public static class Preparation
{
    /// <summary>Long enough to read the title.</summary>
    private static readonly TimeSpan ShortestTitle = TimeSpan.FromSeconds(1);

    private static Task? work;

    public static void Begin()
    {
        SpareTime.Begin();
        work ??= Task.WhenAll(Task.Run(CityBuilder.Prepare), Task.Run(Compile));
    }

    /// <summary>Keeps a game that has just started at its title until the work is done.</summary>
    internal static void HoldTitle()
    {
        if (work is not null)
            DeviceServices.Readiness.Preparation = Task.WhenAll(work, Task.Delay(ShortestTitle));
    }

    private static void Compile()
    {
        const BindingFlags Own =
            BindingFlags.DeclaredOnly
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic;
        Assembly[] assemblies =
        [
            typeof(ClawstepGame).Assembly,
            typeof(GameLoop).Assembly,
            Assembly.Load("Clawstep.Game"),
            Assembly.Load("Jitter2"),
        ];
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        Parallel.ForEach(
            methods,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            method => RuntimeHelpers.PrepareMethod(method.MethodHandle)
        );
    }
}
