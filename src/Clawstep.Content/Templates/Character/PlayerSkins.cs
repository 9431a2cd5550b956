/*
 * Builds one body per outfit below the player's Body, and activates the one whose id is saved in
 * the preferences. Each body gets its own limb IK and an animator that links the limbs to the
 * arms' IK targets. A skin's id is its index in Outfits, and the body list and the shop's prices
 * follow that same order, so a new outfit needs a price at the same index.
 */
namespace Clawstep.Content.Templates.Character;

/// <summary>Dresses the player: one animated body for each skin, whose hands and feet copy the mechanical arms.</summary>
public static class PlayerSkins
{
    /// <summary>By skin id.</summary>
    public static IReadOnlyList<Outfit> Outfits =>
        [EngineerOutfit.Outfit, DiverOutfit.Outfit, ChefOutfit.Outfit, WizardOutfit.Outfit, RobotOutfit.Outfit];

    public static Lab_SkingManager AddManager(Stage stage) =>
        stage
            .Services.Child("Skin manager")
            .Add(
                new Lab_SkingManager
                {
                    skins =
                    [
                        .. stage.Player.Skins.Select(
                            (body, id) =>
                                new Lab_SkingManager.Skin { price = ShopTuning.Skins[id].Cash, inGameSkin = body }
                        ),
                    ],
                }
            );

    /// <summary>
    /// Call it once the player's Body, events and four arms exist, since Dress reads them all.
    /// </summary>
    internal static IReadOnlyList<SceneObject> AddTo(PlayerRig player)
    {
        List<SceneObject> skins = [.. Outfits.Select(outfit => Dress(player, outfit))];
        // The clamp keeps a saved id within the list: with five outfits, 7 becomes 4 and -1
        // becomes 0.
        int worn = Math.Clamp(Prefs.GetInt(PrefKeys.LAB_SELECTED_SKIN), 0, skins.Count - 1);
        for (int id = 0; id < skins.Count; id++)
            skins[id].SetActive(id == worn);
        return skins;
    }

    private static SceneObject Dress(PlayerRig player, Outfit outfit)
    {
        var body = new BodyRig(player.Body, outfit);
        // The IK starts at weight 0, and every skin's IK is registered, worn or not.
        player.Hub.playerEvents.bodyIkOnSkins.Add(body.Root.Add(new BipedIk { Limbs = body.Limbs, Weight = 0 }));

        // Pairs the arm's IK target with a limb's goal. Limbs 0 and 1 are the hands, 2 and 3 the
        // feet, left before right.
        PlayerAnimator.Mimic Mimic(LegArm arm, int limb) => new(arm.Model.Target, body.Limbs[limb].Goal);
        body.Root.Add(
            new PlayerAnimator
            {
                player = player.Hub,
                hands = [Mimic(player.FrontLeft, 0), Mimic(player.FrontRight, 1)],
                feet = [Mimic(player.BackLeft, 2), Mimic(player.BackRight, 3)],
                handsIntimidationPoint = body.Root.Child("Hands' frame", new Vector3(0, 0.7f, 0)).Transform,
                legsIntimidationPoint = body.Root.Child("Feet's frame", new Vector3(0, -0.58f, 0.2f)).Transform,
                handIkMagnitude = 4.2f,
                legIkMagnitude = 9,
                handIkSpeed = 16,
                legsIkSpeed = 12,
            }
        );
        return body.Root;
    }
}
