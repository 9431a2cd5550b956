/*
 * Names the entries under which the game keeps its progress, and maps settings to their entries
 * through GetSettingPrefKey. Some texts must equal the enum names that EnumKeys.Key turns into
 * keys: a currency spelt differently here and in PlayerResources would have its balance split in
 * two. SaveRepair.Run goes over every stored entry, dropping negative whole numbers and cutting
 * those above 999,999,999 down to that, so a new key must fit those limits.
 */
namespace Clawstep.Game.Core.Saving;

/// <summary>The keys of the store. Saves depend on these texts, odd spellings included.</summary>
public static partial class PrefKeys
{
    // Currencies
    public const string PLAYER_CASH = "PLAYER_CASH";
    /// <summary>
    /// SaveData.UpdateCurrency matches this text against the enum name to choose the event, and
    /// AddToBalance also keeps a running total of gains under PLAYER_UPGRADE_POINTlifeTime.
    /// </summary>
    public const string PLAYER_UPGRADE_POINT = "PLAYER_UPGRADE_POINT";
    /// <summary>
    /// The text follows PlayerResources.Player_Gem, not the constant's own name; Balance and
    /// GetCoins read the same entry only while the two agree.
    /// </summary>
    public const string PLAYER_GEM = "Player_Gem";
    public const string CURRENCY_GUN = "CurrencyGun";

    // Level and round
    public const string LEVEL = "LEVEL";
    public const string LEVEL_MANUAL_SETTING = "LEVEL_MANUAL_SETTING";
    public const string LEVEL_NIGHT = "LEVEL_NIGHT";
    public const string LEVEL_BOSS_NIGHT = "LEVEL_BOSS_NIGHT";
    public const string LOOP = "Loop";
    /// <summary>
    /// Kept as a float by SavePlayTime, unlike LEVEL and LOOP, which are whole numbers.
    /// </summary>
    public const string PLAYTIME = "PlayTime";
    public const string ALL_KILLED_ENEMIES = "ALL_KILLED_ENEMIES";

    // Usage counters
    public const string COLLECTED_CHEST = "CollectedChest";
    public const string KILLEDCAMPSCOUNT = "KilledCapmsCount";
    public const string ALL_COLLECTED_UPGRADE_POINT_COUNT = "ALL_COLLECTED_UPGRADE_POINT_COUNT";
    public const string ALL_COLLECTED_CASH_COUNT = "ALL_COLLECTED_CASH_COUNT";
    public const string ALL_COLLECTED_HEALTH_COUNT = "ALL_COLLECTED_HEALTH_COUNT";
    public const string ALL_COLLECTED_QUEST_COUNT = "ALL_COLLECTED_QUEST_COUNT";
    public const string AD_RAGE = "AD_Rage";
    public const string AD_Revive = "AD_Revive";
    public const string ALL_CRAFT_FORGED_COUNT = "ALL_CRAFT_FORGED_COUNT";

    // Objectives and tutorial
    public const string LastCollectedQuestNum = "Last_Collected_Quest";
    /// <summary>
    /// A prefix, followed by the objective's number. SaveRepair counts Quest_5 to Quest_8 as area
    /// 1, four to an area, and finding one of them is enough to mark that area's gate as passed.
    /// </summary>
    public const string QUEST_ = "Quest_";
    public const string QUEST_SUN_SIZE = "QUEST_SUN_SIZE";
    public const string NEW_QUEST = "NEW_QUEST";
    public const string COMPLETED_QUESTS = "COMPLETED_QUESTS";
    /// <summary>
    /// The three portal coordinates are the only floats that SaveRepair lets fall below zero;
    /// another key that may do so has to join its list, or the value is deleted.
    /// </summary>
    public const string PORTAL_SPAWN_POSITION_X = "PORTAL_SPAWN_POSITION_X";
    public const string PORTAL_SPAWN_POSITION_Y = "PORTAL_SPAWN_POSITION_Y";
    public const string PORTAL_SPAWN_POSITION_Z = "PORTAL_SPAWN_POSITION_Z";
    public const string CompletedTUTORIAL_STEP = "TUTORIAL_STEP";
    public const string TUTORIAL_PASSED = "TUTORIAL_PASSED";
    public const string TUTORIAL_SECTION1_PASSED = "TUTORIAL_SECTION1_PASSED";
    public const string TUTORIAL_SECTION2_PASSED = "TUTORIAL_SECTION2_PASSED";
    public const string FIRST_THROWABLECAR_RELEASED = "FIRST_THROWABLECAR_RELEASED";
    public const string TUTORIAL_PAUSED = "TUTORIAL_PAUSED";
    public const string FIRST_COLLECTABLE_CHEST = "FIRST_COLLECTABLE_CHEST";
    public const string FIRST_WEAPON_UPGRADED = "FirstWeaponUpgraded";

    // Laboratory
    public const string LAB_SELECTED_SKIN = "LAB_SELECTED_SKIN";
    /// <summary>
    /// LAB_SKIN_UNLOCKED_ begins with this text too, so a search by prefix would catch both kinds
    /// of key.
    /// </summary>
    public const string LAB_SKIN_ = "LAB_SKIN_";
    public const string LAB_SKIN_UNLOCKED_ = "LAB_SKIN_UNLOCKED_";
    public const string FIRST_UPGRADE_DONE = "FIRST_UPGRADE_DONE";
    public const string PLAYER_UPGRADE_LEVEL = "PLAYER_UPGRADE_LEVEL";
    public const string CRAFT_FORGED = "CRAFT_FORGED";
    public const string CRAFT_TIME_REMAIN = "CRAFT_TIME_REMAIN";
    public const string GUN_NAME = "GUN_NAME";
    public const string CRAFT_GUN_NAME = "CRAFT_GUN_NAME";
    public const string GUN_UPGRADE_LEVEL = "GUN_UPGRADE_LEVEL";
    public const string SHIELD_UPGRADE_LEVEL = "SHIELD_UPGRADE_LEVEL";
    public const string OpenedDailyRewardTime = "openDaiyTime";
    public const string FirstDaily = "FirstDaily";

    // World
    public const string OrbMachineLvl = "OrbLevel";
    public const string MachineCounter = "MachineData";
    public const string UNLOCKED_AREA = "UNlockedArea";

    // Adverts
    public const string NO_AD = "NoAd";

    // Arena bosses
    public const string BOSS_QUILLON_DIED = "BOSS_QUILLON_DIED";
    public const string BOSS_GRAVETH_DIED = "BOSS_GRAVETH_DIED";
    public const string BOSS_SCORIA_DIED = "BOSS_SCORIA_DIED";
    public const string BOSS_THYRAX_DIED = "BOSS_THYRAX_DIED";

    // Player, camera and settings
    public const string FirstLvl = "FirstLvl";
    public const string IDLE_CAMERA = "IDLE_CAMERA";
    public const string SOUND_ON = "SOUND_ON";
    public const string VIBRATION_STATE = "VIBRATION_STATE";
    public const string SOUND_STATE = "SOUND_STATE";

    /// <summary>
    /// Setting.Sound maps to SOUND_STATE, not to SOUND_ON, so a change to one key leaves the other
    /// as it was.
    /// </summary>
    private static readonly Dictionary<Setting, string> SettingPrefDictionary = new()
    {
        [Setting.Vibration] = VIBRATION_STATE,
        [Setting.Sound] = SOUND_STATE,
    };

    /// <exception cref="KeyNotFoundException">For the joystick, which is not stored.</exception>
    public static string GetSettingPrefKey(Setting setting) => SettingPrefDictionary[setting];
}
