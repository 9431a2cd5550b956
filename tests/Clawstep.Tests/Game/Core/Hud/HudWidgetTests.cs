/*
 * Checks three small HUD pieces without the shipped scenes: particles drawn as interface quads,
 * pooled floating text and a row of arrows that light in turn. Each is placed by hand, run for a
 * set time and then read through its mesh, alpha, position or active objects.
 */
namespace Clawstep.Tests.Game.Core.Hud;

public sealed class HudWidgetTests : EngineTest
{
    [Fact]
    public void InterfaceParticlesRunThroughTheirSheetWhileTheGameIsPaused()
    {
        var style = new ParticleStyle
        {
            Burst = 1,
            Size = 20,
            InLocalSpace = true,
            Sheet = new TextureSheet(4, 2),
        };
        var holder = Canvas.CreateScreen("Screen").AddGroup("Sparks").Owner;
        holder.Add(new ParticleSystem(style)).Play();
        var graphic = holder.Add(new UIParticleSystem());
        GameTime.Scale = 0;
        StepSeconds(0.6f);

        List<UiVertex> corners = [];
        graphic.FillMesh(corners);
        // A cell of a 4 by 2 sheet is 1/4 wide and 1/2 high, so these four corners outline exactly
        // one cell.
        Assert.Equal([new(0, 0.5f), new(0, 1), new(0.25f, 1), new(0.25f, 0.5f)], corners.Select(corner => corner.Uv));
        AssertNear(new Vector3(20, 20, 0), new Vector3(corners[2].Position - corners[0].Position, 0));
        // With no particle system on its object, the component switches itself off.
        Assert.False(Place(new UIParticleSystem()).Enabled);
    }

    [Fact]
    public void APooledTextRisesFromWhereItIsSpawnedEachTime()
    {
        // The second round would show anything left over from the first, such as a faded alpha or
        // an old position.
        foreach (var place in (Vector3[])[new(10, 0, 0), new(-30, 0, 5)])
        {
            var text = Pool.Spawn(FloatingText.Template, place, Quaternion.Identity);
            text.Play("Level:2");
            // Despawn does not take the text away at once: it still shows at full alpha just
            // before its duration ends. The last wait in the loop lets the return to the pool
            // finish before the next spawn.
            text.Despawn();
            StepSeconds(text.duration - 0.05f);
            Assert.Equal(1, text.textObj.Alpha);
            StepSeconds(text.duration + 0.1f);
            AssertNear(place + 6 * Vec.Up, text.textObj.Transform.Position);
            Assert.Equal(0, text.textObj.Alpha);
            StepSeconds(text.DespawnTime);
        }
    }

    [Fact]
    public void ArrowsLightInTurnAndStartOverWithoutADarkFrame()
    {
        var arrows = Enumerable.Range(0, 3).Select(_ => new SceneObject("Arrow").Inactive().Transform).ToArray();
        Place(new ArrowAnimator { _allChilds = arrows, _delay = 0.1f });
        List<int> lit = [];
        for (var frame = 0; frame < 22; frame++)
        {
            Step();
            lit.Add(arrows.Count(arrow => arrow.Owner.ActiveSelf));
        }
        // Repeated counts are dropped, so 1, 1, 2, 2, 3, 3, 1 becomes 1, 2, 3, 1. A frame with no
        // arrow lit would put a 0 before the last 1.
        Assert.Equal([1, 2, 3, 1], lit.Where((count, frame) => frame == 0 || count != lit[frame - 1]));
    }
}
