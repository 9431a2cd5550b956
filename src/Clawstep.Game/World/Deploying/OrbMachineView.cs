/*
 * Turns the orb's numbers into a bar, a text, a glow and level labels, holding no count of its
 * own. OrbMachine drives it: InitUpdate after loading, showIncreaseCounter when the counter
 * changes, and OnComplete once the model has moved to its next level. The dotted ring turns by
 * itself every frame.
 */
namespace Clawstep.Game.World.Deploying;

/// <summary>Shows the orb's counter as a bar, a text and a glow, and its level as numbers.</summary>
public sealed class OrbMachineView : Component
{
    private const float FillSeconds = 0.1f;
    private const float GlowSeconds = 1;
    private const float FullSaturation = 2;

    public OrbMachine OrbMachine = null!;
    public required Label Level_Text;
    public required Label Level_Start_Text;
    public required Label Level_Next_Text;
    public required Label _counterTxt;
    public required UiImage _fillImage;
    public required Renderer m_Material;
    public required Transform _deployArea;
    public required Transform _dottedDeployArea;

    /// <summary>Seconds for which the deploy area is gone after a completion.</summary>
    public required float _waitAfterResetingOrb;

    /// <summary>Of the dotted ring, in Euler degrees a frame.</summary>
    public required Vector3 _rotationSpeed;

    private Tween? glow;

    /// <summary>
    /// The cast comes before the division, since whole numbers would give 0 for every partly filled
    /// orb: 3 of 4 is 0.75.
    /// </summary>
    public static float GetFillAmount(int amount, int capacity) => (float)amount / capacity;

    /// <summary>
    /// 3 of 4 gives 0.75 * 2 = 1.5.
    /// </summary>
    public static float GetShineAmount(int value, int capacity) => GetFillAmount(value, capacity) * FullSaturation;

    public void InitUpdate(int amount, int capacity, int level)
    {
        showIncreaseCounter(amount, capacity);
        UpdateCoreLevel(level);
    }

    public void showIncreaseCounter(int amount, int capacity)
    {
        _fillImage.TweenFill(GetFillAmount(amount, capacity), FillSeconds);
        UpdateCore(amount, capacity);
    }

    public void UpdateCore(int value, int capacity)
    {
        // Deliveries can come faster than the one-second glow; without the kill, two tweens would
        // write the same shader value. Each new glow climbs from 0 again.
        glow?.Kill();
        glow = Tweens.Value(0, GetShineAmount(value, capacity), GlowSeconds, UpdateShaderValue).For(this);
        UpdateText(value, capacity);
    }

    /// <summary>
    /// A count above the capacity is shown as full: 12 of 10 reads "10/10".
    /// </summary>
    public void UpdateText(int value, int capacity) => _counterTxt.Text = $"{Math.Min(value, capacity)}/{capacity}";

    /// <summary>A debugging aid: shows a full orb.</summary>
    public void TEST() => UpdateCore(2, 2);

    public void UpdateCoreLevel(int level)
    {
        // The level counts completed orbs from 0, so with a start level of 1 a new game shows
        // "Level 1" and 2 as the next.
        var shown = level + OrbMachine.GetStartLevel();
        Level_Start_Text.SetNumber(shown);
        Level_Next_Text.SetNumber(shown + 1);
        Level_Text.Text = $"Level {shown}";
    }

    /// <summary>
    /// Expects the capacity and level after the level-up, as the bar restarts at 0 against the new
    /// capacity.
    /// </summary>
    public void OnComplete(int capacity, int level)
    {
        ResetDeployArea();
        InitUpdate(0, capacity, level);
    }

    protected override void OnFrame() => _dottedDeployArea.Rotate(_rotationSpeed);

    private void ResetDeployArea()
    {
        _deployArea.Owner.SetActive(false);
        // The timer belongs to this component, not to the area just switched off.
        CallAfter(_waitAfterResetingOrb, () => _deployArea.Owner.SetActive(true));
    }

    private void UpdateShaderValue(float saturation) => m_Material.Properties.SetFloat("_HsvSaturation", saturation);
}
