namespace Clawstep.Game.World.Buildings;

/// <summary>Takes a fallen building's fragments away: left lying, they would bury drops and kill every later wave.</summary>
public sealed class RubbleSweeper : Component
{
    private const float LyingSeconds = 5;
    private const float ShrinkSeconds = 0.6f;
    private const float Stagger = 0.04f;

    protected override void OnStart() => CallAfter(LyingSeconds, Sweep);

    private void Sweep()
    {
        foreach ((int i, RigidBody fragment) in Require<BuildingExplosion>().fragments.Index())
        {
            fragment.Require<Collider>().Enabled = false;
            fragment.IsKinematic = true;
            fragment
                .Transform.TweenScale(0, ShrinkSeconds)
                .WithDelay(i * Stagger)
                .OnComplete(() => fragment.Owner.SetActive(false));
        }
    }
}
