/*
 * Presents one rank as a badge with texts and an optional shine, both on the tower and in the rank
 * popup. SetData stores the rank and fills everything in; OnEnabled later rewrites just the texts
 * from the stored rank.
 */
namespace DariVor.Features.Leagues;

/// <summary>A rank's badge, with its name and how few get that far.</summary>
public sealed class LeaguesRankView : Component
{
    private const string PercentageTerm = "LEAGUE_TOP_PLAYERS";

    public required Image _rankImage { get; init; }
    public required ShineEffect _shiny { get; init; }
    public required Label _rankTitle { get; init; }
    public required Label PercentageText { get; init; }

    /// <summary>Shown while the badge shines.</summary>
    public Node? Halo { get; init; }

    public LeaguesRankData? Data { get; private set; }

    public void SetData(LeaguesRankData rank, bool enableShiny, bool canHave3DView)
    {
        Data = rank;
        _rankImage.Sprite = rank.Icon;
        // Only the image component is switched off, not its node, because the model is placed
        // under that node and must stay visible.
        _rankImage.Enabled = !canHave3DView || rank.ViewPrefab is null;
        // Each call adds a model and none is removed here, so a view that allows 3D expects a
        // single call.
        if (canHave3DView)
            rank.ViewPrefab?.Instantiate(_rankImage.Node);
        _rankTitle.Color = rank.Color;
        ActivateShiny(enableShiny);
        WriteTexts();
    }

    public void ActivateShiny(bool isOn)
    {
        _shiny.Enabled = isOn;
        Halo?.SetActive(isOn);
        if (isOn)
            _shiny.Play();
        else
            _shiny.Stop();
    }

    // The language may have changed since the tower was built.
    protected override void OnEnabled() => WriteTexts();

    private void WriteTexts()
    {
        // The view can be enabled before SetData has given it a rank.
        if (Data is null)
            return;
        _rankTitle.Text = Localization.Get(Data.RankName, Data.RankName);
        PercentageText.Text = Localization.Format(PercentageTerm, ("PERCENTAGE", Data.Percentage));
    }
}
