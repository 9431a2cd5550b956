/*
 * Builds two tutorial aids from bare scene objects, so that tests can run them without the scene
 * they belong to. Drawer returns an active object whose drawing the caller starts as a routine.
 * Lesson returns a component on the player whose strokes form a chain, each switching on the next,
 * and which stays idle until the caller shows it. Both get their strokes from Stroke, which makes
 * them inactive.
 */
namespace Clawstep.Tests.Game.Tutorial;

/// <summary>The drawer and the freeze-frame lesson, wired as a scene would wire them.</summary>
internal static class GuideRigs
{
    public static TutorialDrawer Drawer(Transform target)
    {
        // Kept inactive until every reference is set, so that no component wakes up half wired.
        SceneObject root = new SceneObject("Drawer").Inactive();
        Transform pivot = root.Child("Camera target").Transform;
        SceneObject head = root.Child("Head");
        head.Show(
            MeshCache.Get("guide head", m => m.Cone(Vector3.Zero, Vec.Forward * 1.6f, 0.7f, 0, Color.Red)),
            Material.Unlit()
        );
        var camera = new VirtualCamera
        {
            Priority = 20,
            Follow = pivot,
            LookAt = pivot,
            Binding = FollowBinding.TargetYaw,
            FollowOffset = new Vector3(0, 16, -14),
            LookAtOffset = Vec.Forward * 6,
        };
        TutorialDrawer drawer = root.Add(
            new TutorialDrawer
            {
                pl1 = Stroke(root),
                pl2 = Stroke(root),
                line = Stroke(root),
                targetObject = target,
                targetOffset = Vec.Up,
                arrow = head.Transform,
                cameraTarget = pivot,
                virtualCamera = root.Child("Camera").Inactive().Add(camera),
            }
        );
        root.SetActive(true);
        return drawer;
    }

    /// <summary>Circles the player and the enemy, then draws a curve with an arrow head between them.</summary>
    public static TutLinesActivator Lesson(Transform player, Transform enemy)
    {
        SceneObject set = new SceneObject("Lines").Inactive();
        TutLinesActivator lesson = player.Owner.Add(
            new TutLinesActivator
            {
                player = player,
                enemy = enemy,
                tutLines = [set],
                allPolylines = [set],
                tutPanels = [new SceneObject("Panel").Inactive()],
            }
        );

        // The chain is built from its end, since each piece needs the object that follows it. The
        // angles 150 and 210 lie 30 degrees to either side of 180, which makes the two strokes of
        // the arrow head mirror each other.
        PolylineArrow last = Stroke(set).Owner.Add(new PolylineArrow { arrowDegree = 150, isLastPolyline = true });
        // Only the last stroke knows the lesson, so the end of the drawing is reported from there.
        last.tutLinesActivator = lesson;
        PolylineArrow first = Stroke(set).Owner.Add(new PolylineArrow { arrowDegree = 210, nextPolyline = last.Owner });
        PolylineCurvedLine curve = Stroke(set)
            .Owner.Add(
                new PolylineCurvedLine
                {
                    arrow1 = first,
                    arrow2 = last,
                    nextPolyline = first.Owner,
                }
            );
        // The circle before the curve holds just the curve's object as its next piece, so the
        // relay has to supply the call to Draw.
        curve.Owner.Add(new ActivityRelay { Began = curve.Draw });

        SceneObject Circle(Transform round, SceneObject next) =>
            Stroke(set)
                .Owner.Add(
                    new PolyLinePlayer
                    {
                        player = round,
                        curvedLine = curve,
                        isStartOfCurve = round == player,
                        curveStartPoint = set.Child("Start").Transform,
                        curveEndPoint = set.Child("End").Transform,
                        nextPolyline = next,
                    }
                )
                .Owner;
        // The inner call runs first, so the enemy's circle exists before the player's, which
        // points to it. The player's circle is switched on as the start of the chain, but its
        // parent is inactive, so nothing is drawn yet.
        Circle(player, Circle(enemy, curve.Owner)).SetActive(true);
        return lesson;
    }

    private static Polyline Stroke(SceneObject parent) => parent.Child("Stroke").Inactive().Add(new Polyline());
}
