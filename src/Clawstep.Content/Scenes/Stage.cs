namespace Clawstep.Content.Scenes;

/// <summary>What "Gameplay" and the laboratory both have: hubs, cameras, the player and the HUD.</summary>
public sealed class Stage
{
    /// <summary>Builds it all, in the order in which it is to be created.</summary>
    public Stage(bool isLaboratory)
    {
        IsLaboratory = isLaboratory;
        Services = new SceneObject("Services");
        Flow = Hubs.Build(Services);

        SoundCatalogue.Build(Services.Transform);

        Services.Child("Effects hub").Add(new FxService { vfxManager = EffectCatalogue.Build(Services) });

        Ui = new GameInterface(Services, isLaboratory);

        Player = new PlayerRig(Services, isLaboratory);
        Cameras = new CameraRig(Player);
        Ui.CameraButton.Clicked += Cameras.Switcher.ChangeCamera_Btn;

        ArmActions.AddTo(this);

        Weapons = new PlayerWeapons(this);

        PlayerBag.AddTo(Player.Hub, Ui.Manager, isLaboratory);
    }

    public bool IsLaboratory { get; }

    /// <summary>The parent of the scene's managers; each has a child object of its own.</summary>
    public SceneObject Services { get; }

    public GameFlowService Flow { get; }

    public GameInterface Ui { get; }

    public PlayerRig Player { get; }

    public CameraRig Cameras { get; }

    public PlayerWeapons Weapons { get; }
}
