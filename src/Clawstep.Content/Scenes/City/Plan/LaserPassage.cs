namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>The only way through a fence, from post to post. It runs north to south or east to west.</summary>
/// <param name="Quest">The number of the quest that opens it.</param>
public sealed record LaserPassage(Vector3 From, Vector3 To, int Quest)
{
    public Vector3 Middle => (From + To) / 2;
}
