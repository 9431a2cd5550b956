/*
 * Counts events under a topic and a name. Roaming adds the kinds it heads for and reads them back
 * to choose the next, while Watch samples the state of the game into the topic of seconds. Report
 * writes all of it out as notes.
 */
namespace Clawstep.Playtest.Monkeying;

/// <summary>What a run got to see: a monkey that passes by staying at home proves nothing.</summary>
internal sealed class Tally
{
    private const string Seconds = "Seconds";

    private readonly Dictionary<(string Topic, string Name), int> counts = [];

    public int Of(string topic, string name) => counts.GetValueOrDefault((topic, name));

    public void Add(string topic, string name) => counts[(topic, name)] = Of(topic, name) + 1;

    public void Watch()
    {
        // Only one frame in each second's worth is sampled, so a count stands for seconds,
        // provided this is called on every frame. Each sample adds one place and any number of
        // states, which may overlap.
        if (GameTime.Frame % GameTime.FramesPerSecond != 0 || Player.instance.OrNull() is not { } player)
            return;
        Add(
            Seconds,
            player.IsInLab ? "laboratory"
                : Invariants.IsInCity ? CityPlan.DistrictAt(Walking.Here).Name
                : "arena"
        );
        (string Name, bool Holds)[] states =
        [
            ("paused", GameTime.Scale == 0),
            ("advert", DeviceServices.Adverts.IsShowing),
            ("tutorial", TutorialManager.IsRunning),
            ("above the street", !Walking.IsInStreet),
            ("on a car", player.PlayerSpecialJumpThrow is { IsBusy: true }),
            ("won", UiManager.Instance.winPanel.ActiveSelf),
            (
                "fighting",
                SceneQuery
                    .FindAll<DamageController>()
                    .Exists(foe =>
                        foe is { isPlayer: false, isDead: false }
                        && Vector3.Distance(foe.Transform.Position, Walking.Here) < 12
                    )
            ),
        ];
        foreach (var state in states.Where(state => state.Holds))
            Add(Seconds, state.Name);
    }

    public void Report(Playthrough play)
    {
        // Grouping keeps the sorted order, so names run from the highest count down, and topics
        // follow their highest count.
        foreach (var topic in counts.OrderByDescending(count => count.Value).GroupBy(count => count.Key.Topic))
            play.Note($"{topic.Key}: {string.Join(", ", topic.Select(count => $"{count.Key.Name} {count.Value}"))}");
    }
}
