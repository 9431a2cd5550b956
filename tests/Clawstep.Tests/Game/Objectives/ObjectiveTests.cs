/*
 * Follows the city's quests from a stored save through collection, shields and the arrows that
 * lead to them. LoadAt stores the earlier quests and restarts the scene; the tests then clear
 * camps, kill bosses or collect, and look at the active objective, which changes as soon as a
 * quest is collected. Quest numbers start at 1 and Manager.objectives at 0, so quest 3 is
 * objectives[2].
 */
namespace Clawstep.Tests.Game.Objectives;

public class ObjectiveTests : QuestCityTest
{
    private static BarController Bar => GameFlowService.Instance.BarController!;

    /// <summary>
    /// The second row grows by one quest, and the third holds quest 2 already and stays the same.
    /// The last four rows must end like the first, where nothing was stored: an unusable list is
    /// dropped and begun again with the new quest.
    /// </summary>
    [Theory]
    [InlineData(null, "AQIAAAA=")]
    [InlineData("AQEAAAA=", "AQEAAAACAAAA")]
    [InlineData("AQIAAAABAAAA", "AQIAAAABAAAA")]
    [InlineData("", "AQIAAAA=")]
    [InlineData("not Base64!", "AQIAAAA=")]
    [InlineData("AgEAAAA=", "AQIAAAA=")]
    [InlineData("AQEAAA==", "AQIAAAA=")]
    public void TheCompletedListGrowsOnceAndStartsAgainWhenMalformed(string? stored, string withSecondQuest)
    {
        if (stored is not null)
            Prefs.SetString(PrefKeys.COMPLETED_QUESTS, stored);
        CompletedQuests.Add(2);
        Assert.Equal(withSecondQuest, Prefs.GetString(PrefKeys.COMPLETED_QUESTS));
    }

    [Fact]
    public void ALoadResumesAtTheFirstGapAndACollectionWaitsForTheRound()
    {
        // Quest 4 is stored although quest 3 is not, which leaves a gap. The load has to stop at
        // 3, with two of the four milestones lit and the bar half full.
        Prefs.SetInt("Quest_4", 1);
        ZoneManager.SaveOpen(1);
        LoadAt(3, start: false);
        Objective third = Active;
        Assert.Equal((3, 2, 0.5f), (third.QuestNum, Prefs.GetInt("Last_Collected_Quest"), Bar.FillImage.FillAmount));
        Assert.Equal(
            [true, true, false, false],
            Bar.mileStone_Controller.GeneratedMileStone.Select(stone => stone.ActiveBackGround.ActiveSelf)
        );
        Assert.Equal(0, Vec.FlatDistance(Here, third.startPoints[0].Transform.Position), 0.1f);

        // The round has not been started yet, so this collection must leave no trace.
        third.Collected();
        Assert.False(third.IsStored);

        UiManager.Instance.OnStartButtonClicked();
        third.Collected();
        // The second call must count nothing: both counters stay at 1. The next active quest is 5,
        // because 4 was stored before the load.
        third.Collected();
        Assert.Equal(
            (5, 1, 1),
            (Active.QuestNum, Prefs.GetInt("NEW_QUEST"), Prefs.GetInt("ALL_COLLECTED_QUEST_COUNT"))
        );
        // Quest 4 is missing here because only its own key was set, and it was never added to the
        // list.
        Assert.Equal([1, 2, 3], CompletedQuests.Read());
        Assert.Single(
            SceneQuery.FindAll<Collectable_Base>(),
            pickup => pickup.Transform.Position == Manager.objectives[1].Transform.Position
        );
    }

    [Fact]
    public void ACampClearedEarlyOpensItsQuestAndOneClearedLateLeavesThatToTheOrb()
    {
        LoadAt(2);
        // The camp of quest 3 is cleared while quest 2 is still active, and the result shows only
        // when quest 3 has its turn.
        Clear(Manager.objectives[2].enemyGroup!);
        Clear(Active.enemyGroup!);
        Assert.True(Active.shieldEnabled);

        // With its camp cleared in its own turn, quest 2 opens only on the orb's completion.
        // Walking to it then collects it and makes quest 3 active.
        Active._orbMachine.OnCompleteOrb!(0);
        MoveTo(Active.Transform.Position);
        Assert.Equal((3, false), (Active.QuestNum, Active.shieldEnabled));
        Assert.False(Active.shieldTransform.Owner.ActiveSelf);
    }

    [Fact]
    public void ABossQuestIsShieldedWhileItsBossLivesAndOpenAfterARestartWithTheBossDead()
    {
        Prefs.SetInt(PrefKeys.AbilityType.Gate1.Key(), 1);
        LoadAt(8);
        Assert.True(Active.shieldEnabled);
        Active.boss!.boss!.DamageController.Damage(Vector3.Zero, float.MaxValue);
        StepSeconds(1);
        // The death of the boss alone does not open the quest within the same round; the reload
        // below has to find the boss dead and leave the shield off.
        Assert.True(Active.shieldEnabled);

        LoadAt(8);
        Assert.False(Active.shieldEnabled);
    }

    [Fact]
    public void EveryQuestHasArrowsThatRunOverOpenStreetToItAndOnlyTheNextOnesShow()
    {
        for (int area = 0; area < CityPlan.Districts.Count; area++)
            ZoneManager.SaveOpen(area);
        LoadAt(11);
        var arrows = SceneQuery.Find<ObjectiveArrowsManager>()!;
        foreach ((int quest, List<int> ids) in arrows.groupQuests)
        {
            // Group ids in the table start at 1, while the lookup counts from 0.
            SceneObject[] rows = [.. ids.Select(id => arrows.GetArrowByGroupId(id - 1)!)];
            Assert.All(rows, row => Assert.Equal(quest == 11, row.ActiveSelf));
            Vector3[] way =
            [
                .. rows.SelectMany(row => row.Transform.Children.ToArray())
                    .Select(arrow => arrow.Position + Vec.Up * 2),
            ];
            Assert.True(
                Vec.FlatDistance(way[^1], Manager.objectives[quest - 1].Transform.Position) < 13,
                $"The end of the way to {quest}"
            );
            // The arrows of all rows form one chain, so the gaps between rows are tested as well
            // as the steps within them. The shield of the active quest is the one obstacle allowed
            // on the way.
            foreach ((Vector3 from, Vector3 to) in way.Zip(way.Skip(1)))
            {
                bool blocked = PhysicsWorld.RayCast(
                    from,
                    (to - from).Normalized(),
                    out CastHit hit,
                    Vector3.Distance(from, to),
                    LayerMask.Of("Wall", "Environment"),
                    hitTriggers: false
                );
                Assert.False(
                    blocked && hit.Collider.Owner != Active.shieldTransform.Owner,
                    $"{hit.Collider?.Owner} on the way to {quest} at {from}"
                );
            }
        }
    }
}
