namespace Clawstep.Game.World.Backpack;

/// <summary>The bag's trigger, and what shows of its contents.</summary>
public sealed class BakpackView : Component
{
    public required CapacityCanvasController CapacityCanvasController;

    /// <summary>Passes resources only.</summary>
    public required TriggerDetector _collectibleTriggerDetector;
    public BackPackController _backPackController = null!;

    /// <summary>Each shows while the bag holds some of its kind.</summary>
    public UiImage? _imageA;
    public UiImage? _imageB;
    public UiImage? _imageC;

    public void StartGame() => _collectibleTriggerDetector.OnEnterCollider += Triggered;

    public void Triggered(Collider other)
    {
        var resource = other.Require<CollectibleView_EnemyResource>().CollectableEnemyResource;
        if (resource._collected)
            return;
        if (!_backPackController.IsFull())
            resource.ControlColldier(false);
        _backPackController.UpdateBag(resource.collectableModel.ResourceType, resource.collectableModel.ResourceCount);
    }

    public void UpdateBar(int count, float capacity, bool increasing)
    {
        CapacityCanvasController.UpdateBackPack(count, capacity, increasing);
        _backPackController.OnBackPackFull?.Invoke(_backPackController.IsFull());
    }

    public void ShowKind(ResourceTypeEnum kind, int count)
    {
        var image = kind switch
        {
            ResourceTypeEnum.ResourceAInBag => _imageA,
            ResourceTypeEnum.ResourceBInBag => _imageB,
            _ => _imageC,
        };
        image?.Owner.SetActive(count > 0);
    }

    /// <summary>Has everything in reach enter anew, so that what a full bag refused is offered once more.</summary>
    public void ReachAgain()
    {
        var reach = _collectibleTriggerDetector.Require<Collider>();
        reach.Enabled = false;
        reach.Enabled = true;
    }

    /// <summary>Keeps the bag's trigger off while the bag is full.</summary>
    public void ControlColliderActivation() =>
        _collectibleTriggerDetector.Require<Collider>().Enabled = !_backPackController.IsFull();
}
