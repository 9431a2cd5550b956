namespace Clawstep.Playtest.Means;

/// <summary>Fills the store, before a launch, as play would have.</summary>
internal static class PreparedSave
{
    /// <summary>As a skip leaves it: without the tutorial's gift, upgrade and gun.</summary>
    public static void PastTutorial() => TutorialScene.StoreAsPassed();

    public static void AtNight() => Prefs.SetInt(PrefKeys.LEVEL_NIGHT, 1);

    public static void Give(PlayerResources currency, int amount) => Prefs.SetInt(currency.Key(), amount);

    public static void Upgraded(PrefKeys.PLAYER_UPGRADE statistic, int level) => Prefs.SetInt(statistic.Key(), level);

    /// <summary>Opens the first gates, so that the round starts in that district (0 is the Harbour).</summary>
    public static void InDistrict(int district)
    {
        for (var gate = 1; gate <= district; gate++)
        {
            Prefs.SetInt((PrefKeys.AbilityType.Gate1 + gate - 1).Key(), 1);
            ZoneManager.SaveOpen(gate);
        }
        ZoneManager.SaveOpen(0);
    }

    /// <summary>Every quest before this one (1 to 21) is collected, and the gates up to its district are open.</summary>
    public static void AtQuest(int number)
    {
        for (var quest = 1; quest < number; quest++)
        {
            Prefs.SetInt(PrefKeys.QUEST_ + quest, 1);
            CompletedQuests.Add(quest);
        }
        QuestPlan plan = CityPlan.Quests.Take(number).Last();
        Prefs.SetInt(PrefKeys.LastCollectedQuestNum, plan.Number - 1);
        InDistrict((int)CityPlan.DistrictAt(plan.Site.Position).Id);
    }
}
