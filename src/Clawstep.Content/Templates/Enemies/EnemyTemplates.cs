/*
 * Builds the camp enemies by starting an EnemyDraft, dressing and arming it, and closing it with
 * Finish. Police and riot police go through Officer, and the three gunmen through Shooter, while
 * the exploder is put together on its own. Equipment has to go on before Finish, which gathers the
 * renderers for the hit flash and records the hat. The static templates use the plain tuning
 * values; Garrison calls the same Build methods with values scaled for a district.
 */
namespace Clawstep.Content.Templates.Enemies;

/// <summary>The six kinds of camp enemy at their plain strength, and how to build them at any other.</summary>
public static class EnemyTemplates
{
    public static readonly Template<EnemyPolice> Police = new(() => BuildPolice(EnemyTuning.Police));
    public static readonly Template<EnemyPolice> Riot = new(() => BuildRiot(EnemyTuning.Riot));
    public static readonly Template<EnemyMilitary> Pistol = new(() => BuildPistol(EnemyTuning.Pistol));
    public static readonly Template<EnemyMilitary> Rifle = new(() => BuildRifle(EnemyTuning.Rifle));
    public static readonly Template<EnemyMilitary> Sniper = new(() => BuildSniper(EnemyTuning.Sniper));
    public static readonly Template<ExploderEnemy> Exploder = new(() => BuildExploder(EnemyTuning.Exploder));

    /// <summary>A peaked cap and a baton.</summary>
    public static EnemyPolice BuildPolice(EnemyTuning.Stats stats) =>
        Officer(new EnemyDraft("Police", stats, EnemyOutfits.Police, EnemyClips.Police), new EnemyPolice());

    /// <summary>An officer behind a red shield.</summary>
    public static EnemyPolice BuildRiot(EnemyTuning.Stats stats)
    {
        var draft = new EnemyDraft("Riot police", stats, EnemyOutfits.Riot, EnemyClips.Riot);
        // Fixed to the left forearm, so it moves with the arm animation. Cap and baton still come
        // from Officer, which leaves the right hand to the blow.
        draft.Rig.Left.Forearm.Part("Shield", Vector3.Zero, EnemyGear.RiotShield);
        return Officer(draft, new EnemyPOLICE1());
    }

    /// <summary>A beret and a pistol.</summary>
    public static EnemyMilitary BuildPistol(EnemyTuning.Stats stats)
    {
        var draft = new EnemyDraft("Pistol soldier", stats, EnemyOutfits.Pistol, EnemyClips.Pistol);
        // Has to precede Finish, which hands the hat's body to the enemy. Without a hat, Finish
        // inks the head instead and lets it cast a shadow.
        draft.Wear(EnemyGear.Beret);
        return Shooter(draft, new EnemyMilitaryPistol(), EnemyGear.Pistol, new EnemyView());
    }

    /// <summary>A helmet, a pack and a rifle.</summary>
    public static EnemyMilitary BuildRifle(EnemyTuning.Stats stats)
    {
        var draft = new EnemyDraft("Rifle soldier", stats, EnemyOutfits.Rifle, EnemyClips.Rifle);
        draft.Wear(EnemyGear.Helmet);
        return Shooter(draft, new EnemyMilitary(), EnemyGear.Rifle, new EnemyView());
    }

    /// <summary>A hood, a cloak and a long rifle.</summary>
    public static EnemyMilitary BuildSniper(EnemyTuning.Stats stats)
    {
        var draft = new EnemyDraft("Sniper", stats, EnemyOutfits.Sniper, EnemyClips.Sniper);
        draft.Wear(EnemyGear.Hood);
        // Two points make a single segment; both start at the origin and are placeholders until
        // the view sets them. The object is inactive, so no beam shows at first.
        var laser = new LineRenderer
        {
            Points = [default, default],
            Width = 0.09f,
            Color = Palette.Hostile,
        };
        // The same view goes to the sniper as SniperView and to Finish as the general view. Two
        // separate instances would leave the sniper steering a laser on a view that was never
        // added to the object.
        var view = new SniperView { laserLine = draft.Root.Child("Laser").Inactive().Add(laser) };
        return Shooter(draft, new EnemySniper { SniperView = view }, EnemyGear.LongRifle, view);
    }

