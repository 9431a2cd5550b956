namespace Clawstep.Game.Arms.Effects;

/// <summary>Runs the light-wave down an arm, in the colour and at the pace of the arm's state.</summary>
public sealed class Arm_EffectController : Component
{
    /// <summary>A wave: seconds for the band to cross one segment, and the pause after the last.</summary>
    public sealed record ArmEffectDefined(Arm_State state, Color effectColor, float duration, float interval);

    /// <summary>For stepping, for every other state, for hanging and for flying, in that order.</summary>
    public required ArmEffectDefined[] definedEffects;
    public ArmEffectDefined currentEffect = null!;

    private Arm_StateController? stateController;
    private Arm_EffectPropertyChanger[] effectPropertyChanger = [];
    private Action applyNext = null!;
    private Action apply = null!;
    private int lastAnimatedIndex;

    protected override void OnCreate()
    {
        stateController = Owner.GetInParent<Arm_StateController>();
        effectPropertyChanger = [.. Transform.Parent!.Owner.GetAllInChildren<Arm_EffectPropertyChanger>()];
        (applyNext, apply) = (ApplyNext, Apply);
    }

    protected override void OnStart()
    {
        stateController?.onStateChanged += ChangeEffect;
        currentEffect = definedEffects.First(effect => effect.state == Arm_State.Step);
        Restart();
    }

    public void ChangeEffect(Arm_State state)
    {
        if (state == currentEffect.state)
            return;
        currentEffect = state switch
        {
            Arm_State.Step => definedEffects[0],
            Arm_State.PreStep => definedEffects[2],
            Arm_State.Fly => definedEffects[3],
            _ => definedEffects[1],
        };
        foreach (Arm_EffectPropertyChanger changer in effectPropertyChanger)
            changer.StopEffect(currentEffect.effectColor);
        Restart();
    }

    private void Restart()
    {
        CancelCalls();
        lastAnimatedIndex = 0;
        Apply();
    }

    private void ApplyNext()
    {
        lastAnimatedIndex = (lastAnimatedIndex + 1) % effectPropertyChanger.Length;
        if (lastAnimatedIndex == 0)
            CallAfter(currentEffect.interval, apply);
        else
            Apply();
    }

    private void Apply() =>
        effectPropertyChanger[lastAnimatedIndex]
            .ApplyEffect(currentEffect.duration, currentEffect.effectColor, applyNext);
}
