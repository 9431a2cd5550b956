/*
 * Takes one pooled bolt per target and holds it in _currentLines until DESPAWN gives it back. Show
 * only adds, so DESPAWN must come before the next chain.
 */
namespace Clawstep.Game.Weapons.Bullets;

/// <summary>Draws the lightning chain of an electric hit.</summary>
public sealed class ElectricBulletVis : Component
{
    public required Template<Line_Electric> _linElectricPF;

    private readonly List<Line_Electric> _currentLines = [];

    public void Show(List<DamageController> targets)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            Line_Electric line = Pool.Spawn(_linElectricPF);
            // For targets A, B and C the bolts run from here to A, B to A, and C to B.
            if (i == 0)
                line.SetPosition(Owner, targets[0].Owner);
            else
                line.SetPosition(targets[i].Owner, targets[i - 1].Owner);
            _currentLines.Add(line);
        }
    }

    public void DESPAWN()
    {
        foreach (Line_Electric line in _currentLines)
            Pool.Despawn(line);
        _currentLines.Clear();
    }
}
