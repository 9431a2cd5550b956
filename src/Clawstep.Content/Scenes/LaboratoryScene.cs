namespace Clawstep.Content.Scenes;

public static class LaboratoryScene
{
    public static void Build()
    {
        var stage = new Stage(isLaboratory: true);

        // PENDING: a tutorial manager with disable set, the room and its sections.
    }
}
