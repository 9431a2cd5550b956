namespace Clawstep.Game.Tutorial.Aids;

/// <summary>Gives the three pieces of a celebration three different looks. Each list holds three materials.</summary>
public sealed class TaskCompleteFXSelector : Component
{
    private const int Looks = 3;

    public required Renderer textRenderer;
    public required Renderer tickRenderer;
    public required Renderer likeRenderer;
    public required Material[] textMats;
    public required Material[] tickMats;
    public required Material[] likeMats;

    public void SetVFXMats()
    {
        int text = Rng.Range(0, Looks);
        int tick = (text + Rng.Range(1, Looks)) % Looks;
        textRenderer.Material = textMats[text];
        tickRenderer.Material = tickMats[tick];
        likeRenderer.Material = likeMats[Looks - text - tick];
    }
}
