namespace Clawstep.Playtest.Scenarios;

/// <summary>Notes which attacks a boss uses and which of them hurt, and takes a picture of each.</summary>
internal sealed class BossWatch : IDisposable
{
    public const string Web = "web",
        Minion = "minion",
        Tornado = "tornado",
        Slam = "slam",
        Lightning = "lightning",
        Shock = "shock";

    private readonly Playthrough play;
    private readonly ITarget boss;
    private readonly string prefix;
    private readonly Dictionary<string, float> firstSeen = [];
    private readonly HashSet<string> pictured = [];
    private List<string> underWay = [];
    private bool fighting;

    /// <summary>
    /// A fight is as long as the blows that the boss's health is worth: fewer than the first make a walkover, more than
    /// the second a slog. The blows are much the same on every seed and the seconds are not, since a boss whose summons
    /// keep the player off is hurt mostly by the props that the arms catch and throw in passing, as luck brings them.
    /// </summary>
    private const int FewestBlows = 25,
        MostBlows = 130;

    /// <summary>
    /// Whatever the blows, a fight that would be over as quickly as the first is a walkover, and one that would take
    /// longer than the second is a slog: a boss that is hard to get at. Graveth's fights take from one to two and a
    /// quarter minutes as luck goes, and the others' keep within a fifth of their own mean.
    /// </summary>
    private const float FewestSeconds = 25,
        MostSeconds = 200;

    /// <summary>The fight is pictured from behind the player, with the boss this near and ahead on the screen.</summary>
    private const float FacingNear = 4,
        FacingFar = 10;

    public BossWatch(Playthrough play, ITarget boss, string prefix)
    {
        (this.play, this.boss, this.prefix) = (play, boss, prefix);
        play.FramePlayed += Look;
        Player.instance.damageController.OnDamage += NoteHit;
    }

    /// <summary>One entry for each attack that was begun.</summary>
    public List<string> Used { get; } = [];

    /// <summary>One entry for each hit on the player.</summary>
    public List<string> Landed { get; } = [];

    public static string[] AttacksOf(ITarget boss) =>
        boss.Owner.Name switch
        {
            "Quillon" => [Web],
            "Graveth" => [Minion, Tornado],
            "Scoria" => [Slam],
            _ => boss is Boss ? [Lightning, Shock] : [Lightning],
        };

    /// <summary>The upgrades that a player has bought by the time of the boss with this number, 0 to 7.</summary>
    public static void PrepareStrength(int bossNumber)
    {
        int level = Math.Min(3 + bossNumber, 6);
        PreparedSave.Upgraded(PrefKeys.PLAYER_UPGRADE.PLAYER_Damage, level);
        PreparedSave.Upgraded(PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH, level);
        PreparedSave.Upgraded(PrefKeys.PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED, level);
    }

    /// <summary>Stands in harm's way, out of the arms' reach, until each of these attacks has hurt.</summary>
    public void Suffer(float standOff, params string[] attacks)
    {
        var walker = new Walking.Walker(play);
        play.WaitUntil(
            $"to be hit by {string.Join(" and ", attacks)}",
            () => attacks.All(Landed.Contains),
            240,
            () =>
            {
                play.StayAlive();
                // A charge that fell short ends only when the player comes within reach.
                play.Approach(
                    walker,
                    boss,
                    boss is Scoria { actionState: ScoriaStateEnum.Run } ? Scoria.Reach - 1 : standOff
                );
            }
        );
    }

    /// <summary>Fights to the end, and reports how long a whole fight takes at that pace, in seconds and in blows.</summary>
    public void Win()
    {
        var health = boss.Require<DamageController>();
        (float share, float start, int used, int landed) = (
            health.health / health.maxHealth,
            GameTime.Now,
            Used.Count,
            Landed.Count
        );
        (int blows, float dealt) = (0, 0f);
        void Count(float amount) => (blows, dealt) = (blows + 1, dealt + amount);
        float BlowsToFell() => blows == 0 ? float.PositiveInfinity : health.maxHealth * blows / dealt;
        health.OnDamage += Count;
        fighting = true;
        // Once the blows show a slog, it is one: the fight need not wait for its limit.
        play.FightBoss(boss, until: () => blows >= FewestBlows && BlowsToFell() > MostBlows);
        fighting = false;
        health.OnDamage -= Count;
        (used, landed) = (Used.Count - used, Landed.Count - landed);
        float seconds = (GameTime.Now - start) * health.maxHealth / dealt;
        play.Note(
            $"{boss.Owner.Name}: {seconds:0} s and {BlowsToFell():0} blows for all its health ({share:P0} was left); {landed} hits taken from {used} attacks"
        );
        play.Expect(
            BlowsToFell() is > FewestBlows and < MostBlows
                && (share < 0.5f || seconds is > FewestSeconds and < MostSeconds),
            "a fight that is neither a walkover nor a slog"
        );
        play.Wait(1.2f);
        play.Picture($"{prefix}-dead");
    }

    public void Dispose()
    {
        play.FramePlayed -= Look;
        Player.instance.OrNull()?.damageController.OnDamage -= NoteHit;
    }

    /// <summary>What is on the screen, with whether it could be hurting the player now.</summary>
    private IEnumerable<(string Attack, bool Touches)> Attacks()
    {
        foreach (Summon summon in SceneQuery.FindAll<Summon>().Where(summon => summon.isEnable))
            yield return (
                summon is SpiderWeb ? Web : summon.Owner.Name.ToLowerInvariant(),
                Vector3.Distance(summon.Transform.Position, Walking.Here) < 4
            );
        if (boss.Owner.GetInChildren<Discharge>() is { } discharge)
            yield return (Lightning, discharge.Strike.ActiveSelf);
        if (
            boss is Thyrax thyrax
            && (thyrax.actionState == ThyraxStateEnum.AttackMelee || thyrax._particleAttackMelee.IsLive)
        )
            yield return (Shock, thyrax._particleAttackMelee.IsLive);
        if (boss.Owner.Name == "Scoria" && boss.Owner.GetInChildren<Animator>()!.CurrentState == "Attack")
            yield return (Slam, true);
    }

    private bool IsAheadOnScreen()
    {
        Vector3 way = (boss.Transform.Position - Walking.Here).Flat();
        float distance = way.Length();
        Vector3 ahead = Camera.Main!.Transform.Forward.Flat().Normalized();
        return distance is > FacingNear and < FacingFar && Vector3.Dot(way, ahead) > 0.9f * distance;
    }

    private void NoteHit(float amount) =>
        Landed.AddRange(Attacks().Where(seen => seen.Touches).Select(seen => seen.Attack).Take(1));

    private void Look()
    {
        if (fighting && IsAheadOnScreen() && pictured.Add("facing"))
            play.Picture($"{prefix}-facing");
        List<string> now = [.. Attacks().Select(seen => seen.Attack)];
        foreach (string attack in now.Where(attack => !underWay.Remove(attack)))
            Used.Add(attack);
        underWay = now;
        foreach (string attack in now)
        {
            firstSeen.TryAdd(attack, GameTime.Now);
            float age = GameTime.Now - firstSeen[attack];
            foreach ((string moment, float due) in (ReadOnlySpan<(string, float)>)[("early", 0.4f), ("late", 1.2f)])
            {
                if (age > due && age < due + 0.1f && pictured.Add(attack + moment))
                    play.Picture($"{prefix}-{attack}-{moment}");
            }
        }
    }
}
