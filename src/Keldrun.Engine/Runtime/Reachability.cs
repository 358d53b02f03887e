/*
 * Network state as the run's host reports it; App asks the host again at each read.
 */
namespace Keldrun.Engine;

public enum Reachability
{
    NotReachable,
    CarrierNetwork,
    LocalNetwork,
}
