/*
 * Holds solvers between their OnEnable and OnDisable, and updates them in two passes, so a chain
 * reads joints that the body pass has already posed.
 */
namespace Clawstep.Engine.Animation.Ik;

/// <summary>Runs the live solvers: bodies first, since the chains hang on them.</summary>
internal static class IkSystem
{
    private static readonly LiveList<IkSolver> Bodies = new();
    private static readonly LiveList<IkSolver> Chains = new();

    static IkSystem() =>
        GameStatics.ClearOnEnd(() =>
        {
            Bodies.Clear();
            Chains.Clear();
        });

    public static void Add(IkSolver solver) => ListOf(solver).Add(solver);

    public static void Remove(IkSolver solver) => ListOf(solver).Remove(solver);

    public static void Update()
    {
        Update(Bodies);
        Update(Chains);
    }

    /// <summary>
    /// Depends on type alone, so Remove looks in the list that Add used.
    /// </summary>
    private static LiveList<IkSolver> ListOf(IkSolver solver) => solver is BipedIk ? Bodies : Chains;

    private static void Update(LiveList<IkSolver> solvers)
    {
        // The solver is passed in, so the lambda needs no closure.
        foreach (IkSolver solver in solvers)
            Guard.Run(solver, static live => live.Update());
    }
}
