namespace Clawstep.Game.Laboratory.Skins;

/// <summary>The worker of an arm on the wardrobe's preview model. Nothing takes it by hand, so it starts out following its goal.</summary>
public sealed class SkinsArmWorker : Arm_Worker
{
    protected override void OnCreate()
    {
        manualControl = false;
        base.OnCreate();
    }
}
