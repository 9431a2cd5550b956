namespace Clawstep.Game.World.Scenery;

/// <summary>Arrows along a spline with a light that runs from the last to the first.</summary>
public sealed class EnvironmentArrow : Component
{
    private const float DimAlpha = 0.1f;
    private const float DarkAlpha = 0.01f;

    /// <summary>The seconds that a fade takes; the light moves on after half of that.</summary>
    public float speed = 1;

    private List<SplinePositioner> arrowList = [];

    public void UpdateArrows()
    {
        arrowList = Owner.GetAllInChildren<SplinePositioner>();
        float offset = 1f / arrowList.Count;
        for (int i = 0; i < arrowList.Count; i++)
            arrowList[i].SetPercent((offset + offset / arrowList.Count) * i);
    }

    public IEnumerator<Wait> LoopAnimation()
    {
        while (arrowList.Count > 0)
        {
            for (int lit = arrowList.Count - 1; lit >= 0; lit--)
                yield return Light(lit, 0, DarkAlpha);
        }
    }

    /// <summary>Lights the arrows up for good one by one, from the first.</summary>
    public IEnumerator<Wait> IntroAnimation()
    {
        for (int last = 0; last < arrowList.Count; last++)
        {
            for (int lit = arrowList.Count - 1; lit >= last; lit--)
                yield return Light(lit, last, DimAlpha);
        }
    }

    protected override void OnStart()
    {
        UpdateArrows();
        foreach (SplinePositioner arrow in arrowList)
            arrow.Require<Renderer>().FadeTo(DimAlpha, speed);
        StartRoutine(LoopAnimation());
    }

    private Wait Light(int lit, int firstDimmed, float dimAlpha)
    {
        for (int i = firstDimmed; i < arrowList.Count; i++)
            arrowList[i].Require<Renderer>().FadeTo(i == lit ? 1 : dimAlpha, speed);
        return Wait.Seconds(speed / 2);
    }
}
