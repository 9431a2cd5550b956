namespace Clawstep.Content.Scenes.City;

/// <summary>Keeps those who act in their daytime colours for as long as its object, the moon, is out.</summary>
internal sealed class NightHighlight : Component
{
    protected override void OnEnable() => CharacterLook.SetNight(true);

    protected override void OnDisable() => CharacterLook.SetNight(false);
}
