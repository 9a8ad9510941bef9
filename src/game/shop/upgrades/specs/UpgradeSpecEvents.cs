/*
 * Carries signals between the stat buttons through static delegates, which keep a handler until it
 * is removed.
 */
namespace DariVor.Features.Upgrades;

public static class UpgradeSpecEvents
{
    /// <summary>
    /// A plain field, because Listen takes it by reference, which C# does not allow for an event
    /// outside its own class.
    /// </summary>
    public static Action<UpgradeSpecButtonController.ButtonType>? OnUpgradePerformed;
    public static event Action? OnLazyInitialization;
    public static event Action? OnNewCoinsAdded;

    public static void CallUpgradePerformed(UpgradeSpecButtonController.ButtonType type) =>
        OnUpgradePerformed?.Invoke(type);

    public static void CallLazyInitialization() => OnLazyInitialization?.Invoke();

    public static void CallNewCoinsAdded() => OnNewCoinsAdded?.Invoke();
}
