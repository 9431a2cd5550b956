namespace Clawstep.Engine.Services;

/// <summary>The device's motor. A desktop has none, so requests are accepted and dropped.</summary>
public static class Vibration
{
    public static void Initialise() { }

    public static void Vibrate(int milliseconds) { }
}
