/*
 * Checks that a despawned object is handed out again, once only and in its template's state.
 */
namespace Clawstep.Tests.Engine.Pooling;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void AReusedObjectIsResetAndOwesNothingToItsLastLife()
    {
        var template = new Template(() => new SceneObject("Thing"));
        SceneObject first = Pool.Spawn(template, Vector3.Zero);
        first.Transform.LocalScale = Vector3.Zero;
        // The delayed despawn is still pending when the object is reused and must not end its new
        // life. The repeated call must not pool it twice.
        Pool.Despawn(first, 1);
        Pool.Despawn(first);
        Pool.Despawn(first);

        Assert.Same(first, Pool.Spawn(template, Vector3.One));
        Assert.NotSame(first, Pool.Spawn(template, Vector3.One));
        StepSeconds(2);
        Assert.Equal((true, Vector3.One), (first.ActiveSelf, first.Transform.LocalScale));
    }
}
