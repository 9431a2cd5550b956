namespace Clawstep.Content.Templates.Props;

public static class PropLayers
{
    /// <summary>Street props. The player strides over them.</summary>
    public static int Prop => Layers.Index("Prop");

    /// <summary>Throwable cars, and vans until they are torn loose.</summary>
    public static int Vehicle => Layers.Index("Vehicle");

    /// <summary>The punching claws' triggers.</summary>
    public static int Fist => Layers.Index("Fist");

    /// <summary>The margin round a thrown thing that only enemies meet.</summary>
    public static int Bumper => Layers.Index("Bumper");

    /// <summary>What props are thrown at.</summary>
    public static LayerMask Foes => LayerMask.Of("Enemy");

    /// <summary>Everything that an arm can act on.</summary>
    public static LayerMask Targets => Foes | LayerMask.Of(Prop, Vehicle);

    /// <summary>A throw across a whole street deserves to fell those whom it only brushes.</summary>
    public static void AddBumper(SceneObject thrown, float radius, float height)
    {
        SceneObject bumper = thrown.Child("Bumper", Vec.Up * height);
        bumper.Layer = Bumper;
        bumper.Add(new SphereCollider { Radius = radius });
    }

    public static void SetUpMatrix()
    {
        PhysicsWorld.Matrix.Set(Prop, Layers.Index("Player"), meet: false);
        PhysicsWorld.Matrix.MeetOnly(Bumper, Foes);
        PhysicsWorld.Matrix.MeetOnly(Fist, Foes | LayerMask.Of(Prop));
    }
}
