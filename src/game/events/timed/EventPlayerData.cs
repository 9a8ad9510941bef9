/*
 * Keeps one participant's identity, progress and finishing place, under keys made of the event's
 * prefix and the participant's id. The event's manager draws the identity and adds progress, the
 * reward manager writes the place, and the ranking reads both progress and place. Clean deletes
 * everything when an event is settled, so the next activation has to draw identities and mark the
 * player again. The cap on progress and the rule that a finish is reported once are kept by the
 * manager, not here.
 */
namespace DariVor.Features.TimedEvents;

/// <summary>The saved record of one participant of a timed event. Participant 0 is the player.</summary>
public sealed class EventPlayerData(string prefix, int profileID)
{
    /// <summary>
    /// Places count from 0, so 0 could not mean that there is none.
    /// </summary>
    public const int NoPlace = -1;

    public readonly PlayerPrefsInt ProfileID = new($"{prefix}_{profileID}_ProfileID", profileID);
    public readonly PlayerPrefsInt winPosition = new($"{prefix}_{profileID}_WinPosition", NoPlace);
    public readonly PlayerPrefsString ProfileCharacterID = new($"{prefix}_{profileID}_ProfileCharacter", "");

    private readonly PlayerPrefsBool isMainPlayer = new($"{prefix}_{profileID}_ProfileIsMainPlayer");
    private readonly PlayerPrefsInt progress = new($"{prefix}_{profileID}_ProfileProgress");
    private readonly PlayerPrefsBool raceComplete = new($"{prefix}_{profileID}_ProfileRaceComplete");
    private readonly PlayerPrefsInt ProfileNameIndex = new($"{prefix}_{profileID}_ProfileName");
    private readonly PlayerPrefsInt ProfileCountryIndex = new($"{prefix}_{profileID}_ProfileCountry");
    private readonly PlayerPrefsInt ProfilePictureIndex = new($"{prefix}_{profileID}_ProfilePicture");

    /// <summary>The participant's place in the event's list: its stored id, read from a save, could be damaged.</summary>
    public int Id => profileID;

    /// <summary>
    /// The character id stands for the whole identity, since DrawIdentity writes it last; the
    /// manager draws for those without one when it initializes.
    /// </summary>
    public bool HasIdentity => ProfileCharacterID.HasValue;

    public void DrawIdentity()
    {
        (ProfileNameIndex.Value, ProfileCountryIndex.Value, ProfilePictureIndex.Value) =
            PlayerProfileGenerator.GetProfileIndexes();
        ProfileCharacterID.Value = CardManager.Instance.GetRandomCard(CardType.Character)?.Settings.Id ?? "";
    }

    /// <summary>
    /// Rebuilt from the three saved indexes on each call, so the profile itself is not stored.
    /// </summary>
    public PlayerProfile GetProfile() =>
        PlayerProfileGenerator.GetProfileByIndex(
            new(ProfileNameIndex.Value, ProfileCountryIndex.Value, ProfilePictureIndex.Value)
        );

    public int GetProgress() => progress.Value;

    public void SetProgress(int value) => progress.Value = value;

    /// <summary>
    /// Sets no limit: with 10 required, adding 3 to 9 stores 12 until the manager cuts it back to
    /// 10.
    /// </summary>
    public void AddProgress(int amount) => progress.Value += amount;

    public bool IsRaceComplete() => raceComplete.Value;

    public void SetRaceComplete(bool value) => raceComplete.Value = value;

    public bool IsMainPlayer() => isMainPlayer.Value;

    public void SetMainPlayer() => isMainPlayer.Value = true;

    /// <summary>
    /// The reward manager gives places to rivals only; a win by the player is saved as the event's
    /// state instead.
    /// </summary>
    public void SetWinPosition(int position) => winPosition.Value = position;

    public void Clean()
    {
        isMainPlayer.Clean();
        raceComplete.Clean();
        progress.Clean();
        ProfileCharacterID.Clean();
        ProfileID.Clean();
        ProfileNameIndex.Clean();
        ProfileCountryIndex.Clean();
        ProfilePictureIndex.Clean();
        winPosition.Clean();
    }
}
