/*
 * Runs one endless routine that lights the arrows in turn, _delay seconds apart, then darkens them
 * together.
 */
namespace Clawstep.Game.Core.Hud;

/// <summary>Lights a row of arrows one after another, over and over.</summary>
public sealed class ArrowAnimator : Component
{
    public required Transform[] _allChilds;
    public float _delay = 0.2f;

    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        // An empty row ends the routine; looping on it would never reach a yield and would hang
        // the game.
        while (_allChilds.Length > 0)
        {
            foreach (var arrow in _allChilds)
            {
                arrow.Owner.SetActive(true);
                yield return Wait.Seconds(_delay);
            }
            foreach (var arrow in _allChilds)
                arrow.Owner.SetActive(false);
        }
    }
}
