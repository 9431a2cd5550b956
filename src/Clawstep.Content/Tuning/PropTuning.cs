namespace Clawstep.Content.Tuning;

/// <summary>The front arms' actions, and the things that they throw.</summary>
public static class PropTuning
{
    public const float ScanRadius = 30;
    public const float PunchReach = 4.5f;
    public const float BossPunchReach = 6;
    public const float CatchReach = 5.5f;
    public const float ExploreReach = 5;
    public const float FistRadius = 0.9f;
    public const float SwingRadius = 3.7f;

    /// <summary>How far the shock ring of a slam of size 1 kills. Sizes run from 0.2 to 4.</summary>
    public const float SlamReach = 2.2f;

    public const float PropMass = 8;
    public const float PropFellingRadius = 1.2f;

    /// <summary>A prop breaks on the last soldier that it fells.</summary>
    public const int EnemyHitsPerProp = 1;
    public const int PropsRoundABoss = 8;

    /// <summary>Light enough for an arm's blast to flip it.</summary>
    public const float VanMass = 110;

    public const float CarMass = 300;
    public const float CarFellingRadius = 2.6f;
    public const float CarThrowSpeed = 44;
    public const float CarSwingDegreesPerSecond = 720;
    public const float CarRespawnSeconds = 6;
    public const float CarRingSeconds = 0.9f;

    /// <summary>A drag across the whole screen turns the aim by about 190 degrees.</summary>
    public const float AimSensitivity = 6;
    public const float HighestAimPitch = -22;
    public const float LowestAimPitch = 15;
}
