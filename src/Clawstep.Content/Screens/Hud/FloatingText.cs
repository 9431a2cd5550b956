namespace Clawstep.Content.Screens.Hud;

public static class FloatingText
{
    /// <summary>The text that rises over a target whose level is too high for the player.</summary>
    public static Template<TextAnimation> Template { get; } =
        new(() =>
        {
            var root = new SceneObject("Floating text");
            var label = root.AddWorldText("", new Vector3(0, 2, 0), height: 0.75f);
            root.GetInChildren<Canvas>()!.SeenThroughWalls = true;
            return root.Add(new TextAnimation { textObj = label });
        });
}
