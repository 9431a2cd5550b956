namespace Clawstep.Game.Arms.States;

/// <summary>The behaviour of one state of an arm, on the same object as the arm's controller. It ends itself by asking for Step.</summary>
public abstract class Arm_BaseState : Component
{
    /// <summary>What the state acts on. <see cref="UpdateStateAction"/> runs only while it is set.</summary>
    public ITarget? target;

    public Arm_ActionScanner? actionScanner;

    private Arm_StateController? controller;

    public Arm_StateController stateController => controller ??= Owner.Get<Arm_StateController>()!;
    public Transform playerTransform => stateController.playerTransform;
    public Arm_Worker armWorker => stateController.armWorker;
    public Arm_RaycasterMain mainRayCaster => stateController.mainRayCaster;
    public PlayerMove playerMove => PlayerMove.instance;

    protected override void OnCreate() => Init();

    public virtual void StartStateAction() { }

    public virtual void UpdateStateAction() { }

    public virtual void EndStateAction() { }

    /// <summary>Tells the scanner which state and which arm it feeds.</summary>
    public void Init()
    {
        actionScanner?.armState = this;
        actionScanner?.armStateController = stateController;
    }
}
