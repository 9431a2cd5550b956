namespace Clawstep.Engine.Scenes;

/// <summary>Names for the 32 layers. A name takes the next free index when it is first asked for, and keeps it.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly List<string> Names = ["Default"];

    public static int Index(string name)
    {
        int index = Names.IndexOf(name);
        if (index >= 0)
            return index;
        if (Names.Count == Count)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string Name(int index) => index < Names.Count ? Names[index] : "";
}
