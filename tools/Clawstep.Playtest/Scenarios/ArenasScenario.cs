/*
 * Plays four arenas one after another from one prepared save, then checks that the next round
 * starts in the city. Play keeps its own count of the level and time of day, and Win checks the
 * boss and the light against them. Within Win a BossWatch lives only as long as the fight: the
 * boss is first paused behind the map, then left to land its attacks, and only then beaten.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class ArenasScenario : Scenario
{
    private const int Arenas = 4;
    private const float OutOfReach = 11;

    public override string Name => "arenas";

    public override string Summary =>
        "Plays the four arenas in order, by day and by night, and comes back to the city.";

    public override void Play(Playthrough play)
    {
        // The times of day alternate, and the seed decides which comes first.
        bool night = play.Random.Next(2) == 1;
        // Runs on the emptied store before the game boots, so the first scene already finds the
        // upgrades, level 1 and the chosen time of day.
        play.Launch(() =>
        {
            PreparedSave.PastTutorial();
            PreparedSave.AtQuest(21);
            BossWatch.PrepareStrength(Arenas);
            Prefs.SetInt(PrefKeys.LEVEL, 1);
            Prefs.SetInt(PrefKeys.LEVEL_BOSS_NIGHT, night ? 1 : 0);
        });
        for (int level = 1; level <= Arenas; level++, night = !night)
        {
            Win(play, level, night);
            // Held from before the tap, because the wait below ends when this very object is no
            // longer alive.
            BossManager arena = BossManager.Existing!;
            play.TapButton("Next level");
            play.WaitUntil("the next level", () => !arena.IsAlive());
            play.ExpectEqual(level + 1, SaveData.Instance.GetLevel(), "the stored level");
        }
        play.StartRound();
        play.Expect(BossManager.Existing is null && ObjectiveManager.Existing is not null, "to be back in the city");
        play.Picture("city");
    }

    private static void Win(Playthrough play, int level, bool night)
    {
        // Boss classes count from 0 and levels from 1, so level 1 by night gives the name of class
        // 0 followed by "-night".
        string prefix = $"{(BossSpawner.BossClass)(level - 1)}-{(night ? "night" : "day")}";
        play.StartArena(() =>
        {
            play.Expect(!UiManager.Instance.startPanel.ActiveSelf, "no start panel during the introduction");
            play.Picture($"{prefix}-introduction");
        });
        var boss = (Boss)BossFighting.ShownBoss!;
        play.Expect(prefix.StartsWith(boss.Owner.Name) && DayNightManager.Instance.isNight == night, prefix);
        play.Expect(UiManager.Instance.hudPanel.ActiveSelf, "the HUD");
        play.Wait(0.5f);
        play.Picture($"{prefix}-start");

        int cash = Prefs.GetInt(PrefKeys.PLAYER_CASH);
        using (var watch = new BossWatch(play, boss, prefix))
        {
            LookAtMap(play, boss, prefix);
            // Thyrax shocks only in answer to a blow.
            watch.Suffer(boss is Thyrax ? 20 : OutOfReach, [.. BossWatch.AttacksOf(boss).Except([BossWatch.Shock])]);
            play.Expect(SceneQuery.Find<EndGameController>() is null, "no finish while the boss lives");
            watch.Win();
            // Shock was left out of the attacks to suffer, so with Thyrax it must have turned up
            // by the end of the fight.
            play.Expect(BossWatch.AttacksOf(boss).All(watch.Used.Contains), "to have seen every attack");
        }
        play.Expect(Prefs.Has(boss.DeathKey), "the stored death");
        play.Expect(
            SceneQuery.FindAll<TargetObject>(includeInactive: true).Exists(prop => prop.IsCreated),
            "props to have arrived"
        );
        play.LeaveArena(() => play.Picture($"{prefix}-finish"));
        play.Note($"won, with {Prefs.GetInt(PrefKeys.PLAYER_CASH) - cash} cash");
    }

    private static void LookAtMap(Playthrough play, Boss boss, string prefix)
    {
        play.TapButton("Map");
        play.WaitUntil("the map", () => MinimapCamera.Instance.isActive);
        // Read once the map is open, so the movement allowed over the next three seconds, under
        // 0.5, counts from there.
        Vector3 place = boss.Transform.Position;
        play.Wait(3);
        play.Picture($"{prefix}-map");
        play.Expect(
            !boss.isEnabled && Vector3.Distance(place, boss.Transform.Position) < 0.5f,
            "the boss to wait behind the map"
        );
        play.TapButton("Close map");
    }
}
