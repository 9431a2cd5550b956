/*
 * Assembles a portal as a small tree of scene objects and returns its Portal component. The root
 * takes the facing, the enlarged scale and the trigger that notices the player, while a model
 * under it cancels that scale and carries the ring, whirl, plate and light. A camera beside the
 * root follows the model, and Build hands both to the component.
 */
namespace Clawstep.Content.Templates.Portals;

/// <summary>The portal of the city and of the laboratory.</summary>
public static class PortalRig
{
    private const float CentreHeight = PortalModels.Radius + 0.5f;
    private const float Reach = 1.6f;
    private const int CameraPriority = 3000;

    /// <summary>An open portal with its foot at the place, facing the given way. The caller says which kind it is.</summary>
    public static Portal Build(SceneObject parent, string name, Vector3 place, Vector3 facing)
    {
        SceneObject root = parent.Child(name, place);
        root.Transform.LocalRotation = Portal.Facing(facing);
        root.Transform.LocalScale = new Vector3(Portal.OpenScale);

        // The root is upside down and enlarged; the model undoes both.
        root.AddPlayerTrigger(Reach / Portal.OpenScale, -Player.RideHeight / Portal.OpenScale);
        SceneObject model = root.Child("Model");
        // For a portal that faces Vec.Forward the two rotations cancel out entirely, so with
        // another facing the model keeps only its difference from forward.
        model.Transform.LocalRotation = Quaternion.Conjugate(Portal.Facing(Vec.Forward));
        model.Transform.LocalScale = new Vector3(1 / Portal.OpenScale);

        SceneObject ring = model.Part("Ring", Vec.Up * CentreHeight, PortalModels.Frame);
        ring.Part("Whirl", default, PortalModels.Whirl, Material.Unlit())
            .Add(new Rotator { Speed = new Vector3(0, 0, 140) });
        ring.AutoEffect("Sparkles", Fx.Twinkle(PortalModels.Glow, 6, 10));
        model.Part("Plate", default, PadModels.Plate(PortalModels.Radius, PortalModels.Glow));
        model.AddLightColumn(PortalModels.Glow with { A = 0.35f }, PortalModels.Radius - 0.15f, 2);

        // The camera hangs from the parent, because under the root it would inherit the flip and
        // the scale. It starts inactive.
        return root.Add(
            new Portal
            {
                model = model.Transform,
                portalCamera = parent
                    .Child($"{name} camera")
                    .Inactive()
                    .Add(
                        new VirtualCamera
                        {
                            Priority = CameraPriority,
                            Follow = model.Transform,
                            Binding = FollowBinding.TargetYaw,
                            FollowOffset = new Vector3(0, 9, 15),
                            LookAt = ring.Transform,
                        }
                    ),
            }
        );
    }
}
