/*
 * A static front for values kept in preferences, with a component that prepares them at launch.
 * OnCreated fills in a missing nickname and loads the race record; the first frame applies the
 * sound switch to the audio. The race record is stored as JSON, read once and then shared from
 * memory, so a changed field reaches the store only through SetRaceSettings.
 */
using System.Text.Json;

namespace DariVor.Core;

/// <summary>The player's settings, nickname and progress record.</summary>
public sealed class DataManager : SingletonMB<DataManager>
{
    /// <summary>More than anybody plays, and few enough to be multiplied.</summary>
    private const int MostRaces = 1_000_000;

    private const string DefaultNickName = "Player";

    /// <summary>
    /// The texts are the storage keys; changing one would make players lose that setting.
    /// </summary>
    private static readonly PlayerPrefsString NickName = new("NickName");
    private static readonly PlayerPrefsBool HapticActive = new("HapticActive", true);
    private static readonly PlayerPrefsBool SFXActive = new("SFXActive", true);
    private static readonly PlayerPrefsBool MusicActive = new("MusicActive", true);
    private static readonly PlayerPrefsBool NotificationActive = new("notificationActive", true);
    private static readonly PlayerPrefsString RaceSettingsJson = new("RaceSettings");

    /// <summary>
    /// Null until the record is first read or set.
    /// </summary>
    private static RaceSettings? _raceSettings;

    public static bool IsHapticActive => HapticActive.Value;
    public static bool IsSFXActive => SFXActive.Value;
    public static bool IsMusicActive => MusicActive.Value;
    public static bool IsNotificationActive => NotificationActive.Value;

    /// <summary>Kept for the old upgrade screens. Coins live in <see cref="CurrencyManager"/>.</summary>
    public static int Coins => -1;

    /// <inheritdoc cref="Coins"/>
    public static int GetCoins() => Coins;

    /// <inheritdoc cref="Coins"/>
    public static void AddCoins(int amount) { }

    public static string GetNickName()
    {
        // An empty name is replaced in the store too, not just in the answer, so later reads find
        // the default already there.
        if (NickName.Value.Length == 0)
            NickName.Value = DefaultNickName;
        return NickName.Value;
    }

    public static void SetNickName(string name) => NickName.Value = name;

    public static void SetHaptic(bool isActive) => HapticActive.Value = isActive;

    public static void SetMusic(bool isActive) => MusicActive.Value = isActive;

    public static void SetNotification(bool isActive) => NotificationActive.Value = isActive;

    /// <summary>The sound switch: it silences the music too.</summary>
    public static void SetSFX(bool isActive)
    {
        SFXActive.Value = isActive;
        // Without an audio manager the switch is only stored.
        if (AudioManager.InstanceOrNull is not { } audio)
            return;
        if (isActive)
        {
            audio.UnMuteSFX();
            audio.UnMuteMusic();
        }
        else
        {
            audio.MuteSFX();
            audio.MuteMusic();
        }
    }

    /// <summary>The one shared record: change its fields, then pass it to <see cref="SetRaceSettings"/>.</summary>
    public static RaceSettings GetRaceSettings()
    {
        // Later calls return the same object, so a change made by one caller is seen by all the
        // others, saved or not.
        if (_raceSettings is { } known)
            return known;
        var settings = ReadRaceSettings();
        // Brings a damaged count back into range before anything uses it: -5 becomes 0 and
        // 2,000,000 becomes 1,000,000.
        settings.RaceNum = Math.Clamp(settings.RaceNum, 0, MostRaces);
        // Writes the repaired record back and keeps it as the shared one. After a failed read,
        // this is also what replaces the invalid text in the store.
        SetRaceSettings(settings);
        return settings;
    }

    public static void SetRaceSettings(RaceSettings settings)
    {
        // Written before the shared record is replaced, so if writing throws, the old record stays
        // in place.
        RaceSettingsJson.Value = Json.Write(settings);
        _raceSettings = settings;
    }

    public void ClearData() => Store.DeleteAll();

    protected override void OnCreated()
    {
        base.OnCreated();
        GetNickName();
        GetRaceSettings();
    }

    /// <summary>
    /// Writes the stored value back unchanged; the point is the muting or unmuting that comes with
    /// it.
    /// </summary>
    protected override void OnFirstFrame() => SetSFX(IsSFXActive);

    private static RaceSettings ReadRaceSettings()
    {
        try
        {
            // Empty text means that nothing has been stored yet and gives a new record without an
            // error.
            return RaceSettingsJson.Value is { Length: > 0 } json ? Json.Read<RaceSettings>(json) : new();
        }
        catch (JsonException e)
        {
            // Only malformed JSON is caught, so that a damaged record cannot stop the launch;
            // other exceptions pass through.
            Log.Error($"The stored RaceSettings are invalid and start afresh: {e.Message}");
            return new();
        }
    }
}
