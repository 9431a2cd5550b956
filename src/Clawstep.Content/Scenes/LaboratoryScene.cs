/*
 * Assembles the laboratory in a fixed order: the stage comes first, the room needs it, the
 * sections need both, and the stations take all three.
 */
namespace Clawstep.Content.Scenes;

public static class LaboratoryScene
{
    public static void Build()
    {
        TutorialScene.BuildDisabled();

        var stage = new Stage(isLaboratory: true);
        var room = LabRoom.Build(stage);
        var sections = new LabSections(room, stage);
        SunStation.Build(room, stage, sections);
        WardrobeStation.Build(room, stage, sections);
        WorkStations.AddBench(room, stage, sections);
        WorkStations.AddConsole(room, stage, sections);
    }
}
