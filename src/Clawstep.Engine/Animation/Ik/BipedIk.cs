namespace Clawstep.Engine.Animation.Ik;

/// <summary>Draws an animated body's hands and feet towards their goals. It runs before every <see cref="ChainIk"/>.</summary>
public sealed class BipedIk : IkSolver
{
    public required IkLimb[] Limbs { get; init; }

    protected override void Solve()
    {
        foreach (IkLimb limb in Limbs)
            limb.Solve(Transform.Rotation, Weight);
    }
}
