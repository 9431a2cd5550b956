namespace Clawstep.Game.Core.Saving;

public static class EnumKeys
{
    /// <summary>The stored key of an enumeration member: its name. Allocates nothing.</summary>
    public static string Key<T>(this T member)
        where T : struct, Enum => Enum.GetName(member) ?? member.ToString();
}
