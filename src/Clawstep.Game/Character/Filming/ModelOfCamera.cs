/*
 * Switches by activating one camera's object and deactivating the other's, and keeps the choice
 * for readers of activeCamera.
 */
namespace Clawstep.Game.Character.Filming;

/// <summary>The two normal cameras, of which exactly one is live.</summary>
public sealed class ModelOfCamera : Component
{
    public required VirtualCamera NormalCameraThirdPerson { get; init; }
    public required VirtualCamera NormalCameraIdle { get; init; }

    /// <summary>
    /// Until ActivateCamera has run there is no stored choice, and the third-person camera is
    /// reported.
    /// </summary>
    public VirtualCamera activeCamera
    {
        get => field ?? NormalCameraThirdPerson;
        private set;
    }

    public void ActivateCamera(bool thirPerson)
    {
        activeCamera = thirPerson ? NormalCameraThirdPerson : NormalCameraIdle;
        NormalCameraIdle.Owner.SetActive(!thirPerson);
        NormalCameraThirdPerson.Owner.SetActive(thirPerson);
    }
}
