/*
 * These tests play particle systems in simulated time and check particle positions, counts and
 * collisions, plus the frame lookup of a texture sheet. Expected values follow from burst size,
 * lifetime, speed and scale.
 */
namespace Clawstep.Tests.Engine.Graphics;

public sealed class ParticleSystemTests : EngineTest
{
    [Fact]
    public void AReplayLeavesEarlierParticlesWhereTheyWereAndTakesItsChildrenAlong()
    {
        ParticleSystem system = Place(new ParticleSystem(new() { Burst = 2, Lifetime = 1 }));
        ParticleSystem child = system.Owner.Child("Child").Add(new ParticleSystem(new ParticleStyle().Looping(10)));
        system.Play();
        StepSeconds(0.5f);
        system.PlayAt(Vec.Up);
        Step();
        // The first pair stays at the old origin and only the new pair starts at the raised one.
        Assert.Equal([0f, 0f, 1f, 1f], system.Particles.ToArray().Select(particle => particle.Position.Y));

        StepSeconds(2);
        Assert.False(system.IsPlaying);
        // The system's own bursts are over after their one second, yet the looping child runs on
        // until Stop reaches it through its parent.
        Assert.InRange(child.Count, 9, 11);
        system.Stop();
        StepSeconds(1.1f);
        Assert.Equal(0, child.Count);
    }

    [Fact]
    public void ARingReachesAsFarAsItsScale()
    {
        var style = new ParticleStyle
        {
            Burst = 24,
            Shape = ParticleShape.Ring(),
            Speed = 4,
            Lifetime = 0.5f,
        };
        ParticleSystem ring = Place(new ParticleSystem(style) { Collision = new() });
        // The bystander's centre is five units away. Speed 4 for 0.5 seconds reaches 2 units, and
        // scale 3 makes that 6.
        Collider bystander = Place(new SphereCollider(), new Vector3(3, 0, 4));
        HashSet<SceneObject> touched = [];
        ring.Collision!.Touched += other => touched.Add(other);
        ring.Play();
        StepSeconds(1);
        Assert.Empty(touched);

        ring.Transform.LocalScale = new Vector3(3);
        ring.Play();
        StepSeconds(1);
        Assert.Equal([bystander.Owner], touched);
    }

    /// <summary>
    /// Of eight frames, 0.6 selects number 4 (0.6 * 8 = 4.8), the first in the second row.
    /// </summary>
    [Fact]
    public void ASheetRunsThroughItsFramesRowByRow() =>
        Assert.Equal(new Vector4(0, 0.5f, 0.25f, 1), new TextureSheet(4, 2).FrameAt(0.6f));
}
