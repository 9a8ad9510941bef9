namespace DariVor.Features.JurassicRace;

/// <summary>A participant row that counts its progress in wins.</summary>
public sealed class JurassicRacePoolRowView : EventPoolRowView
{
    protected override string FormatProgress(int progress) => Localization.Format("EVENTS_WINS", ("0", progress));
}
