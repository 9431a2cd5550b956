/*
 * Holds the shared colours as fixed values parsed from hex, plus Tint, which derives lighter ones.
 * Models copy these colours into their vertices when they are built, so one entry here can affect
 * many meshes. Tint blends towards a white that has the colour's own alpha, so transparency is
 * kept: 0 leaves the colour as it is and 1 gives white.
 */
namespace Clawstep.Content.Models.Kit;

/// <summary>The game's colours, by what they mean to the player.</summary>
public static class Palette
{
    public static readonly Color Suit = Color.Hex("#19B8A6");
    public static readonly Color HardHat = Color.Hex("#FFC93C");
    public static readonly Color Arm = Color.Hex("#DDE3EA");
    public static readonly Color Joint = Color.Hex("#39414F");

    public static readonly Color WaveStep = Color.Hex("#39E6FF");
    public static readonly Color WaveFight = Color.Hex("#FF5A3C");
    /// <summary>
    /// Equal to HardHat but set separately, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Color WaveHanging = Color.Hex("#FFC93C");
    public static readonly Color WaveFlying = Color.Hex("#B57BFF");

    /// <summary>On every enemy, shot and barrier, and nowhere else.</summary>
    public static readonly Color Hostile = Color.Hex("#E5484D");

    /// <summary>Quests, arrows and the finish.</summary>
    public static readonly Color Goal = Color.Hex("#FFD43B");

    public static readonly Color Scrap = Color.Hex("#FF922B");
    public static readonly Color Cash = Color.Hex("#51CF66");
    public static readonly Color UpgradePoint = Color.Hex("#4DABF7");
    public static readonly Color Gem = Color.Hex("#CC5DE8");
    public static readonly Color GunCurrency = Color.Hex("#CED4DA");

    public static readonly Color Road = Color.Hex("#566070");
    /// <summary>
    /// Enemies wear this too: it colours the riot stripe, the riot shield's band and the exploder's
    /// clothes.
    /// </summary>
    public static readonly Color Markings = Color.Hex("#F1F3F5");
    public static readonly Color Pavement = Color.Hex("#C9CED6");
    public static readonly Color Grass = Color.Hex("#7BC96F");
    public static readonly Color Sea = Color.Hex("#3FB6E0");

    public static readonly Color Panel = Color.Hex("#1B2333");
    /// <summary>
    /// The same green as Cash, again a separate value.
    /// </summary>
    public static readonly Color Confirm = Color.Hex("#51CF66");
    public static readonly Color Disabled = Color.Hex("#6B7280");

    public static readonly Color Skin = Color.Hex("#F2C29B");
    public static readonly Color Wood = Color.Hex("#B98552");
    public static readonly Color Steel = Color.Hex("#8E9AAB");
    public static readonly Color Iron = Color.Hex("#3C4658");
    /// <summary>
    /// EnemyGear tints this to get its Gunmetal, so a change here also shifts the metal of the guns
    /// and the baton's shaft.
    /// </summary>
    public static readonly Color Rubber = Color.Hex("#262B35");
    public static readonly Color Glass = Color.Hex("#8CCBEB");
    public static readonly Color Lamplight = Color.Hex("#FFDF94");

    /// <summary>The colour moved towards white by 0..1.</summary>
    public static Color Tint(this Color color, float amount) => Color.Lerp(color, new(1, 1, 1, color.A), amount);
}
