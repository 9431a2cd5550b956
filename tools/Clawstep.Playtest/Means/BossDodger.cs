/*
 * Turns what threatens the player into a direction to walk. WayOut asks four checks in order of
 * urgency, for lanes, marked circles, summons and a charging launcher, and holds the answer back
 * until the reaction time has passed. It is meant to be asked frame after frame during a fight,
 * since lastCalm moves only when it is called.
 */
namespace Clawstep.Playtest.Means;

/// <summary>Reads a boss's wind-ups, marks and summons as a player would, a reaction time after they appear.</summary>
internal sealed class BossDodger(ITarget boss, float reactionSeconds)
{
    private const float LaneClearance = 3.2f;
    private const float WebClearance = 3.2f;
    private const float ChaserClearance = 6;
    private const float MarkClearance = 1.2f;

    /// <summary>Farther than this from the middle, a retreat bends inwards.</summary>
    private const float Room = 14;

    /// <summary>
    /// Fixed when the dodger is built: the origin for a Boss, otherwise the boss ground of the
    /// district the boss stands in, which must have one.
    /// </summary>
    private readonly Vector3 middle =
        boss is Boss ? Vector3.Zero : CityPlan.DistrictAt(boss.Transform.Position).BossGround!.Value.Position;
    private float lastCalm;

    /// <summary>Where to go; zero to wait; null while nothing threatens.</summary>
    public Vector3? WayOut()
    {
        // Zero is an answer too, so a check that says wait keeps the later ones from being asked.
        Vector3? way = OutOfLane() ?? OutOfCircle() ?? PastSummons() ?? BackFromLauncher();
        if (way is null)
            lastCalm = GameTime.Now;
        // With 0.45 seconds, a threat first seen just after 10.0 is answered after 10.45. One
        // threat following another without a gap does not start the delay again.
        return GameTime.Now - lastCalm > reactionSeconds ? way : null;
    }

    private static Vector3 From(Component thing) => (Walking.Here - thing.Transform.Position).Flat();

    private Vector3? OutOfLane()
    {
        if (boss.Owner.GetInChildren<Discharge>() is not { } lane)
            return null;
        // In the lane's own space X is the distance to the side and Z the distance along it.
        Vector3 place = lane.Transform.InverseTransformPoint(Walking.Here);
        if (MathF.Abs(place.X) > LaneClearance + 0.6f || place.Z < -1)
            return null;
        Vector3 aside = lane.Transform.Right * (place.X < 0 ? -1 : 1);
        // At X = 2 the player steps out to the right. Between 3.2 and 3.8 he is clear but close,
        // so he goes back along the lane towards its source while Z is above 3, and otherwise
        // waits.
        return MathF.Abs(place.X) < LaneClearance ? aside
            : place.Z > 3 ? -lane.Transform.Forward
            : Vector3.Zero;
    }

    private Vector3? OutOfCircle()
    {
        if (boss.Owner.GetInChildren<AttackWarning>() is not { Growth.Z: > 0 } mark)
            return null;
        float radius = mark.Require<MeshRenderer>().Mesh!.Bounds.Max.X;
        // The danger reaches at least 6: a radius of 3 gives 6, one of 8 gives 9.2. Outside it the
        // answer is zero and not null, so that the fight does not walk him back in while the mark
        // lasts.
        return From(mark).Length() < MathF.Max(radius, ChaserClearance - MarkClearance) + MarkClearance
            ? From(mark)
            : Vector3.Zero;
    }

    private Vector3? PastSummons()
    {
        foreach (Summon summon in SceneQuery.FindAll<Summon>().Where(summon => summon.isEnable))
        {
            Vector3 away = From(summon);
            if (summon is SpiderWeb web)
            {
                Vector3 flight = web.normalizeDirection.Flat().Normalized();
                Vector3 aside = Vec.ProjectOnPlane(away, flight);
                // Skips webs more than 1 past the player. Beyond 3.2 from its line he moves
                // against its flight; nearer, he steps away from the line, and within 0.2, where
                // that direction is unreliable, straight across it.
                if (Vector3.Dot(away, flight) > -1)
                    return aside.Length() > WebClearance ? -flight
                        : aside.Length() > 0.2f ? aside
                        : Vector3.Cross(Vec.Up, flight);
            }
            else if (away.Length() < ChaserClearance)
                return Retreat(away);
        }
        return null;
    }

    /// <summary>A web from point-blank range cannot be sidestepped, so a player circles away while the launcher charges.</summary>
    private Vector3? BackFromLauncher()
    {
        bool isCharging =
            boss is Quillon { actionState: QuillonStateEnum.Attack }
            || (boss.Get<QuillonBase>() is not null && boss is EnemyStateMachine { OnAnimationEvent: not null });
        if (!isCharging)
            return null;
        Vector3 away = From(boss);
        // Beyond 9 the sideways part outweighs the retreat three to one; nearer, backing off
        // prevails.
        return Retreat(away.Normalized() + Vector3.Cross(Vec.Up, away.Normalized()) * (away.Length() > 9 ? 3 : 0.4f));
    }

    private Vector3 Retreat(Vector3 away)
    {
        Vector3 outward = (Walking.Here - middle).Flat();
        away = away.Normalized();
        if (outward.Length() < Room || Vector3.Dot(away, outward) < 0)
            return away;
        Vector3 along = Vector3.Cross(Vec.Up, outward.Normalized());
        // Near the edge he follows the rim on the side he was already heading for. CopySign yields
        // 1 or -1 even for a dot product of zero, so there is always a way to go.
        return along * MathF.CopySign(1, Vector3.Dot(along, away)) + away * 0.3f;
    }
}
