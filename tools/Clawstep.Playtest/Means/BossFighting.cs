namespace Clawstep.Playtest.Means;

/// <summary>Fighting a boss of either kind: closing in to punch, and getting out of the way of what can be seen coming.</summary>
internal static class BossFighting
{
    private const float PunchDistance = 4.4f;
    private const float PractisedReaction = 0.2f;

    /// <summary>The living boss that is on show, in the city or in an arena.</summary>
    public static ITarget? ShownBoss =>
        SceneQuery
            .FindAll<ITarget>()
            .Find(target => target is EnemyStateMachine or Boss && !target.Require<DamageController>().isDead);

    /// <summary>Walks to the boss from wherever the player is and fights until it is dead, reviving by advert.</summary>
    /// <param name="until">Ends the fight early.</param>
    /// <param name="meanwhile">Runs before every frame.</param>
    public static void FightBoss(
        this Playthrough play,
        ITarget boss,
        float limitSeconds = 300,
        Func<bool>? until = null,
        Action? meanwhile = null,
        float reactionSeconds = PractisedReaction
    )
    {
        var health = boss.Require<DamageController>();
        var walker = new Walking.Walker(play);
        var dodger = new BossDodger(boss, reactionSeconds);
        play.WaitUntil(
            $"{boss.Owner.Name} to fall",
            () => health.isDead || until?.Invoke() == true,
            limitSeconds,
            () =>
            {
                meanwhile?.Invoke();
                play.StayAlive();
                if (Walking.IsInStreet && dodger.WayOut() is { } way)
                    play.Steer(way, way.IsZero() ? 0 : 1);
                else
                    play.Approach(walker, boss, PunchDistance);
            }
        );
        play.LetGo();
    }

    /// <summary>One frame of walking up to the boss and standing there.</summary>
    public static void Approach(this Playthrough play, Walking.Walker walker, ITarget boss, float standOff)
    {
        if (Walking.IsInStreet && Vec.FlatDistance(Walking.Here, boss.Transform.Position) < standOff)
            play.Tilt(Vector2.Zero);
        else
            walker.SteerTo(boss.Transform.Position);
    }

    public static void StartArena(this Playthrough play, Action? duringIntroduction = null)
    {
        play.WaitUntil(
            "the introduction",
            () => BossManager.Existing is { bossVC: { IsLive: true, Priority: > 0 } },
            20
        );
        play.Wait(Opening.CoverSeconds);
        duringIntroduction?.Invoke();
        play.WaitUntil("the start panel", () => UiManager.Instance.startPanel.ActiveSelf);
        play.StartRound();
    }

    /// <summary>Picks up what the boss dropped, and walks through the finish gate.</summary>
    public static void LeaveArena(this Playthrough play, Action? atGate = null)
    {
        play.Wait(1);
        GameEvents round = GameFlowService.Instance.gameEvents;
        foreach (CollectableCurrency drop in SceneQuery.FindAll<CollectableCurrency>())
            play.WalkTo(
                drop.Transform.Position.Flat(),
                0.3f,
                () => drop._collected || round.roundIsOver,
                play.StayAlive
            );
        play.WaitUntil("the finish gate", () => SceneQuery.Find<EndGameController>() is not null);
        Vector3 gate = SceneQuery.Find<EndGameController>()!.Transform.Position;
        play.WalkTo(gate, 11, () => round.roundIsOver, play.StayAlive);
        atGate?.Invoke();
        play.WalkTo(gate, 1, () => round.roundIsOver, play.StayAlive);
        play.WaitUntil("the win panel", () => UiManager.Instance.winPanel.ActiveSelf);
    }
}
