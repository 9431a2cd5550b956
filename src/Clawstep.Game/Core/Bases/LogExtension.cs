/*
 * Wraps a string in a tag and returns a new one, so calls nest from the inside out:
 * "x".Bold().Size(12) gives <size=12><b>x</b></size>.
 */
namespace Clawstep.Game.Core.Bases;

/// <summary>Rich text for log lines.</summary>
public static class LogExtension
{
    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Color(this string str, string colour) => $"<color={colour}>{str}</color>";

    public static string Italic(this string str) => $"<counter>{str}</counter>";

    public static string Size(this string str, int size) => $"<size={size}>{str}</size>";
}
