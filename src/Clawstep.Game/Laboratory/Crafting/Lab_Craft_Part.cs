/*
 * Mirrors one saved part in its slot. UpdateState asks only whether the key exists, not what it
 * holds, and SetLocked keeps the flag, the lock and the icon's alpha in step.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>The slot of one part on the crafting screen.</summary>
public sealed class Lab_Craft_Part : Component
{
    private const float MissingAlpha = 0.1f;

    public required CraftPart key;
    public required UiImage iconImage;
    public required UiImage lockImage;

    /// <summary>
    /// Current only after UpdateState, which CountOwnedParts therefore calls before it counts.
    /// </summary>
    public bool isLocked { get; private set; } = true;

    public void UpdateState() => SetLocked(!Prefs.Has(key.Key()));

    public void Lock() => SetLocked(true);

    public void UnLock() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        isLocked = locked;
        lockImage.Owner.SetActive(locked);
        iconImage.Alpha = locked ? MissingAlpha : 1;
    }
}
