using System.Buffers.Binary;

namespace Clawstep.Game.Objectives.Quests;

/// <summary>
/// The stored positions of the collected quests, counted from 1, in the order of collection: Base64 of a tag byte
/// followed by 32-bit little-endian integers.
/// </summary>
public static class CompletedQuests
{
    private const byte IntegerTag = 1;

    /// <summary>Empty when nothing is stored, or nothing that can be read.</summary>
    public static List<int> Read()
    {
        List<int> positions = [];
        if (!Prefs.Has(PrefKeys.COMPLETED_QUESTS))
            return positions;
        string text = Prefs.GetString(PrefKeys.COMPLETED_QUESTS);
        byte[] bytes = new byte[text.Length];
        if (
            !Convert.TryFromBase64String(text, bytes, out int length)
            || length % sizeof(int) != 1
            || bytes[0] != IntegerTag
        )
        {
            Log.Error($"{PrefKeys.COMPLETED_QUESTS} is not a list of integers.");
            return positions;
        }
        for (int at = 1; at < length; at += sizeof(int))
            positions.Add(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at)));
        return positions;
    }

    public static void Add(int position)
    {
        List<int> positions = Read();
        if (positions.Contains(position))
            return;
        positions.Add(position);
        byte[] bytes = new byte[1 + positions.Count * sizeof(int)];
        bytes[0] = IntegerTag;
        for (int i = 0; i < positions.Count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), positions[i]);
        Prefs.SetString(PrefKeys.COMPLETED_QUESTS, Convert.ToBase64String(bytes));
    }
}