    /// <summary>A round glowing charge on the back.</summary>
    public static ExploderEnemy BuildExploder(EnemyTuning.Stats stats)
    {
        var draft = new EnemyDraft("Exploder", stats, EnemyOutfits.Exploder, EnemyClips.Exploder);
        // The charge brings its own material, and the highlighting in Finish replaces only the
        // default one, so the glow survives.
        draft.Rig.Back.Show(EnemyGear.Charge, EnemyEffects.Glow);
        draft
            .Rig.Back.Child("Fuse", EnemyGear.FuseTip)
            .AddEffect([Fx.Sparks(Fx.Hot, 1).Looping(25)], playsOnEnable: true);
        // Inactive, so that the damage sphere touches nobody until the object is switched on. It
        // is centred one unit above the feet.
        var blast = draft.Root.Child("Blast", Vec.Up).Inactive();
        var exploder = new ExploderEnemy
        {
            _damageCollider = blast.Add(new SphereCollider { Radius = EnemyTuning.BlastRadius, IsTrigger = true }),
            DamageTriggerCollider = blast.Add(new TriggerDetector { _tag = ["Player"] }),
            ExplosionParticle = EnemyEffects.Blast,
            dieParticle = EnemyEffects.Burst,
        };
        // The position is read when the explosion happens, not when the enemy is built, so the
        // sound comes from where the exploder has walked to.
        exploder.OnExplode += () =>
            AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_Exlposion(), blast.Transform.Position);
        return draft.Finish(exploder, new EnemyView(), ScrapDrop(draft));
    }

    /// <summary>
    /// Sets only what is thrown and from where; Finish fills in the amount from the stats.
    /// </summary>
    private static EnemyModel ScrapDrop(EnemyDraft draft) =>
        new() { ThrowableResource = PickupTemplates.Scrap, ThrowablePos = draft.DropPoint };

    /// <summary>
    /// Takes the officer ready made, because the baton needs a reference to it before Finish adds
    /// it to the root. That also lets the riot kind pass its own subclass.
    /// </summary>
    private static EnemyPolice Officer(EnemyDraft draft, EnemyPolice officer)
    {
        draft.Wear(EnemyGear.Cap);
        var baton = draft.Rig.Grip.Part("Baton", Vector3.Zero, EnemyGear.Baton);
        // It has no collider, which would shove the player out of reach before the blow lands.
        baton.Add(new EnemyBatoomCollision { parent = officer });
        return draft.Finish(officer, new EnemyView(), ScrapDrop(draft));
    }

    /// <summary>
    /// Arms the three gunmen alike; they differ in the soldier, gun and view passed in. Finish
    /// gives them the ranged type because they are EnemyMilitary.
    /// </summary>
    private static EnemyMilitary Shooter(EnemyDraft draft, EnemyMilitary soldier, EnemyGear.Firearm gun, EnemyView view)
    {
        draft.Rig.Grip.Show(gun.Mesh);
        // The muzzle is a child of the grip, so the firing position follows the hand as the arm is
        // animated.
        soldier.gunFirePosition = draft.Rig.Grip.Child("Muzzle", gun.Muzzle).Transform;
        soldier._model = new ShooterEnemyModel
        {
            ThrowableResource = PickupTemplates.Scrap,
            ThrowablePos = draft.DropPoint,
        };
        (soldier.PauseBeforeShot, soldier._waitAfterShot) = (draft.Stats.PauseSeconds, draft.Stats.RestSeconds);
        // The model set above is also passed as the drop, so the soldier's own _model and the
        // general EnemyModel are one object, and the scrap amount written by Finish shows in both.
        return draft.Finish(soldier, view, soldier._model);
    }
}
