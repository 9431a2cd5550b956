/*
 * Plays on a sound Downtown save to get a snapshot, then launches damaged versions of it: one for
 * each value in SaveDamage.Values, written to every key, and four with scattered damage. A Monkey
 * plays on each for the same time.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class DamagedSavesScenario : Scenario
{
    private const float SecondsOnEach = 12;
    private const int ScatteredSaves = 4;

    public override string Name => "damaged";

    public override string Summary => "Saves with wrong types, absurd values and missing keys start and can be played.";

    public override void Play(Playthrough play)
    {
        var monkey = new Monkey(play);
        SaveStage.Named("downtown")!.Launch(play);
        monkey.Play(SecondsOnEach);
        PrefsSnapshot sound = Prefs.Snapshot();

        foreach (PrefValue? value in SaveDamage.Values)
            PlayOn($"Every key: {value?.ToString() ?? "missing"}", SaveDamage.Flood(sound, value));
        for (int i = 0; i < ScatteredSaves; i++)
            PlayOn("Scattered damage", SaveDamage.Scatter(sound, play.Random));

        void PlayOn(string damage, PrefsSnapshot save)
        {
            // The damaging value may itself contain line breaks or null characters, which would
            // spoil the note.
            play.Note(damage.ReplaceLineEndings("").Replace("\0", ""));
            play.LaunchOn(save);
            monkey.Play(SecondsOnEach);
        }
    }
}
