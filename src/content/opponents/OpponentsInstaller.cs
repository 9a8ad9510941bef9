namespace DariVor.Content.Opponents;

/// <summary>The rivals, their identities, and the rules by which racers meet and are kept together.</summary>
public static class OpponentsInstaller
{
    public static void Install(Scene scene)
    {
        var countries = new CountriesDataStorage(
            [.. Flags.All.Select(flag => new CountryData(flag.Name, flag.Code, flag.Flag, Randomizable: true))],
            Flags.Default
        );
        scene.AddManager(
            new PlayerProfileGenerator
            {
                NamesPool = new(Pseudonyms.All),
                PicturesPool = new(ProfilePictures.All, ProfilePictures.Anonymous),
                DataStorage = countries,
            }
        );
        scene.AddManager(new LeaderboardPlayerCountryController { _countryDataStorage = countries });
        scene.AddManager(new CountryCodeProvider());
        scene.AddManager(new BotManager { smartBotsConfiguration = new(SmartBot.Template, BotProfiles.All) });
        scene.AddManager(new RubberBandingManager { maxRaceDifferenceSpeed = 8 });
        scene.AddManager(new SmartBotRubberBanding());
        scene.AddManager(Contacts());
    }

    // A sideways force of F rolls a racer by about 3·F² degrees: a bot's 3 by 28, and 5.4 from the middle over the rim.
    private static CharsIteractionManager Contacts() =>
        new()
        {
            AccelerationCurve = Curve.Linear(1, 0),
            MaxAcceleration = 6,
            AccelerationDuration = 0.8f,
            BrakingCurve = Curve.Linear(1, 0),
            MaxBraking = -6,
            BrakingDuration = 0.5f,
            MinMaxBumpForce = new(9, 30),
            BumpForceK = 1,
            BumpForceDecreasingK = 8,
        };
}
