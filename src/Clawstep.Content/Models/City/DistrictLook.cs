/*
 * Holds one fixed set of colours per district, which buildings and plants read through Of. Callers
 * receive the shared record with its arrays, so writing to an array would recolour that district
 * everywhere. Position within a list matters too: landmarks ask for wall and accent 0 or 1 by
 * index, and Leaves[0] is the colour that may become a conifer or fill a window box.
 */
namespace Clawstep.Content.Models.City;

/// <summary>A district's colours. They are quieter than those of anything that the player can act on.</summary>
public sealed record DistrictLook(
    Color[] Walls,
    Color Trim,
    Color Roof,
    Color Eaves,
    Color[] Accents,
    Color Paving,
    Color Inlay,
    Color[] Leaves
)
{
    /// <summary>
    /// Entries stand in the order of DistrictId's values, because Of uses the value as the index.
    /// Lists may differ in length, but a longer Walls list repaints existing buildings: number 7
    /// takes index 2 of five colours and index 1 of six. Codes need exactly one space between them.
    /// </summary>
    private static readonly DistrictLook[] All =
    [
        new(
            Walls: Colors("#CB8068 #7CABD3 #DDA07E #A2C7E0 #E9DFCB"),
            Trim: Color.Hex("#F4EEE1"),
            Roof: Color.Hex("#93A7BC"),
            Eaves: Color.Hex("#4C7299"),
            Accents: Colors("#3F79AE #5FA9B3 #D8A657"),
            Paving: Color.Hex("#CDD0D3"),
            Inlay: Color.Hex("#C79F8B"),
            Leaves: Colors("#5FB067 #74BD68 #4FA06A")
        ),
        new(
            Walls: Colors("#F5E6C4 #EBC394 #F7EFDD #E8B59A #EFD79C"),
            Trim: Color.Hex("#FFF8EA"),
            Roof: Color.Hex("#E0BE9A"),
            Eaves: Color.Hex("#C8744F"),
            Accents: Colors("#5A9E8F #C8744F #6E93BF #8FAE5E"),
            Paving: Color.Hex("#E0D5C1"),
            Inlay: Color.Hex("#D2A07E"),
            Leaves: Colors("#7DB75C #98C25F #62A85E")
        ),
        new(
            Walls: Colors("#F1F4F7 #CFDDE8 #E6E4DE #B5CBDD"),
            Trim: Color.Hex("#FAFCFE"),
            Roof: Color.Hex("#A9B9C9"),
            Eaves: Color.Hex("#E9EEF3"),
            Accents: Colors("#4F8FC2 #58AFB0 #5D6F96"),
            Paving: Color.Hex("#CBD3DC"),
            Inlay: Color.Hex("#9DB8D0"),
            Leaves: Colors("#62BC7E #EFB7C9 #7CC884")
        ),
        new(
            Walls: Colors("#E2B869 #A5B4C4 #D4A160 #E5CB96 #8FA3B8"),
            Trim: Color.Hex("#DFE0DA"),
            Roof: Color.Hex("#8C97A3"),
            Eaves: Color.Hex("#5C6878"),
            Accents: Colors("#5F8A94 #B97D45 #66768C"),
            Paving: Color.Hex("#C4C2BA"),
            Inlay: Color.Hex("#C9AE75"),
            Leaves: Colors("#D0A84E #9DAE56 #CB8E4B")
        ),
        new(
            Walls: Colors("#98A3B8 #AC9DCF #BCC3D2 #8794AB"),
            Trim: Color.Hex("#D9DAE9"),
            Roof: Color.Hex("#7C82A0"),
            Eaves: Color.Hex("#6F5AA6"),
            Accents: Colors("#7659B5 #9A6FC0 #565E96"),
            Paving: Color.Hex("#BFC3CE"),
            Inlay: Color.Hex("#9C90C0"),
            Leaves: Colors("#4E9483 #A98BD4 #5BA28A")
        ),
    ];

    /// <summary>
    /// A value without an entry in the table throws an index error.
    /// </summary>
    public static DistrictLook Of(DistrictId district) => All[(int)district];

    /// <summary>From hex codes with spaces between them.</summary>
    public static Color[] Colors(string codes) => Array.ConvertAll(codes.Split(' '), Color.Hex);
}
