/*
 * Lets the player pick up a gun or shield part once and for good. OnStart removes a part whose key
 * is already stored and otherwise shows its picture and enables its collider. The player's touch
 * leads to Collect, which stores the key, then to FlyToPlayer, which draws the shrinking part in,
 * opens the UICraft popup and leaves an effect behind before Vanish hides the part.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>A part of a gun or shield that lies in the city until the player touches it.</summary>
public sealed class CraftableItem : Component
{
    private const float ShrinkSeconds = 0.5f;

    /// <summary>Divided by the distance left, so the part speeds up as it comes.</summary>
    private const float Pull = 50;
    private const float Arrived = 0.1f;
    private const float EffectSeconds = 5;

    public required CraftPart key;
    public required Sprite iconTexture;
    public required SpriteRenderer icon;

    /// <summary>Inactive; it plays when it is shown.</summary>
    public required ParticleSystem onCollectParticle;
    public required MinimapIcon mmIcon;
    public Action? OnCollected;

    public bool collected { get; private set; }

    public void Collect()
    {
        // Stored before the flight begins, because the popup at its end counts owned parts by
        // asking whether their keys exist.
        Prefs.SetInt(key.Key(), 1);
        collected = true;
        Transform.TweenScale(0, ShrinkSeconds);
        DataTrackerManager.Instance.StatlogTracker?.TrackCustomEvent($"Gameplay:Collect:ItemPart:{key}");
        mmIcon.Owner.SetActive(false);
        OnCollected?.Invoke();
        StartRoutine(FlyToPlayer());
    }

    protected override void OnStart()
    {
        if (Prefs.Has(key.Key()))
        {
            Vanish();
            return;
        }
        icon.Sprite = iconTexture;
        Require<Collider>().Enabled = true;
        mmIcon.SetIcon(iconTexture);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The part stays active while it flies, so without the check of collected a second touch
        // would count it again.
        if (!collected && other.Owner.Tag == "Player")
            Collect();
    }

    private IEnumerator<Wait> FlyToPlayer()
    {
        onCollectParticle.OwnMaterial.Texture = iconTexture.Texture;
        Transform goal = Player.instance.usablePosition;
        float distance = Vector3.Distance(Transform.Position, goal.Position);
        while (distance > Arrived)
        {
            yield return Wait.Frame;
            // Speed is 50 divided by the distance: 5 units a second from 10 units away, 50 from 1.
            // The loop ends at 0.1, so the divisor never reaches zero.
            Transform.Position = Vec.MoveTowards(Transform.Position, goal.Position, Pull / distance * GameTime.Delta);
            distance = Vector3.Distance(Transform.Position, goal.Position);
        }

        UICraft.Existing?.Show(key);
        // Detached and set back to full size, since the part has shrunk to nothing and Vanish is
        // about to deactivate it.
        onCollectParticle.Transform.SetParent(null);
        onCollectParticle.Transform.SetPose(goal.Position, Quaternion.Identity);
        onCollectParticle.Transform.LocalScale = Vector3.One;
        onCollectParticle.Owner.SetActive(true);
        onCollectParticle.Owner.Destroy(EffectSeconds);
        Vanish();
    }

    private void Vanish()
    {
        icon.Owner.SetActive(false);
        Owner.SetActive(false);
    }
}
