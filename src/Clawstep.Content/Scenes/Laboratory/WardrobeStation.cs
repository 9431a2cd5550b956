/*
 * Builds the wardrobe's screen, the podium with its model and one locker for each outfit. The
 * manager's OnShown carries the whole show: with true it switches on the close-up, takes the other
 * buttons away and opens the locker doors, and with false it undoes all three. The model is a body
 * for each skin under one parent, with a harness and four arms that are shared by them all.
 */
namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>The lockers, and the podium on which a model shows the skins.</summary>
internal static class WardrobeStation
{
    private const float ModelScale = 1.6f;
    private const float HipsAbovePodium = 2.4f;
    private const float DoorAngle = 105;

    public static void Build(SceneObject room, Stage stage, LabSections sections)
    {
        var wardrobe = PlayerSkins.AddManager(stage);
        WardrobeScreen.Build(stage, wardrobe);
        AddModel(room.Part("Podium", LabPlan.Podium, LabFurniture.Podium), wardrobe, stage.Player.Move);
        // The index is the outfit's id, and AddLocker turns it into a place in the row.
        foreach (var (id, outfit) in PlayerSkins.Outfits.Index())
            AddLocker(room, id, outfit, wardrobe);

        var camera = room.AddCloseUp(
            "Wardrobe camera",
            LabPlan.Podium + new Vector3(2.2f, 7, -8.8f),
            LabPlan.Podium + new Vector3(1.8f, 3.9f, 0)
        );
        wardrobe.OnShown += camera.Owner.SetActive;
        wardrobe.OnShown += sections.ScreenShown;
        sections.AddSection(LabManager.Skins, LabPlan.WardrobePad, Palette.Gem, Icons.HardHat, "Change skin");
        sections.AddFloatingButton(
            "Wardrobe",
            LabPlan.Podium + Vec.Up * 12.4f,
            Palette.Gem,
            Icons.HardHat,
            wardrobe.Show
        );
    }

    private static void AddModel(SceneObject podium, Lab_SkingManager wardrobe, PlayerMove player)
    {
        var figure = podium.Child("Model", Vec.Up * (LabFurniture.PodiumHeight + HipsAbovePodium));
        // Half a turn, so that the model faces south to the camera. The arms hang on the figure
        // too, so their left, right and front turn with it.
        figure.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var body = figure.Child("Body");
        // Skins and outfits are matched by position, so both lists must keep the same order. The
        // bodies are built in the same place, and each skin holds the root of its own.
        foreach (var (skin, outfit) in wardrobe.skins.Zip(PlayerSkins.Outfits))
            skin.skin = new BodyRig(body, outfit).Root;
        var harness = body.InkedPart("Harness", new Vector3(0, 0.42f, -0.4f), ArmModels.Harness);
        // Must come before the arms, because their sockets are read through the harness's
        // transform and would otherwise miss the scale. The arms hang on the figure and not on the
        // body, so they are not enlarged by it.
        body.Transform.LocalScale = new Vector3(ModelScale);
        foreach (
            var place in (ArmPlace[])[ArmPlace.FrontLeft, ArmPlace.FrontRight, ArmPlace.BackLeft, ArmPlace.BackRight]
        )
            AddArm(figure, place, harness.Transform.TransformPoint(place.Socket), player);

        var sparkle = figure.Effect("Change", Fx.Sparkle(Palette.Gem.Tint(0.5f), 3.5f));
        wardrobe.OnSkinShown += _ => sparkle.Play();
    }

    private static void AddArm(SceneObject figure, ArmPlace place, Vector3 socket, PlayerMove player)
    {
        var owner = figure.Child(place.Name);
        var arm = new ArmRig(owner, place.Leaves, 14, place.IsFront ? 7 : 5.6f, 0.28f, 0.16f);
        // The socket is a world position, so it is not set as a local one.
        arm.Root.Transform.Position = socket;
        // In the figure's own space, whose origin is at the hips, 2.4 above the podium: going down
        // by as much puts the claw on its top. The front pair stands wider, 2.9 to the side
        // against 2.1.
        var foothold = new Vector3(
            place.Side * (place.IsFront ? 2.9f : 2.1f),
            -HipsAbovePodium,
            place.IsFront ? 0.9f : -2.1f
        );
        arm.Target.Position = figure.Transform.TransformPoint(foothold);
        // The current target is the point where the IK target already is, so the arm begins at
        // rest and does not reach for somewhere else.
        var worker = owner.Add(
            new SkinsArmWorker
            {
                ikTarget = arm.Target,
                fabrIk = arm.Ik,
                rake = new ClawRig(arm.Tip).Root.Transform,
                clawLength = ClawRig.Length,
                startEffector = arm.Ik.Bones[0].Transform,
                endEffector = arm.Tip.Transform,
                matchingToTargetSpeed = 1,
                currentTarget = new Arm_IkData(arm.Target.Position, Vec.Up, true),
            }
        );
        // Step is the one state given, so the model's arms can do nothing but stand and step.
        owner.Add(
            new Arm_StateController
            {
                states = [new(Arm_State.Step, null)],
                playerMove = player,
                armWorker = worker,
            }
        );
    }

    private static void AddLocker(SceneObject room, int id, Outfit outfit, Lab_SkingManager wardrobe)
    {
        var size = LabFurniture.LockerSize;
        // Outfit 2 stands straight behind the podium, with 0 and 1 to its left and later ones to
        // its right. Half the depth is taken off so that the locker's back touches the north wall.
        var place = new Vector3(LabPlan.Podium.X + (id - 2) * size.X, 0, LabPlan.North - size.Z / 2);
        var locker = room.Part($"{outfit.Name} locker", place, LabFurniture.Locker(outfit));
        // The door's origin lies at the locker's left front edge, so turning it about the upright
        // axis swings it as if on a hinge.
        var door = locker
            .Part("Door", new Vector3(-size.X / 2 + 0.1f, 0, -size.Z / 2), LabFurniture.LockerDoor)
            .Add(new Lab_Locker_Rotate { y = DoorAngle });
        // The cast gives the conditional a delegate type, after which the chosen method is called
        // at once.
        wardrobe.OnShown += shown => (shown ? door.Open : (Action)door.Close)();
    }
}
