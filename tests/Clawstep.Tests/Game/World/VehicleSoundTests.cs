/*
 * Checks when a car's parts report a crash or make a sound, by changing its speed or handing it a
 * touched object and counting what follows.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.World;

public sealed class VehicleSoundTests : YardTest
{
    [Fact]
    public void OnlyASuddenStopIsACrashAndTheWatchEndsAfterThreeQuietSeconds()
    {
        var car = Place(new RigidBody { UseGravity = false }, new Vector3(30, 10, 0));
        car.Owner.Add(new SphereCollider());
        var crashes = 0;
        var reader = car.Owner.Child("Sounds").Add(new DeltaVelocityReader { OnAccidentDetected = () => crashes++ });
        reader.Owner.Add(new VelocityDisabler()).StartCheck();

        // Falling from 3 to 2.5 is no crash, from 2.5 to 0 is one. Three rounds of 0.9 seconds
        // make 2.7, still within the watch; the 0.5 after them makes 3.2, past its end.
        foreach (var (speed, expected) in new[] { (3f, 0), (2.5f, 0), (0f, 1) })
        {
            car.Velocity = Vec.Right * speed;
            StepSeconds(0.9f);
            Assert.Equal((expected, true), (crashes, reader.Enabled));
        }
        StepSeconds(0.5f);
        Assert.False(reader.Enabled);
    }

    [Theory]
    [InlineData("Ground", 1)]
    [InlineData("Wall", 0)]
    public void ALayerCheckerClanksForItsOwnLayer(string layer, int sounds)
    {
        var before = AudioWorld.Voices.Count;
        Place(new ObjecLayerCheckerCar { layerName = "Ground" })
            .EffectOnObj(new SceneObject("Touched") { Layer = Layers.Index(layer) });
        Assert.Equal(before + sounds, AudioWorld.Voices.Count);
    }
}
