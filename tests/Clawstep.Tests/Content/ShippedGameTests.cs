/*
 * Plays the shipped game into its first fight twice in one process and demands the same result
 * both times. Between the runs it searches the static fields of the game's assemblies for
 * destroyed scene entities, since one left there would carry the first game into the second.
 */
using System.Collections;
using System.Reflection;

namespace Clawstep.Tests.Content;

public sealed class ShippedGameTests : EngineTest
{
    [Fact]
    public void AnEndedGameLeavesNothingInAStaticAndTheNextPlaysTheSame()
    {
        string first = PlayIntoAFight();
        Restart();

        Assembly[] ours = [typeof(GameLoop).Assembly, typeof(Player).Assembly, typeof(Stage).Assembly];
        var leftovers = ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => HoldsSomethingDestroyed(field.GetValue(null)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");
        Assert.Equal("", string.Join(' ', leftovers));
        Assert.Equal(first, PlayIntoAFight());
    }

    /// <summary>
    /// Dictionaries must be matched before other collections: enumerated as a collection they yield
    /// pairs, which fall through to false and would hide a destroyed key or value.
    /// </summary>
    private static bool HoldsSomethingDestroyed(object? value) =>
        value switch
        {
            ISceneEntity entity => entity.IsDestroyed,
            Delegate handlers => handlers.GetInvocationList().Any(handler => HoldsSomethingDestroyed(handler.Target)),
            IDictionary table => HoldsSomethingDestroyed(table.Keys) || HoldsSomethingDestroyed(table.Values),
            ICollection items => items.Cast<object>().Any(HoldsSomethingDestroyed),
            _ => false,
        };

    private string PlayIntoAFight()
    {
        Prefs.DeleteAll();
        TutorialScene.StoreAsPassed();
        Restart(ClawstepGame.Scenes);
        StepSeconds(1);
        UiManager.Instance.OnStartButtonClicked();
        Player.instance.PlaceAt(CityPlan.Harbour.Camps[0].Site.Position);
        StepSeconds(12);

        DamageController health = Player.instance.damageController;
        // Makes sure the player was really hurt, so that the compared text describes a fight and
        // not an idle walk.
        Assert.True(health.health < health.maxHealth);
        // The random value differs if the two runs drew a different number of times, even where
        // health and position agree.
        return $"{health.health} {Player.instance.Transform.Position} {Rng.Value} {Prefs.Snapshot().ToJson()}";
    }
}
