/*
 * Freezes the store's entries and converts them to and from the JSON of the save file. The
 * constructor sorts a copy; ToJson writes it as one object per kind, and FromJson rebuilds a
 * snapshot from the same objects. A value's kind is not written beside it but follows from its
 * section, so both directions walk one table.
 */
using System.Text;
using System.Text.Json;

namespace Clawstep.Engine.Storage;

/// <summary>The whole store at one moment, sorted by key. It never changes, so any thread may read it.</summary>
public sealed class PrefsSnapshot
{
    /// <summary>
    /// FromJson needs every section, even an empty one, so renaming or adding one here makes
    /// existing saves read as null.
    /// </summary>
    private static readonly (PrefKind Kind, string Name)[] Sections =
    [
        (PrefKind.Int, "ints"),
        (PrefKind.Float, "floats"),
        (PrefKind.String, "strings"),
    ];

    /// <summary>
    /// ToArray copies at once, so later changes to the live store cannot reach a snapshot that
    /// another thread is writing. Ordinal order does not vary with the culture.
    /// </summary>
    public PrefsSnapshot(IEnumerable<KeyValuePair<string, PrefValue>> entries) =>
        Entries = entries.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToArray();

    public static PrefsSnapshot Empty { get; } = new([]);

    public IReadOnlyList<KeyValuePair<string, PrefValue>> Entries { get; }

    /// <summary>The text of the save file. Equal stores give equal text.</summary>
    public string ToJson()
    {
        using var bytes = new MemoryStream();
        // Disposed before the bytes are taken, because the writer buffers and flushes the rest
        // only then.
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (kind, name) in Sections)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in Entries)
                {
                    if (value.Kind == kind)
                        Write(json, key, value);
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>Reads the text of a save file; null when it is anything but a whole, well-formed save.</summary>
    public static PrefsSnapshot? FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, PrefValue>();
            foreach (var (kind, name) in Sections)
            {
                // A key found in two sections keeps the later one's value, so strings win over
                // ints.
                foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                    values[entry.Name] = Read(kind, entry.Value);
            }
            return new PrefsSnapshot(values);
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    private static void Write(Utf8JsonWriter json, string key, PrefValue value)
    {
        if (value.Kind == PrefKind.Int)
            json.WriteNumber(key, value.Int);
        else if (value.Kind == PrefKind.String)
            json.WriteString(key, value.Text);
        else if (float.IsFinite(value.Float))
            json.WriteNumber(key, value.Float);
        else // JSON has no number for NaN or the infinities.
            json.WriteString(key, value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A value that does not fit its section throws, which FromJson turns into null: 1.5 among the
    /// ints, or null among the strings. Text among the floats is accepted, as Write stores NaN and
    /// the infinities that way.
    /// </summary>
    private static PrefValue Read(PrefKind kind, JsonElement value) =>
        kind switch
        {
            PrefKind.Int => new PrefValue(kind, Int: value.GetInt32()),
            PrefKind.String => new PrefValue(kind, Text: value.GetString() ?? throw new FormatException()),
            _ when value.ValueKind == JsonValueKind.String => new PrefValue(
                kind,
                Float: float.Parse(value.GetString()!, System.Globalization.CultureInfo.InvariantCulture)
            ),
            _ => new PrefValue(kind, Float: value.GetSingle()),
        };
}
