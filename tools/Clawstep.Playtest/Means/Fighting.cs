namespace Clawstep.Playtest.Means;

/// <summary>Taking on a camp. The arms strike by themselves, so fighting is a matter of getting within their reach.</summary>
internal static class Fighting
{
    /// <summary>Inside the reach of a punch.</summary>
    private const float CloseEnough = 3.5f;

    /// <summary>Pixels.</summary>
    private const float AimTolerance = 25;

    private const float LongestShotSeconds = 1.5f;

    public static bool IsOfferedRevive => ReviveUI.Existing is { isOpen: true };

    /// <summary>Fails on the revive panel, for a wait that a player would not have survived to see through.</summary>
    public static void ExpectToLiveThrough(this Playthrough play, string what) =>
        play.Expect(!IsOfferedRevive, $"to live through {what}");

    public static EnemySpawner Spawner(this CampPlan camp) =>
        SceneQuery.FindAll<EnemySpawner>(includeInactive: true).Single(spawner => spawner.Owner.Name == camp.Name);

    /// <summary>The camp's living enemy that is nearest to the player, while the camp shows any.</summary>
    public static EnemyBase? NearestEnemy(this EnemySpawner camp) =>
        camp
            .enemyGroup.enemiesInGroup.Where(enemy => enemy.Owner.ActiveInHierarchy)
            .MinBy(enemy => enemy.GetDistanceToPlayer());

    /// <inheritdoc cref="ClearCamp(Playthrough, EnemySpawner, float, Func{bool}?, Action?)"/>
    public static void ClearCamp(
        this Playthrough play,
        CampPlan camp,
        float limitSeconds = 240,
        Func<bool>? until = null,
        Action? meanwhile = null
    ) => play.ClearCamp(camp.Spawner(), limitSeconds, until, meanwhile);

    /// <summary>
    /// Walks to the camp from wherever the player is, waits for a wave if it is empty, and fights until the wave is
    /// dead. A death on the way is paid for with an advert.
    /// </summary>
    /// <param name="until">Ends the fight early.</param>
    /// <param name="meanwhile">Runs before every frame.</param>
    public static void ClearCamp(
        this Playthrough play,
        EnemySpawner camp,
        float limitSeconds = 240,
        Func<bool>? until = null,
        Action? meanwhile = null
    )
    {
        bool cleared = false;
        void NoteCleared() => cleared = true;
        camp.enemyGroup.OnLastEnemyDied += NoteCleared;
        var walker = new Walking.Walker(play);
        play.WaitUntil(
            $"{camp.Owner.Name} to be cleared",
            () => cleared || until?.Invoke() == true,
            limitSeconds,
            () =>
            {
                meanwhile?.Invoke();
                Vector3 goal = (camp.NearestEnemy()?.Transform ?? camp.Transform).Position;
                if (IsOfferedRevive)
                    play.ReviveByAdvert();
                else if (Walking.IsInStreet && Vec.FlatDistance(Walking.Here, goal) < CloseEnough)
                    play.Tilt(Vector2.Zero);
                else
                    walker.SteerTo(goal);
            }
        );
        camp.enemyGroup.OnLastEnemyDied -= NoteCleared;
        play.LetGo();
        // A last shot may still be on its way.
        if (cleared)
            play.TryWaitUntil(() => IsOfferedRevive || SceneQuery.Find<EnemyBullet>() is null, LongestShotSeconds);
        if (IsOfferedRevive)
            play.ReviveByAdvert();
    }

    /// <summary>Answers the revive panel by watching the advert to its end.</summary>
    public static void ReviveByAdvert(this Playthrough play)
    {
        play.TapButton("Watch Ad");
        play.WaitUntil("the revive", () => !IsOfferedRevive);
    }

    /// <summary>With a car in the claws: drags until the crosshair is on the mark.</summary>
    public static void AimAt(this Playthrough play, Transform mark)
    {
        Vector2 Miss() => Camera.Main!.WorldToScreenPoint(mark.Position + Vec.Up).AsVector2() - Display.Center;
        for (int drags = 0; drags < 12 && Miss().Length() > AimTolerance; drags++)
        {
            play.Drag(Display.Center, Display.Center + (Miss() * 0.5f).ClampLength(400), 0.12f);
            play.Step(4);
        }
    }
}
