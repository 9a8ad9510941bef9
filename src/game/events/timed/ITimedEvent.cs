namespace DariVor.Features.TimedEvents;

/// <summary>An event against simulated rivals, as its views and its reward manager see it.</summary>
public interface ITimedEvent
{
    /// <summary>Begins every key that the event saves.</summary>
    string KeyPrefix { get; }
    TimedEventConfiguration Config { get; }
    EventQrSettings Settings { get; }
    EventData Data { get; }
    EventRewardManager RewardManager { get; }
    EventScreen Screen { get; }

    /// <summary>By participant id; 0 is the player.</summary>
    IReadOnlyList<EventPlayerData> EventPlayersData { get; }

    /// <summary>The ids in rank order, as of the last <see cref="UpdatePlayersPositions"/>.</summary>
    List<int> GetPlayersOrderList();

    void UpdatePlayersPositions();

    int GetPlayerProgress(int id);

    void AddOpponenetsProgress(int count, int minValue, int maxValue);

    void ShowScreen(float delay);

    /// <summary><see cref="Settle"/> and <see cref="Leave"/> at once.</summary>
    void CloseEvent();

    /// <summary>Reports the event's end and takes the event out of the save.</summary>
    void Settle();

    /// <summary>Takes the player away from an event that is settled.</summary>
    void Leave();
}
