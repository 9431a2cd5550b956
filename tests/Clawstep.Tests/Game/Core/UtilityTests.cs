/*
 * Checks four scene helpers against a stepped world: tag-filtered trigger relays, a sphere cast
 * tied to a parent, an object pool and a renderer switched by camera distance. Each test places
 * its own objects, moves or releases them, steps the engine and compares what came out.
 */
namespace Clawstep.Tests.Game.Core;

public sealed class UtilityTests : EngineTest
{
    private readonly List<string> raised = [];

    [Fact]
    public void RelaysFilterByTagAndAListEndsAtItsFirstMismatch()
    {
        triggerHandler Entry(string tag) => new() { otherTransformTag = tag, onEnter = () => raised.Add($"[{tag}]") };
        var zone = Place(new SphereCollider { Radius = 2, IsTrigger = true }).Owner;
        // The visitor is tagged Player, yet the list stops at the Enemy entry, so the matching
        // entry behind it is not reached. Order in triggers therefore matters, unlike in the
        // detector's _tag, where the second tag still matches.
        zone.Add(new CollisionHandler { triggers = [Entry(""), Entry("Enemy"), Entry("Player")] });
        var detector = zone.Add(new TriggerDetector { _tag = ["Enemy", "Player"] });
        detector.OnEnter += _ => raised.Add("enter");
        detector.OnEnterCollider += _ => raised.Add("collider");
        detector.OnExit += _ => raised.Add("exit");
        var visitor = Place(new SphereCollider()).Owner;
        visitor.Tag = "Player";
        visitor.Add(new RigidBody { IsKinematic = true });

        Step(5);
        visitor.Transform.Position = Vec.Up * 10;
        Step(5);

        Assert.Equal(["[]", "enter", "collider", "exit"], raised);
    }

    [Fact]
    public void ACastFollowsAndGrowsWithItsParent()
    {
        Place(new BoxCollider { Size = new Vector3(4, 1, 4) }, new Vector3(20, -0.5f, 0));
        var body = new SceneObject("body").Transform;
        body.LocalScale = new Vector3(2);
        // Origin and radius are world values at the parent's present scale of 2. Growing to 3
        // multiplies both by 1.5: the origin rises from 3 to 4.5 and the radius from 1 to 1.5. The
        // box top lies at 0, so the sphere travels 4.5 - 1.5 = 3.
        var cast = new SphereCast(Vec.Up * 3, Vec.Down * 2, distance: 5, radius: 1, body, body);
        Assert.False(cast.CastRay(out _, LayerMask.All));

        (body.Position, body.LocalScale) = (new Vector3(20, 0, 0), new Vector3(3));

        Assert.True(cast.CastRay(out var hit, LayerMask.All));
        Assert.Equal(4.5f - 1.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void ThePoolHandsOutTheLastReturnedAndNeverOneInstanceTwice()
    {
        var pool = Place(
            new PoolManager
            {
                lastAssignedName = "Shot",
                template = new(() => new SceneObject("")),
                initCount = 1,
            }
        );
        Step();
        // With initCount 1, the second Get has to grow the pool, hence the name Shot_2.
        var (first, second) = (pool.Get(), pool.Get());

        pool.Release(first);
        pool.Release(second);
        // A repeated release must not queue the instance again, or both later Gets would return
        // it.
        pool.Release(second);

        Assert.Equal(("Shot_2", false), (second.Owner.Name, second.Owner.ActiveSelf));
        Assert.Equal([second, first], [pool.Get(), pool.Get()]);
    }

    [Fact]
    public void AFarObjectStaysOffUntilTheCameraHasComeOnce()
    {
        var camera = Place(new Camera(), Vec.Back * 150).Owner;
        camera.Tag = Camera.MainTag;
        var renderer = Place(new MeshRenderer());
        renderer.Owner.Add(new AutoOptimizer());

        List<bool> shown = [];
        // The return to 150 shows that the switch-on is lasting: the same distance gave false at
        // first.
        foreach (float distance in new[] { 150, 100, 150 })
        {
            camera.Transform.Position = Vec.Back * distance;
            StepSeconds(1.1f);
            shown.Add(renderer.Enabled);
        }

        Assert.Equal([false, true, true], shown);
    }
}
