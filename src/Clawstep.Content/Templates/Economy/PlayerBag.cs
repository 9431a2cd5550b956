/*
 * Gives the player a bag that collects scrap, a bar that shows how full it is, and the parts that
 * unload it as tokens. AddTo hangs a trigger object on the player and builds view, then
 * controller, for the bag and again for the unloading, because each controller needs its view and
 * the view is then linked back. The results are stored on the player, and the unloading reads the
 * same bag controller that the collecting fills. The HUD's scrap counter is the target of the
 * flying icons.
 */
namespace Clawstep.Content.Templates.Economy;

/// <summary>The player's bag, its bar and its unloading.</summary>
public static class PlayerBag
{
    public const string TokenTag = "Delivery";

    /// <summary>Just under the health bar, below the player on the screen.</summary>
    private const float BarHeight = -3.85f;

    private static readonly Template Token = new(BuildToken);

    /// <summary>
    /// Call it once for a player, since each call adds another bag and replaces the controllers
    /// stored on the player.
    /// </summary>
    public static void AddTo(Player player, UiManager hud, bool isLaboratory)
    {
        EconomyLayers.SetUp();
        var bag = player.Owner.Child("Bag");
        bag.Layer = EconomyLayers.Bag;
        bag.Add(new SphereCollider { Radius = EconomyTuning.BagReach, IsTrigger = true });

        // Must be set before the view is made, which copies this reference. Disable receives false
        // in the laboratory and true elsewhere.
        player.CapacityCanvasController = BuildBar(player.Transform);
        player.CapacityCanvasController.Disable(!isLaboratory);
        var view = bag.Add(
            new BakpackView
            {
                CapacityCanvasController = player.CapacityCanvasController,
                _collectibleTriggerDetector = bag.Add(new TriggerDetector { _tag = [PickupTemplates.ResourceTag] }),
            }
        );
        player.BackPackController = view._backPackController = bag.Add(
            new BackPackController { BackPackModel = bag.Add(new BackPackModel()), BackPackView = view }
        );

        // An empty bar would only hide the street ahead.
        var bar = player.CapacityCanvasController._progressBar.Transform.Parent!.Owner;
        // The handler ignores the event's argument and reads the count itself: at 0 the bar is
        // hidden, from 1 on it is shown. It looks up the controller through the player each time
        // it runs.
        player.BackPackController.OnBackPackFull += _ =>
            bar.SetActive(player.BackPackController.BackPackModel.CountA > 0);

        var flights = bag.Add(
            new DeployView
            {
                _duration = EconomyTuning.TokenSeconds,
                ResourceShowers = [new(ResourceTypeEnum.ResourceAInBag, FlyingIcons.Scrap, hud.txtResourceA.Transform)],
            }
        );
        // Takes its tokens from the shared template and its contents from the bag controller
        // assigned above, so this has to come after it.
        player.deployController = flights.DeployController = bag.Add(
            new DeployController
            {
                deployModel = bag.Add(new DeployModel { resourcePf = Token }),
                DeployView = flights,
                backpack = player.BackPackController,
            }
        );
        bag.Add(
            new DeliveryTokens { deployController = player.deployController, Interval = EconomyTuning.TokenInterval }
        );
    }

    private static CapacityCanvasController BuildBar(Transform player)
    {
        // The bar is not a child of the player but follows at a fixed offset, so it does not turn
        // or scale with the player.
        var root = new SceneObject("Bag bar");
        root.Transform.LocalScale = new Vector3(PlayerRig.GaugeScale);
        root.Add(
            new Follower
            {
                _source = root.Transform,
                _target = player,
                _offset = Vec.Up * BarHeight,
            }
        );
        var canvas = Canvas.CreateWorld("Canvas", root.Transform, Vector3.Zero, new Vector2(300, 60));
        canvas.SeenThroughWalls = true;
        var bar = canvas.AddBar(180, 40, Palette.Scrap, out var fill);
        bar.AddIcon(Icons.Scrap, 58).At(Anchor.Left, -24, 0);
        var count = bar.AddOutlinedText("", 42);

        // The alarm hangs on the canvas and not on the bar, so hiding an empty bar does not hide
        // it. At 520 from the centre it lies far outside the 300 by 60 canvas.
        var alarm = canvas.AddPanel(900, 170).At(0, 520).Named("Back to the orb").Hidden();
        alarm.AddOutlinedText("Back to the orb!", 100, color: Palette.Goal);
        return root.Add(
            new CapacityCanvasController
            {
                BackToOrbAlarm = alarm.Transform,
                _txtCountOfResource = count,
                _progressBar = fill,
                _notFullColor = Palette.Scrap,
                _fullColor = Palette.Goal,
            }
        );
    }

    private static SceneObject BuildToken()
    {
        var token = new SceneObject("Token") { Tag = TokenTag, Layer = EconomyLayers.Delivery };
        // Kinematic, so forces and gravity leave the token alone and code has to move it; as a
        // trigger it reports contacts without pushing anything.
        token.Add(new RigidBody { IsKinematic = true });
        token.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        token.Part("Model", Vector3.Zero, PickupModels.Scrap).Add(new Rotator { Speed = new Vector3(300, 500, 0) });
        return token;
    }
}
