namespace Clawstep.Engine.Services;

/// <summary>The services of the running game. All are local: nothing goes on a network.</summary>
public static class DeviceServices
{
    static DeviceServices() => GameStatics.ClearOnEnd(() => (Adverts, Analytics, Readiness) = (new(), new(), new()));

    public static HouseAdverts Adverts { get; private set; } = new();
    public static LocalAnalytics Analytics { get; private set; } = new();
    public static AppReadiness Readiness { get; private set; } = new();

    /// <summary>Delivers the services' answers, once a frame.</summary>
    public static void Advance(float realSeconds)
    {
        Readiness.Advance();
        Adverts.Advance(realSeconds);
    }
}
