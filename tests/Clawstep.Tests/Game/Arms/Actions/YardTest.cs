/*
 * Sets up the world that derived tests act in. The constructor restarts the engine with a loader
 * scene and the yard, steps until the yard stands, then starts the round. The scene definition
 * calls back BuildYard, which fills the stage field, so Stage and Rig are usable only after those
 * first steps.
 */
namespace Clawstep.Tests.Game.Arms.Actions;

/// <summary>The shipped player at the origin of an empty yard, facing +z, with the round running.</summary>
public abstract class YardTest : EngineTest
{
    private Stage stage = null!;

    protected YardTest()
    {
        Restart(new SceneDefinition("Loader", LoaderScene.Build), new SceneDefinition(SceneNames.Gameplay, BuildYard));
        Step(10);
        stage.Flow.gameEvents.StartRound();
        Step(2);
    }

    protected Stage Stage => stage;

    protected PlayerRig Rig => stage.Player;

    protected bool ArmsAreFree =>
        Rig.FrontLeft.Controller.GetState() == Arm_State.Step && Rig.FrontRight.Controller.GetState() == Arm_State.Step;

    protected static TargetObject Prop(float x, float z) => PropTemplates.StreetProp.Instantiate(new Vector3(x, 0, z));

    /// <summary>One that nobody has alarmed, so that he stays where he is.</summary>
    protected static EnemyBase Soldier(float x, float z, int health = 1000, Template? kind = null)
    {
        var soldier = Pool.Spawn(kind ?? EnemyTemplates.Police, new Vector3(x, 0, z), Quaternion.Identity)
            .Require<EnemyBase>();
        // Both values are set, so the soldier starts at full health whatever its template says.
        soldier.DamageController.health = soldier.DamageController.maxHealth = health;
        return soldier;
    }

    protected void StepUntil(Func<bool> condition, float limitSeconds = 5)
    {
        // The condition is checked before a frame is stepped and once more in the assertion, so it
        // must give the same answer when asked twice.
        for (int frame = 0; frame < limitSeconds * GameTime.FramesPerSecond && !condition(); frame++)
            Step();
        Assert.True(condition());
    }

    private void BuildYard()
    {
        stage = new Stage(isLaboratory: false);
        EnemyLayers.SetUpMatrix();
        // The box is 2 high and centred one unit down, which puts its top face at y = 0.
        new SceneObject("Ground") { Layer = Layers.Index("Ground") }.Add(
            new BoxCollider { Size = new Vector3(300, 2, 300), Center = Vec.Down }
        );
    }
}
