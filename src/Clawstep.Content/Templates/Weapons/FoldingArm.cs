namespace Clawstep.Content.Templates.Weapons;

/// <summary>An arm that telescopes out of the harness, with a holder at its end that it comes up to from behind.</summary>
internal sealed class FoldingArm
{
    /// <summary>Each piece takes the same time to unfold, so few of them make a quick draw.</summary>
    private const int Pieces = 3;
    private const int SegmentsInPiece = 3;

    /// <param name="socket">Where it leaves the harness.</param>
    public FoldingArm(PlayerRig player, string name, Vector3 socket, Vector3 leaves, float length)
    {
        Owner = player.Back.Child(name, socket);
        Rig = new ArmRig(Owner, leaves, Pieces * SegmentsInPiece, length, rootRadius: 0.2f, tipRadius: 0.14f);

        // The goal is not moved while the arm is folded, and must not be left behind in the street.
        Rig.Target.SetParent(player.Root.Transform);
        Rake = Rig.Tip.Child("Wrist");
        Holder = Rake.Child("Holder");
        Rig.Ik.PreUpdate += () => Rig.Ik.Approach = -Holder.Transform.Forward;
    }

    public SceneObject Owner { get; }
    public ArmRig Rig { get; }
    public SceneObject Rake { get; }
    public SceneObject Holder { get; }

    /// <summary>Gives a state the arm to fold, and adds it. Its scanner switches it on.</summary>
    public T AddState<T>(T state, Arm_ActionScanner scanner)
        where T : Arm_FoldState
    {
        state.Enabled = false;
        state.actionScanner = scanner;
        state.rake = Rake.Transform;
        state.foldingTransforms =
        [
            .. Enumerable.Range(0, Pieces).Reverse().Select(i => Rig.Ik.Bones[i * SegmentsInPiece].Transform),
        ];
        state.foldingVfx = Owner.Effect("Folding sparks", Fx.Sparks(Palette.WaveStep, 1.2f).Looping(45));
        scanner.targetsType = [TargetTypeEnum.Enemy, TargetTypeEnum.Boss];
        Owner.Add(scanner);
        return Owner.Add(state);
    }
}
