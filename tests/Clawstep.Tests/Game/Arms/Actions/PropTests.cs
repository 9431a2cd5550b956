/*
 * Follows props through their whole round: punched away by an arm or by hand, spent, removed and
 * put back at their old place. The yard's helpers place props and soldiers, and calls to
 * PunchObject stand in for an arm where a test needs a known moment or direction. Timing matters
 * throughout, since a replacement is due 7 s after the punch and the asserts sit just before or
 * after that.
 */
namespace Clawstep.Tests.Game.Arms.Actions;

public class PropTests : YardTest
{
    [Theory]
    [InlineData(0, 4, 0, 18)]
    [InlineData(4, 0, -12, 6)]
    [InlineData(-3, -3, -8, -20)]
    [InlineData(-4, 2, 7, 3)]
    public void APropInReachIsThrownIntoAnEnemy(float propX, float propZ, float enemyX, float enemyZ)
    {
        EnemyBase soldier = Soldier(enemyX, enemyZ, health: 100);
        Prop(propX, propZ);

        StepUntil(soldier.IsDead, 3);
        StepUntil(() => ArmsAreFree, 0.5f);
    }

    [Fact]
    public void APropAimsAtTheEnemyInSightThatIsMostNearlyStraightAway()
    {
        Soldier(12, 12, 100);
        EnemyBase ahead = Soldier(-5, 24, 100);
        Soldier(1, 30, 100);
        // Seen from the prop, the three soldiers are about 72, 17 and 3 degrees off the line away
        // from the player. The wall hides the last, so the one at 17 degrees wins.
        Place(new BoxCollider { Size = new Vector3(3, 8, 1) }, new Vector3(1, 0, 27)).Owner.Layer = Layers.Index(
            "Environment"
        );

        Assert.Same(ahead.Transform, Prop(0, 8).ScanAndGetTarget());
    }

    [Fact]
    public void SpentPropsComeBackOnceEachAsTheyWereAndCanBeUsedAgain()
    {
        // The x values differ, so sorting by x gives one fixed order whichever pooled object
        // stands where.
        Vector3[] places = [new(20, 0, 0), new(-20, 0, 7), new(3, 0, 30)];
        (string, Vector3)[] Standing() =>
            [
                .. SceneQuery
                    .FindAll<TargetObject>()
                    .Where(prop => prop is { state: TargetStateEnum.Available, rb.IsKinematic: true })
                    .Select(prop => (prop.Owner.Name, prop.Transform.Position))
                    .OrderBy(prop => prop.Position.X),
            ];
        foreach (Vector3 place in places)
            Prop(place.X, place.Z);
        Step();
        var before = Standing();

        // From the second round on, the props come out of the pool and change places.
        for (int round = 0; round < 3; round++)
        {
            foreach (TargetObject prop in SceneQuery.FindAll<TargetObject>())
            {
                prop.PunchObject(null, prop.Transform.Position.Normalized(), halfPower: true);
                // Punched twice on purpose: a prop that booked a return for each punch would come
                // back double.
                prop.PunchObject(null, prop.Transform.Position.Normalized(), halfPower: true);
            }
            // At 5.2 s the spent props are gone, and at 7.2 s the replacements stand.
            StepSeconds(5.2f);
            Assert.Empty(SceneQuery.FindAll<TargetObject>());
            StepSeconds(2);
            Assert.Equal(before, Standing());
        }
    }

    [Fact]
    public void ASpentPropComesBackOnlyOnceTheSoldierWhoFellAcrossItsPlaceIsGoneAndLeavesHimWhole()
    {
        Vector3 place = new(10, 0, 10);
        Prop(place.X, place.Z);
        Step();
        SceneQuery.Find<TargetObject>()!.PunchObject(null, Vec.Right, halfPower: true);
        // He falls across the place just as the replacement is due, 7 s after the punch.
        StepSeconds(6.3f);
        // Put one unit beyond the place and struck backwards, so that he drops across it 0.7 s
        // before the prop is due.
        EnemyBase fallen = Soldier(place.X, place.Z + 1, health: 1);
        fallen.DamageController.Damage(Vec.Back, 1);
        RagdollJoint[] joints = [.. fallen.body.Owner.GetAllInChildren<RagdollJoint>()];

        bool cameBackOnHim = false;
        for (int frame = 0; fallen.Owner.ActiveInHierarchy; frame++)
        {
            // Keeps the loop from running for ever if the body is never cleared away.
            Assert.InRange(frame, 0, 6 * GameTime.FramesPerSecond);
            // Remembers a sighting on any frame, even if the prop has vanished again by the end.
            cameBackOnHim |= SceneQuery.Find<TargetObject>() != null;
            // A prop appearing inside the body would push it apart, which shows as a joint far
            // from the bone it hangs on.
            foreach (RagdollJoint joint in joints)
                Assert.True(
                    Vector3.Distance(joint.ConnectedBody.Position, joint.Transform.Position) < 0.8f,
                    $"{joint.Owner.Name} torn off after {frame} frames"
                );
            Step();
        }
        Assert.False(cameBackOnHim);
        StepUntil(() => SceneQuery.Find<TargetObject>()?.Transform.Position == place, 0.1f);
    }

    [Fact]
    public void AFlyingPropKnocksAnotherOnAtHalfSpeed()
    {
        // Far from the player, so no arm joins in.
        TargetObject first = Prop(40, 20);
        TargetObject second = Prop(40, 24);
        Step();
        first.PunchObject(second.Transform, Vec.Forward, halfPower: false);
        StepUntil(() => second.state == TargetStateEnum.UnAvailable, 0.5f);

        // Checked just after the hit, before the second prop has lost much speed.
        Assert.Equal(10, second.rb.Velocity.Length(), 0.5f);
        StepSeconds(4);
        // It must really fly off, but not be flung out of all proportion.
        Assert.True(Vector3.Distance(second.Transform.Position, second._startPos) is > 5 and < 40);
    }

    [Fact]
    public void APropAboveThePlayersLevelStaysAndSaysSoUntilTheAbilityIsBought()
    {
        TargetObject prop = Prop(0, 5);
        prop._level = 2;
        Prefs.SetInt("AbilityPartabe", 1);
        StepSeconds(1);

        Assert.Equal(TargetStateEnum.HigherLevel, prop.state);
        // Single also shows that a whole second out of reach of the ability brings one message,
        // not one per frame.
        Assert.Equal("Level:2", Assert.Single(SceneQuery.FindAll<TextAnimation>()).textObj.Text);
        // Nothing but the stored level changes, so the prop has to notice it by itself.
        Prefs.SetInt("AbilityPartabe", 2);
        StepUntil(() => !prop.rb.IsKinematic, 3);
    }
}
