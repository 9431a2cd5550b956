namespace Clawstep.Game.World.Deploying;

/// <summary>The flights of an unloading: an icon for each kind to its counter, and tokens into the orb machine.</summary>
public sealed class DeployView : Component
{
    private const float IconSeconds = 0.5f;
    private const float TokenArc = 2.5f;

    public DeployController DeployController = null!;

    /// <summary>Seconds that a token flies.</summary>
    public required float _duration;
    public ResourceShower[] ResourceShowers = [];

    private Dictionary<ResourceTypeEnum, int>? Dict;

    /// <summary>Keeps the first map that it is given.</summary>
    public Dictionary<ResourceTypeEnum, int> GetDictionary(Dictionary<ResourceTypeEnum, int> amounts) =>
        Dict ??= amounts;

    /// <summary>Starts the first flight that is still owed; each landing starts the next.</summary>
    public void StartShowingAnimations(Dictionary<ResourceTypeEnum, int> amounts)
    {
        var owed = GetDictionary(amounts);
        foreach (var shower in ResourceShowers)
        {
            if (!owed.Remove(shower.ResourceTypeInBag, out var count) || count <= 0)
                continue;
            ShowAnimation(shower, count);
            return;
        }
    }

    public void ShowAnimation(ResourceShower shower, int count) =>
        AtoBAnimation.PlayAnimation(
            shower.ObjToGenerate,
            Player.instance.Transform.Position,
            shower.UiDestination.Position,
            count,
            IconSeconds,
            () => OnComplete(shower)
        );

    public void OnComplete(ResourceShower shower)
    {
        if (Dict is not null)
            StartShowingAnimations(Dict);
        SaveData.Instance.UpdateCurrency(shower.ResourceTypeInBag.CurrencyKey());
    }

    /// <summary>Sends one token to the target of the area entered last.</summary>
    public void Deploy()
    {
        if (DeployController.GetTarget() is not { } target)
            return;
        var token = Pool.Spawn(DeployController.deployModel.GetModel(), Transform.Position);
        token.Transform.TweenJump(target.Position, TokenArc, _duration).OnComplete(() => Pool.Despawn(token));
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.DeployResource);
    }

    /// <param name="ResourceTypeInBag">The kind.</param>
    /// <param name="ObjToGenerate">Its icon.</param>
    /// <param name="UiDestination">Its counter on the screen.</param>
    public sealed record ResourceShower(
        ResourceTypeEnum ResourceTypeInBag,
        Template ObjToGenerate,
        Transform UiDestination
    );
}
