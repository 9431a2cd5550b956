using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Means;

/// <summary>Finding parts, and going to the laboratory and back.</summary>
internal static class LabVisits
{
    public static void CollectPart(this Playthrough play, CraftPart part)
    {
        if (Prefs.Has(part.Key()))
            return;
        var pickup = SceneQuery.FindAll<CraftableItem>().Single(item => item.key == part);
        bool Taken()
        {
            play.StayAlive();
            return pickup.collected;
        }
        play.GoTo(pickup.Transform.Position + Vec.Down * CityCraftParts.HoverHeight, Taken);
        play.WaitUntil($"{part} to arrive", () => Taken() && !pickup.Owner.ActiveSelf, 3);
    }

    /// <summary>Goes there, feeds the sun, forges and equips the item if one is named, and comes back.</summary>
    public static void VisitLaboratory(this Playthrough play, CraftType? toForge = null)
    {
        play.EnterLaboratory();
        play.FeedSun();
        if (toForge is { } item)
        {
            play.OpenSection(LabPlan.BenchPad);
            play.ForgeAndEquip(item);
            play.TapButton("Close");
        }
        play.LeaveLaboratory();
    }

    /// <summary>Calls a portal with a button of the HUD, and walks into it.</summary>
    /// <returns>Where the button was pressed, which is where the way back leads.</returns>
    public static Vector3 EnterLaboratory(this Playthrough play, string button = "Lab")
    {
        play.ComeDown();
        play.TapButton(button);
        Vector3 left = Walking.Here;
        play.Wait(1.2f);
        play.PassPortal(SceneQuery.FindAll<Portal>().Single(portal => !portal.worldPortal), SceneNames.Laboratory);
        return left;
    }

    public static void LeaveLaboratory(this Playthrough play) =>
        play.PassPortal(SceneQuery.Find<Portal>()!, SceneNames.Gameplay);

    /// <param name="meanwhile">Runs before every frame of the delivery.</param>
    public static void FeedSun(this Playthrough play, Action? meanwhile = null)
    {
        var trigger = SceneQuery.Find<Lab_SunTrigger>()!;
        play.WalkTo(LabPlan.SunPad, 0, () => !trigger.IsLive);
        play.WaitUntil("the sun to take the quest", () => !Prefs.Has(NEW_QUEST), 8, meanwhile);
    }

    public static void OpenSection(this Playthrough play, Vector3 pad)
    {
        play.WalkTo(pad, 0.8f);
        play.TapButton("Open section");
        play.WaitUntil("the section's screen", () => play.CanTap("Close"));
        play.Wait(1);
    }

    /// <summary>On the open crafting screen.</summary>
    public static void ForgeAndEquip(this Playthrough play, CraftType item)
    {
        if (Loadout.IsEquipped(item))
            return;
        play.TapButton($"Forge {item}");
        play.TapButton($"Equip {item}");
        play.Expect(Loadout.IsEquipped(item), $"the forged {item} to be equipped");
    }

    private static void PassPortal(this Playthrough play, Portal portal, string scene)
    {
        play.WalkTo(portal.Transform.Position, 0, () => portal.portalCamera.IsLive, play.StayAlive);
        play.WaitUntil($"the scene \"{scene}\"", () => SceneDirector.ActiveName == scene, 4);
        play.StartRound();
    }
}
