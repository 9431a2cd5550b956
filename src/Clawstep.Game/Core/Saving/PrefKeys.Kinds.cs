namespace Clawstep.Game.Core.Saving;

public static partial class PrefKeys
{
    public enum CraftMainType
    {
        Gun,
        Shield,
    }

    /// <summary>Each name is the key of that item's level.</summary>
    public enum CraftType
    {
        Shotgun,
        SMG,
        Acid,
        Electric,
        Shield_Small,
        Shield_Medium,
        Shield_Big,
        None,
    }

    /// <summary>Each name is a key that is present once the piece is found.</summary>
    public enum CraftPart
    {
        Gun_Shotgun_1,
        Gun_Shotgun_2,
        Gun_Shotgun_3,
        Gun_SMG_1,
        Gun_SMG_2,
        Gun_SMG_3,
        Gun_Acid_1,
        Gun_Acid_2,
        Gun_Acid_3,
        Gun_Electric_1,
        Gun_Electric_2,
        Gun_Electric_3,
        Shield_Small_1,
        Shield_Small_2,
        Shield_Small_3,
        Shield_Medium_1,
        Shield_Medium_2,
        Shield_Medium_3,
        Shield_Big_1,
        Shield_Big_2,
        Shield_Big_3,
    }

    /// <summary>Each name is the key of that ability's or building's level.</summary>
    public enum AbilityType
    {
        RegenArea,
        AbilityThrowCar,
        AbilityPartabe,
        AbilityFinisher,
        Gate1,
        Gate2,
        Gate3,
        Gate4,
        BuildingUpgrade,
        BuildingGunUpgrade,
    }

    /// <summary>Each name is the key of that statistic's level, or of its value.</summary>
    public enum PLAYER_UPGRADE
    {
        PLAYER_Regen,
        PLAYER_Damage,
        PLAYER_HEALTH,
        PLAYER_MAX_HEALTH,
        PLAYER_NORMAL_WALK_SPEED,
        PLAYER_FIGHT_WALK_SPEED,
        PLAYER_BACKPACK,
        PLAYER_WEAPON_DAMAGE,
        PLAYER_WEAPON_RANGE,
        PLAYER_WEAPON_FIRE_RATE,
        PLAYER_THROW_RANGE,
    }

    public enum Setting
    {
        Joystick,
        Vibration,
        Sound,
    }
}
