namespace Clawstep.Playtest.Running;

/// <summary>
/// What the player carries out of a scene arrives in the next one unchanged: health, currencies, bag, gun, shield,
/// skin and quests. A quit or a crash is not a scene change, and starts the watch afresh.
/// </summary>
internal sealed class SceneChangeWatch(Playthrough play)
{
    private int launch = -1;
    private Player? watched;
    private bool watchedHasStarted;
    private Carried? before;
    private string leaving = "";
    private string leftScene = "";
    private readonly Dictionary<string, int> checkedChanges = [];

    public void Check()
    {
        if (play.Launches != launch)
        {
            (launch, watched, before) = (play.Launches, null, null);
            SceneDirector.SceneUnloaded += Leave;
        }
        if (Player.instance.OrNull() is not { } player)
            return;
        if (player != watched)
        {
            // The new scene's player reads the store in its first frame, which has not run yet.
            (watched, watchedHasStarted) = (player, false);
            return;
        }
        watchedHasStarted = true;
        leaving = Place(player);
        if (before is { } carried)
        {
            before = null;
            Compare(carried, Carried.Of(player));
        }
    }

    public void Report()
    {
        if (checkedChanges.Count > 0)
            play.Note(
                $"Scene changes that kept what the player carries: {string.Join(", ", checkedChanges.Select(pair => $"{pair.Key} {pair.Value}"))}"
            );
    }

    /// <summary>The old scene's objects are gone, but the player's last state is still to be read on them.</summary>
    private void Leave()
    {
        // A scene without a player, or one left before its first frame, hands on what it was given.
        if (watched is not null && watchedHasStarted)
        {
            before = Carried.Of(watched);
            leftScene = leaving;
        }
        watched = null;
    }

    private static string Place(Player player) =>
        player.IsInLab ? "laboratory"
        : BossManager.Existing is null ? "city"
        : "arena";

    private void Compare(Carried was, Carried now)
    {
        string arrived = Place(Player.instance);
        string change = $"{leftScene} to {arrived}";
        checkedChanges[change] = checkedChanges.GetValueOrDefault(change) + 1;
        Carried expected = was with { Health = ArrivingHealth(was, now) };
        if (expected != now)
            throw new PlaytestFailure($"From the {leftScene} to {arrived}, {was} became {now}.");
    }

    /// <summary>The changes that a scene change makes on purpose.</summary>
    private static float ArrivingHealth(Carried was, Carried now)
    {
        // A revive, and giving up on one, refill the health and empty the bag in the old scene: they arrive as they left.
        // A death that no revive undid leaves no health, and the next scene begins at the full maximum.
        if (was.Health <= 0)
            return now.MaxHealth;
        return was.Health;
    }

    private sealed record Carried(
        float Health,
        int MaxHealth,
        string Currencies,
        string Bag,
        string Gun,
        int Shield,
        int Skin,
        int Quest,
        string Quests
    )
    {
        public static Carried Of(Player player)
        {
            BackPackModel? bag = player.BackPackController?.BackPackModel;
            return new Carried(
                player.damageController.health,
                player.damageController.maxHealth,
                string.Join(" ", Invariants.Currencies.Select(currency => $"{currency} {SaveData.Balance(currency)}")),
                string.Join(
                    " ",
                    ResourceKinds.All.Select(kind => $"{kind} {bag?.Count(kind) ?? Prefs.GetInt(kind.Key())}")
                ),
                Prefs.GetString(PrefKeys.GUN_NAME),
                Prefs.GetInt(PrefKeys.SHIELD_UPGRADE_LEVEL),
                Prefs.GetInt(PrefKeys.LAB_SELECTED_SKIN),
                Prefs.GetInt(PrefKeys.LastCollectedQuestNum),
                Prefs.GetString(PrefKeys.COMPLETED_QUESTS)
            );
        }
    }
}
