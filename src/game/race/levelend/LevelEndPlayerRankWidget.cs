using DariVor.Features.Leagues;

namespace DariVor.Features.LevelEnd;

/// <summary>One row of the ranking, or the name plate of one step of the podium.</summary>
public sealed class LevelEndPlayerRankWidget : UIComponent, IShowsSprites
{
    // A rank badge is chosen as the widget is filled in, from those near the player's rank.
    IEnumerable<Sprite> IShowsSprites.Shown => LeaguesHelper.GetRankIconsNear();

    public Label? playerPosition { get; init; }
    public required Label playerName { get; init; }
    public required Image playerAvatar { get; init; }
    public required Image playerFlag { get; init; }
    public required Image playerLeague { get; init; }
    public Image? playerCharacterIcon { get; init; }

    /// <summary>What marks the widget as the player's.</summary>
    public required IReadOnlyList<Node> playerHighlights { get; init; }

    /// <summary>Gold, silver and bronze.</summary>
    public required IReadOnlyList<Node> medals { get; init; }

    public bool IsPlayer { get; private set; }

    /// <summary>A place in plain English: 21st and 22nd, not 21th and 22th.</summary>
    public static string GetPositionText(int position) => position + GameManager.GetOrdinalPostfix(position);

    /// <param name="position">Counted from 1.</param>
    public void Initialize(int position, string name, Sprite? avatar, Sprite flag, bool isPlayer, Sprite? characterIcon)
    {
        playerPosition?.Text = GetPositionText(position);
        (playerName.Text, playerAvatar.Sprite, playerFlag.Sprite, IsPlayer) = (name, avatar, flag, isPlayer);
        playerFlag.Node.SetActive(!LeaguesHelper.IsUnlocked);
        playerLeague.Node.SetActive(LeaguesHelper.IsUnlocked);
        if (LeaguesHelper.IsUnlocked)
            playerLeague.Sprite = LeaguesHelper.GetRankIcon(isPlayer);
        foreach (var highlight in playerHighlights)
            highlight.SetActive(isPlayer);
        if (characterIcon is not null)
            playerCharacterIcon?.Sprite = characterIcon;
        SetMedalActive(position);
    }

    private void SetMedalActive(int position)
    {
        playerPosition?.Node.SetActive(position > medals.Count);
        foreach (var (index, medal) in medals.Index())
            medal.SetActive(index + 1 == position);
    }
}
