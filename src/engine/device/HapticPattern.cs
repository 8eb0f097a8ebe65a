/*
 * Picks the vibration a motor plays; Haptics.Play drops None beforehand.
 */
namespace Quorrel.Engine;

public enum HapticPattern
{
    None,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
