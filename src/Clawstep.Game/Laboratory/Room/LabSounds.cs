/*
 * Plays the shared button click for the laboratory's screens.
 */
namespace Clawstep.Game.Laboratory.Room;

internal static class LabSounds
{
    public static void Click() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_Btn);
}
