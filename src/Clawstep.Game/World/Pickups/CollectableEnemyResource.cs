namespace Clawstep.Game.World.Pickups;

/// <summary>A resource thrown by a dying enemy. It lies where it lands until the bag has room for it.</summary>
public sealed class CollectableEnemyResource : Collectable_Base
{
    /// <summary>Many bags' worth. Beyond it the oldest go, or fighting with a full bag would fill the streets without end.</summary>
    public const int MostLeftLying = 120;

    private static readonly List<CollectableEnemyResource> LeftLying = [];

    public required TriggerDetector groundTriggerDetector;
    public required CollectableModel collectableModel;

    /// <summary>The bag has counted it.</summary>
    private bool _canIMoveToPlayer;

    static CollectableEnemyResource() => GameStatics.ClearOnEnd(LeftLying.Clear);

    /// <param name="direction">An impulse.</param>
    public void Throw(Vector3 direction)
    {
        MakeRoom();
        LeftLying.Add(this);
        if (_model.RigidBody is not { } body)
            return;
        body.IsKinematic = false;
        body.AddForce(direction, ForceMode.Impulse);
    }

    /// <summary>The bag switches the collider off as it counts the resource, which then flies to the player.</summary>
    public override void ControlColldier(bool state)
    {
        _canIMoveToPlayer = !state;
        base.ControlColldier(state);
        if (_canIMoveToPlayer && !_collected)
        {
            Land();
            Collect();
        }
    }

    // Through the bag, so that one which came in reach while the bag was full is not taken uncounted.
    public override void TriggeredWithPlayer(Collider other)
    {
        var bag = Player.instance.BackPackController;
        if (!_canIMoveToPlayer && !bag.IsFull())
            bag.BackPackView.Triggered(_view.Collider);
    }

    public override void Restart()
    {
        base.Restart();
        _model.RigidBody?.IsKinematic = false;
    }

    protected override void OnStart()
    {
        groundTriggerDetector.OnEnterCollider += _ => Land();
        base.OnStart();
    }

    protected override void OnDisable() => _canIMoveToPlayer = false;

    protected override void PlayAudio() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.OnCollectResource);

    protected override void OnReachedToPlayer()
    {
        base.OnReachedToPlayer();
        RaiseCollected(collectableModel.ResourceType.Key());
    }

    private void MakeRoom()
    {
        LeftLying.Remove(this);
        LeftLying.RemoveAll(static drop => drop.IsDestroyed || drop._collected);
        if (LeftLying.Count < MostLeftLying)
            return;
        LeftLying[0].Discard();
        LeftLying.RemoveAt(0);
    }

    private void Land()
    {
        _model.RigidBody?.IsKinematic = true;
        _model.CollectableCollider.IsTrigger = true;
    }
}
