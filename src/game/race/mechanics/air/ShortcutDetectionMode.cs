namespace DariVor.Features.LevelMechanics;

/// <summary>Which ends of pieces a shortcut may run between.</summary>
public enum ShortcutDetectionMode
{
    ShortcutFromTurns,
    ShortcutAvoidingTurns,
}
