/*
 * The kind of vibration a rule asks for, which Vibrations passes to the motor unchanged.
 */
namespace Haptic;

public enum HapticTypes
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    None = 7,
}
