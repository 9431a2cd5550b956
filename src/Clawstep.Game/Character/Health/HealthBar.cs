using System.Globalization;

namespace Clawstep.Game.Character.Health;

/// <summary>
/// The bar, health figure and rising damage number over a character. It stays a child of its owner, so that it comes
/// and goes with it, and keeps itself upright above it. Its canvas faces the camera.
/// </summary>
public sealed class HealthBar : Component
{
    private const float RiseSeconds = 0.5f;

    public Vector3 _offset;
    public Color DamageColor = Color.White;
    public required UiImage pbar;
    public UiImage? pbarLayer2;
    public required DamageController damageController;
    public required Label DamageTxt;
    public required Label healthTxt;
    public required Transform _txtOriginPlace;

    private Transform parent = null!;
    private float riseElapsed;
    private float shownHealth = float.NaN;

    public void Init() => UpdateUI(0f);

    /// <summary>Refreshes the bar. A change that is not a gain also pops up as a number.</summary>
    public void UpdateUI(float damageAmount)
    {
        if (damageAmount <= 0f)
        {
            DamageTxt.Color = DamageColor;
            // Adding zero turns the negative zero of a harmless hit into a plain one.
            DamageTxt.Text = (damageAmount + 0f).ToString(CultureInfo.InvariantCulture);
            DamageTxt.Transform.Position = _txtOriginPlace.Position;
            DamageTxt.Owner.SetActive(true);
            riseElapsed = 0f;
        }
        ShowHealth();
    }

    public void DisableDamageEffect() => DamageTxt.Owner.SetActive(false);

    public void Disable() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        parent = Transform.Parent!;
        Owner.Name = parent.Owner.Name + "_HealthBar_UI";
        damageController.OnDamage += amount => UpdateUI(-amount);
        damageController.OnAddHealth += UpdateUI;
        damageController.OnRevived += Return;
        damageController.OnDead += Disable;
    }

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();

    protected override void OnLateFrame()
    {
        Transform.Position = parent.Position + _offset;
        Transform.Rotation = Quaternion.Identity;
        // The player's stored health and bought maximum arrive without an event.
        if (shownHealth != damageController.health)
            ShowHealth();
        if (DamageTxt.Owner.ActiveSelf)
            RaiseNumber();
    }

    private void Return()
    {
        // The player's bar is shown and hidden by the player hub alone.
        if (!damageController.isPlayer)
            Owner.SetActive(true);
        Init();
    }

    private void RaiseNumber()
    {
        riseElapsed += GameTime.Delta;
        var left = 1f - Scalar.Clamp01(riseElapsed / RiseSeconds);
        DamageTxt.Transform.Position = _txtOriginPlace.Position + Vec.Up * (1f - left * left);
        if (left == 0f)
            DisableDamageEffect();
    }

    private void ShowHealth()
    {
        pbar.FillAmount = damageController.health / damageController.maxHealth;
        if (pbarLayer2 is not null)
            pbarLayer2.FillAmount = pbar.FillAmount;
        if (shownHealth == damageController.health)
            return;
        shownHealth = damageController.health;
        healthTxt.Text = ((int)(shownHealth * 100f) / 100f).ToString(CultureInfo.InvariantCulture);
    }
}
