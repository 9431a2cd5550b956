namespace Clawstep.Content.Models.Weapons;

public static class WeaponModels
{
    /// <summary>The model of a craftable gun or shield. It faces +z, with its mount at the origin.</summary>
    public static Mesh Of(PrefKeys.CraftType type) =>
        type switch
        {
            PrefKeys.CraftType.Shotgun => GunModels.Shotgun,
            PrefKeys.CraftType.SMG => GunModels.SubmachineGun,
            PrefKeys.CraftType.Acid => GunModels.Acid,
            PrefKeys.CraftType.Electric => GunModels.Electric,
            PrefKeys.CraftType.Shield_Small => ShieldModels.Small,
            PrefKeys.CraftType.Shield_Medium => ShieldModels.Medium,
            PrefKeys.CraftType.Shield_Big => ShieldModels.Big,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
