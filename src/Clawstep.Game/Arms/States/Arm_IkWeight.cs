namespace Clawstep.Game.Arms.States;

/// <summary>Pins the weights of the first bones of every listed chain.</summary>
public sealed class Arm_IkWeight : Component
{
    public required float[] weights;
    public required ChainIk[] ccdikArray;

    protected override void OnFrame()
    {
        foreach (ChainIk chain in ccdikArray)
        {
            for (int i = 0; i < weights.Length; i++)
                chain.Bones[i].Weight = weights[i];
        }
    }
}
