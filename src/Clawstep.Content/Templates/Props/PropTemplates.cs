/*
 * Defines the template from which street props are made. Build makes a crate-shaped prop that
 * stands still, and PropGuise replaces its mesh, collider box, grip height and level when it is
 * enabled, according to its position. PropGuise requires the BoxCollider and the TargetObject, so
 * both must stay on the same object.
 */
namespace Clawstep.Content.Templates.Props;

public static class PropTemplates
{
    /// <summary>A crate, barrel, bin, bench, hydrant or cone, depending on where it is put. Its origin is at its foot.</summary>
    public static readonly Template<TargetObject> StreetProp = new(Build);

    private static TargetObject Build()
    {
        var prop = new SceneObject("Prop") { Layer = PropLayers.Prop };
        Transform grip = prop.Child("Grip").Transform;
        prop.Add(
            new PropGuise
            {
                Renderer = prop.Child("Model").Show(PropModels.Crate.Mesh, CharacterLook.Bright),
                Grip = grip,
            }
        );
        prop.Add(new BoxCollider { Bounciness = 0.2f });
        prop.Add(
            new RigidBody
            {
                Mass = PropTuning.PropMass,
                AngularDrag = 1,
                Drag = 0.2f,
                IsKinematic = true,
            }
        );
        // PropGuise does not resize this obstacle or the bumper below, so they keep the crate's
        // measure even when the prop turns into a bench or a cone.
        prop.Add(new NavObstacle { Size = PropModels.Crate.Size });
        prop.Add(new AudioSource());
        PropLayers.AddBumper(prop, PropTuning.PropFellingRadius, PropModels.Crate.Size.Y / 2);
        return prop.Add(
            new TargetObject
            {
                type = TargetTypeEnum.Object_Throw,
                TextAnimation = FloatingText.Template,
                enemyLayerMask = PropLayers.Foes,
                coverMask = LayerMask.Of("Ground", "Environment", "Wall", "Fragment"),
                _numberOfCillsionAllowed = PropTuning.EnemyHitsPerProp,
                catchPoints = [grip],
            }
        );
    }
}
