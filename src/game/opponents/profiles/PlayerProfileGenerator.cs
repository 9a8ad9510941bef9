/*
 * Makes racers' profiles: one shared profile for the player, kept in a static field, and a new one
 * for each rival, drawn from the pools of names, pictures and countries. The first GetProfile call
 * with a country code creates the player's profile, and later calls rename that same object, so
 * whoever holds it sees the new name. GetRandomProfiles builds a field of rivals and then puts the
 * anonymous picture on some of them. GetProfileIndexes draws a rival as list positions, which
 * GetProfileByIndex turns back into a profile.
 */
namespace DariVor.Features.Opponents;

/// <summary>Holds the player's profile, and makes up those of the rivals.</summary>
public sealed partial class PlayerProfileGenerator : SingletonMB<PlayerProfileGenerator>
{
    private const int RivalsPerAnonymous = 5;
    private const int AnonymousRerolls = 5;

    private static PlayerProfile? _playerProfile;

    public required NamesPool NamesPool { get; init; }
    public required PicturesPool PicturesPool { get; init; }
    public required CountriesDataStorage DataStorage { get; init; }

    public static PlayerProfile playerProfile =>
        _playerProfile ?? GetProfile(DataManager.GetNickName(), CountryCodeProvider.DEFAULT_CODE);

    /// <summary>The player's profile. Once it exists this only renames it.</summary>
    public static PlayerProfile GetProfile(string name, string countryCode)
    {
        // The country code counts only on creation. To change the country later, update the
        // profile itself, as PlayerProfileView does once the lookup answers.
        if (_playerProfile is null)
        {
            _playerProfile = new(name, Instance.GetCountryData(countryCode), Instance.GetPlayerProfilePicture());
            _playerProfile.Update(CardManager.Instance.GetSelectedCards());
        }
        else
            _playerProfile.Update(name);
        return _playerProfile;
    }

    /// <summary>A new rival's profile. Its cards are never those that the player wears.</summary>
    public static PlayerProfile GetProfile(string name, bool includeAnonymePicture, bool includeCards)
    {
        var country = Instance.DataStorage.GetRandomCountryData();
        var profile = new PlayerProfile(name, country, Instance.PicturesPool.GetRandomPicture(includeAnonymePicture));
        if (includeCards)
        {
            var cards = CardManager.Instance.GetAllCardsExclude(CardManager.Instance.GetSelectedCards()) ?? [];
            ListUtils.ShuffleList(cards);
            // The list has just been shuffled, so DistinctBy, which keeps the first card of each
            // type, leaves one random card per type. Without the shuffle, rivals would tend to
            // wear the same cards.
            profile.Update(
                cards
                    .Where(card => CardManager.ItemTypes.Contains(card.Settings.Type))
                    .DistinctBy(card => card.Settings.Type)
            );
        }
        return profile;
    }

    public static List<PlayerProfile> GetRandomProfiles(int count)
    {
        Instance.PicturesPool.ClearPickMemory();
        // ToList runs the draws once, so the pictures changed below belong to the very profiles
        // that are returned.
        var profiles = Instance.NamesPool.GetRandomNames(count).Select(name => GetProfile(name, true, true)).ToList();
        MakeSomeAnonymous(profiles, Instance.GetAnonymPicture());
        return profiles;
    }

    public static ProfileIndexes GetProfileIndexes()
    {
        var (countries, pictures) = (Instance.DataStorage, Instance.PicturesPool);
        // Each position falls back to -1 when there is no country or the item is not in its list.
        // GetProfileByIndex accepts that, since ElementAtOrDefault gives the default for -1.
        return new(
            Rng.Game.Range(0, Instance.NamesPool.Names.Count),
            countries.GetRandomCountryData() is { } country ? countries.Countries.ToList().IndexOf(country) : -1,
            pictures.Pictures.ToList().IndexOf(pictures.GetRandomPicture(includeAnonymous: false))
        );
    }

    /// <summary>An index outside its list leaves that part of the profile empty.</summary>
    public static PlayerProfile GetProfileByIndex(ProfileIndexes profileByIndex) =>
        new(
            Instance.NamesPool.Names.ElementAtOrDefault(profileByIndex.ProfileNameIndex) ?? "",
            Instance.DataStorage.GetCountryDataByIndex(profileByIndex.ProfileCountryIndex),
            Instance.PicturesPool.Pictures.ElementAtOrDefault(profileByIndex.ProfilePictureIndex)
        );

    public Sprite GetAnonymPicture() => PicturesPool.Anonymous;

    public Sprite GetRandomPicture() => PicturesPool.GetRandomPicture(includeAnonymous: true);

    public CountryData? GetCountryData(string? code) => DataStorage.GetCountryData(code);

    protected override void OnFirstFrame()
    {
        GetProfile(DataManager.GetNickName(), CountryCodeProvider.DEFAULT_CODE);
        // The line-up and the boards show every racer's face and flag at once: they are made behind the loading cover,
        // not in the first frame of one.
        PicturesAhead.Make([
            .. PicturesPool.Pictures,
            GetAnonymPicture(),
            GetPlayerProfilePicture(),
            .. DataStorage.Countries.Select(country => country.Flag),
            DataStorage.DefaultFlag,
        ]);
    }

    private static void MakeSomeAnonymous(List<PlayerProfile> profiles, Sprite anonymous)
    {
        // The rerolls are one budget for the whole call, not for each round. Twelve profiles give
        // 12 / 5 = 2 rounds, which share five rerolls. When these run out, a profile that is
        // already anonymous may be drawn again, so the rounds do not promise that many new ones,
        // but the loop is sure to end.
        var rerolls = AnonymousRerolls;
        for (var i = 0; i < profiles.Count / RivalsPerAnonymous; i++)
        {
            PlayerProfile drawn;
            do drawn = profiles[Rng.Game.Range(i, profiles.Count - 1)];
            while (drawn.Picture == anonymous && rerolls-- > 0);
            drawn.Picture = anonymous;
        }
    }
}
