/*
 * Plays the same game twice in one process and checks that the first run did not influence the
 * second. PlayAndQuit returns a hash for each stage, and the two lists must match. After both
 * games have been disposed of, Leftovers walks by reflection from the static fields through
 * objects, arrays and event handlers, and reports any scene entity it reaches. The reported path
 * names the fields and handlers to follow when looking for the one that was not cleared.
 */
using System.Reflection;
using Clawstep.Playtest.Monkeying;
using Clawstep.Playtest.Running;

namespace Clawstep.Tests.Content;

public sealed class EndedGameTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void AnEndedGameLeavesNothingInAStaticAndTheNextPlaysTheSame()
    {
        var (first, second) = (PlayAndQuit(), PlayAndQuit());

        Assert.Equal(first, second);
        var leftovers = Leftovers().ToList();
        Assert.True(leftovers.Count == 0, string.Join('\n', leftovers));
    }

    private static List<string> PlayAndQuit()
    {
        // The playthrough is disposed of on return, so the game has ended before the statics are
        // searched.
        using var play = new Playthrough("ended game", new RunOptions(Seed: 3));
        var monkey = new Monkey(play);
        List<string> hashes = [];
        foreach (string stage in (string[])["empty", "everything", "graveth", "laboratory", "scoria-arena"])
        {
            SaveStage.Named(stage)!.Launch(play);
            monkey.Play(seconds: 20);
            hashes.Add(play.Hash());
        }
        return hashes;
    }

    /// <summary>The way from a static field to each piece of a scene that can still be reached, also through handlers.</summary>
    private static IEnumerable<string> Leftovers()
    {
        // DeclaredOnly hides inherited fields, so base types are added; this also brings in the
        // closed form of a generic base, whose statics belong to that form. Open generic types are
        // dropped because their static fields have no value to read.
        var open = new Queue<(object? Value, string Path)>(
            new[] { typeof(GameLoop), typeof(Player), typeof(ClawstepGame) }
                .SelectMany(type => type.Assembly.GetTypes())
                .SelectMany(WithBases)
                .Distinct()
                .Where(type => IsOurs(type) && !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
                .Select(field => (field.GetValue(null), $"{field.DeclaringType}.{field.Name}"))
                .ToList()
        );
        // Comparing by reference ends cycles, and still visits two separate objects that happen to
        // be equal.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        while (open.TryDequeue(out var next))
        {
            // The log's writer is the test host's.
            if (next.Value is null or string or MemberInfo or TextWriter or Pointer || !seen.Add(next.Value))
                continue;
            // The search stops at an entity, so one leaked object is reported once and not
            // followed by everything it refers to.
            if (next.Value is ISceneEntity)
                yield return $"{next.Path} holds {next.Value}";
            else
                foreach (var (part, name) in PartsOf(next.Value))
                    open.Enqueue((part, next.Path + name));
        }
    }

    /// <summary>
    /// A delegate is split into its handlers, whose targets are what an event keeps alive; a static
    /// handler has a null target, which the search skips. Arrays of plain numbers fall through to
    /// the last case.
    /// </summary>
    private static IEnumerable<(object? Part, string Name)> PartsOf(object value) =>
        value switch
        {
            Delegate handlers => handlers
                .GetInvocationList()
                .Select(handler => (handler.Target, $" > {handler.Method.Name}")),
            Array items when CanRefer(items.GetType().GetElementType()!) => items
                .Cast<object?>()
                .Select(item => (item, "[]")),
            _ => WithBases(value.GetType())
                .SelectMany(FieldsThatCanRefer)
                .Select(field => (field.GetValue(value), $".{field.Name}")),
        };

    private static IEnumerable<FieldInfo> FieldsThatCanRefer(Type type) =>
        type.GetFields(Declared | BindingFlags.Instance).Where(field => CanRefer(field.FieldType));

    /// <summary>
    /// A struct counts only if some field in it can refer to an object, so a struct of three floats
    /// is passed over. Primitives must be ruled out first, because a type such as int has a field
    /// of its own type and the recursion would not end.
    /// </summary>
    private static bool CanRefer(Type type) =>
        !type.IsPrimitive && (!type.IsValueType || FieldsThatCanRefer(type).Any());

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Clawstep)) == true;

    /// <summary>
    /// Lists the type and then its bases up to object, since reflection does not return a base's
    /// private fields with the derived type's.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];
}
