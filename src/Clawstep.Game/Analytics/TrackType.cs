/*
 * The stage events that TrackerBase.TrackControl sorts into its three methods.
 */
namespace Clawstep.Game.Analytics;

public enum TrackType
{
    Start,
    Fail,
    Complete,
}
