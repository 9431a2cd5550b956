/*
 * Builds each component by hand, with the colliders, bodies and references it relies on, then
 * steps the simulation and checks the effect. The launcher and throw states are added to one of
 * the player's own arms and borrow the launcher parts held by GunState.
 */
namespace Clawstep.Tests.Game.Weapons;

/// <summary>The weapon components that no shipped scene places on the player.</summary>
public sealed class WeaponPartsTests : FiringRange
{
    [Fact]
    public void APlainBulletHurtsWhatItCollidesWithAndIsGone()
    {
        EnemyBase soldier = Soldier(20, 5);
        Bullet bullet = Place(new Bullet(), new Vector3(20, 1, 0));
        // Without gravity the bullet keeps its height on the way to the soldier five units ahead;
        // the body and collider let it report the collision.
        bullet.Owner.Add(new RigidBody { UseGravity = false });
        bullet.Owner.Add(new SphereCollider());
        StepSeconds(1);
        Assert.Equal((30, false), (Lost(soldier), bullet.IsAlive()));
    }

    [Fact]
    public void ADetachedGunModelFollowsItsOldParentAndRecoils()
    {
        var parent = new SceneObject("Parent");
        // The holder starts one unit above its parent, and that offset must survive when the
        // parent moves: parent at (1, 0, 0), holder at (1, 1, 0).
        SceneObject holder = parent.Child("Holder", Vec.Up);
        Transform model = holder.Child("Model").Transform;
        holder
            .Add(
                new GunModel
                {
                    recoilLocalEuler = new Vector3(30, 0, 0),
                    recoilP1 = 0.1f,
                    recoilP2 = 0.2f,
                }
            )
            .AnimateRecoil();
        parent.Transform.Position = Vec.Right;
        // This equals recoilP1, when the tilt peaks at 30 degrees. The next 0.3 seconds outlast
        // recoilP2, so the model points forward again.
        StepSeconds(0.1f);
        AssertNear(new Vector3(1, 1, 0), holder.Transform.Position);
        Assert.Equal(30, model.LocalEulerAngles.X, 0.1f);
        StepSeconds(0.3f);
        AssertNear(Vec.Forward, model.Forward);
    }

    [Fact]
    public void TheHandlerGoesOnceTheRocketIsCollectedThoughThePlayerNeverLeftIt()
    {
        var pickup = new RPG_Collectible { building = Place(new Target(), new Vector3(0, 0, 40)).Transform };
        RPG_Handler handler = Place(new RPG_Handler { rpg = pickup });
        handler.Owner.Add(new SphereCollider { Radius = 4, IsTrigger = true });
        // The handler must outlast this wait, which shows that it is the collection that removes
        // it and not time or the player's presence.
        StepSeconds(0.5f);
        Assert.True(handler.IsLive);
        pickup.Collect();
        StepSeconds(0.1f);
        Assert.Equal((false, true), (handler.IsLive, GunState.firingRpg));
    }

    [Fact]
    public void TheLauncherAndThrowStatesActOnTheirTargets()
    {
        LegArm arm = Stage.Player.FrontLeft;
        EnemyBase soldier = Soldier(20, 0);
        var throwing = arm.AddState(new Arm_ThrowVehicleState { target = soldier }, Arm_State.Throw_Vehicle);
        arm.Controller.ChangeState(Arm_State.Throw_Vehicle, true, true);
        // Entering the throw state reserves the soldier, which keeps others from targeting him;
        // ClearTarget has to release him, and the launcher below uses him again.
        Assert.Equal(TargetStateEnum.UnAvailable, soldier.state);
        throwing.ClearTarget();
        Assert.Equal(TargetStateEnum.Available, soldier.state);

        // Dropping the world pose makes the launcher take its place relative to the arm's tip.
        GunState.rpg.Transform.SetParent(arm.Model.Tip.Transform, keepWorldPose: false);
        var launcher = new Arm_RPGState
        {
            target = soldier,
            rpg = GunState.rpg,
            gunAimingPosition = GunState.gunAimingPosition,
            gunParentModel = GunState.gunParentModel,
            rakeModel = arm.Claw.Root.Transform,
        };
        arm.AddState(launcher, Arm_State.RPG);
        arm.Controller.ChangeState(Arm_State.RPG, true, true);
        StepSeconds(1);
        // The launcher state enlarges the launcher to 1.5 and hides the claw. Its forward axis
        // must turn towards +X, where the soldier stands.
        Assert.Equal((1.5f, false), (GunState.rpg.Transform.LocalScale.X, arm.Claw.Root.ActiveSelf));
        Assert.True(GunState.rpg.Transform.Forward.X > 0.9f);
    }

    [Fact]
    public void AnExplosionShakeRisesAndSettles()
    {
        VirtualCamera camera = Place(new VirtualCamera());
        RageCameraShake shake = Place(new RageCameraShake { freeCam = camera });
        shake.StartRoutine(shake.ExplosionShake());
        StepSeconds(0.35f);
        // The shake is at its peak here; three seconds later the noise is back at 0.1 and the flag
        // is cleared.
        Assert.Equal((20, true), (camera.Noise.FrequencyGain, shake.cameraShaking));
        StepSeconds(3);
        Assert.Equal((0.1f, false), (camera.Noise.FrequencyGain, shake.cameraShaking));
    }
}
