namespace DariVor.Platform;

/// <summary>Holds race starts while the device is offline. The game needs no network, so it is online unless told.</summary>
public sealed class ConnectivityGate : SingletonMB<ConnectivityGate>
{
    private Action? _heldStart;
    private Action? _disconnected;
    private Action? _reconnected;

    public bool IsOnline { get; private set; } = true;

    /// <summary>Runs the action before returning; while offline, keeps the latest one until the connection is back.</summary>
    public void TryStart(Action start)
    {
        if (IsOnline)
            start();
        else
            _heldStart = start;
    }

    public void RegisterInGameActions(Action disconnected, Action reconnected) =>
        (_disconnected, _reconnected) = (disconnected, reconnected);

    public void SetOnline(bool isOnline)
    {
        if (isOnline == IsOnline)
            return;
        IsOnline = isOnline;
        (isOnline ? _reconnected : _disconnected)?.Invoke();
        if (isOnline && _heldStart is { } start)
        {
            _heldStart = null;
            start();
        }
    }
}
