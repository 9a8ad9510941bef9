/*
 * Takes reports of game events and passes them to the missions in the slots. The public methods
 * all end in the first ReportMission, which drops the report unless missions exist, are enabled
 * and are unlocked. CheckActiveMissions then compares type, race rank and target, and adds the
 * progress. Values travel as text in typed parameters, so numbers are written and parsed with the
 * invariant culture.
 */
using System.Globalization;
using static DariVor.Features.Missions.MissionsReportParamType;
using static DariVor.Features.Missions.MissionsType;
using Parameter = (DariVor.Features.Missions.MissionsReportParamType Type, string Value);

namespace DariVor.Features.Missions;

/// <summary>Turns what happens in the game into mission progress. Reporters never look at missions themselves.</summary>
public static class MissionsReportController
{
    /// <summary>
    /// A reported Rank must be below this: 0, 1 and 2 pass, 3 does not.
    /// </summary>
    private const int WinningPlaces = 3;

    public static void ReportMission(MissionsType type, params ReadOnlySpan<Parameter> parameters)
    {
        if (MissionsManager.InstanceOrNull is { } manager && MissionsManager.IsEnabled && MissionsManager.IsUnlocked)
            CheckActiveMissions(manager, type, parameters);
    }

    /// <summary>A report that counts for more than 1.</summary>
    public static void ReportMission(MissionsType type, int amount) =>
        ReportMission(type, (Amount, amount.ToString(CultureInfo.InvariantCulture)));

    public static void ReportCurrencyMission(CurrencyType currency, int amount)
    {
        // Other currencies have no mission type and are dropped here.
        if (currency is CurrencyType.Coins or CurrencyType.Gems)
            ReportMission(currency == CurrencyType.Coins ? Coins : Gems, amount);
    }

    /// <summary>Reports a collected or upgraded card in general, and then by its type.</summary>
    public static void ReportCardMission(MissionsType type, CardData card)
    {
        Parameter cardType = (Card_Type, $"{card.Settings.Type}");
        Parameter level = (Card_level, $"{card.Level.Value}");
        (MissionsType Collected, MissionsType Upgraded, MissionsType Level)? ofType = card.Settings.Type switch
        {
            CardType.Character => (Collect_Characters, Upgrade_Characters, Upgrade_Characters_Level),
            CardType.Floatie => (Collect_Floaties, Upgrade_Floaties, Upgrade_Floaties_Level),
            CardType.Glider => (Collect_Gliders, Upgrade_Gliders, Upgrade_Gliders_Level),
            _ => null,
        };

        // One card makes several reports, since a mission listens to a single type: a collected
        // glider counts for Collect_Cards and for Collect_Gliders.
        if (type == Collect_Cards)
        {
            ReportMission(Collect_Cards, cardType);
            if (ofType is { } own)
                ReportMission(own.Collected);
        }
        else if (type == Upgrade_Card)
        {
            ReportMission(Upgrade_Card, cardType);
            // The level goes along as a parameter because the target of a generic level mission is
            // a level, and is compared with it as text.
            ReportMission(Upgrade_Card_Level, cardType, level);
            if (ofType is not { } own)
                return;
            ReportMission(own.Upgraded);
            ReportMission(own.Level, level);
        }
    }

    private static void CheckActiveMissions(
        MissionsManager manager,
        MissionsType type,
        ReadOnlySpan<Parameter> parameters
    )
    {
        // AddProgress raises mission events inside this loop, so their handlers must not replace a
        // slot in ActiveMissions: changing the list ends the enumeration with an exception.
        foreach (var mission in manager.ActiveMissions)
        {
            // An empty slot never equals a type and is passed over. A report of 50 coins carries
            // no Rank, so it passes the rank check, and its Amount adds 50; without an Amount the
            // mission gains 1.
            if (
                mission?.Settings.MissionsType == type
                && IsWinRace(parameters)
                && ValideGenericParam(mission, parameters)
            )
                mission.AddProgress(Number(parameters, Amount) ?? 1);
        }
    }

    private static bool IsWinRace(ReadOnlySpan<Parameter> parameters) =>
        Number(parameters, Rank) is null or < WinningPlaces;

    private static bool ValideGenericParam(MissionsData mission, ReadOnlySpan<Parameter> parameters)
    {
        foreach (var parameter in parameters)
        {
            if (
                MissionsGenericParams.Matches(mission.Settings.MissionsType, mission.GetGenericParam(), parameter.Value)
            )
                return true;
        }
        // Reached when no value matched the target. That stops only a generic mission, and only if
        // the report had parameters.
        return parameters.IsEmpty || !mission.Settings.IsGeneric;
    }

    private static int? Number(ReadOnlySpan<Parameter> parameters, MissionsReportParamType wanted)
    {
        foreach (var parameter in parameters)
        {
            // Rank and Amount must hold whole numbers, as anything else throws here.
            if (parameter.Type == wanted)
                return int.Parse(parameter.Value, CultureInfo.InvariantCulture);
        }
        return null;
    }
}
