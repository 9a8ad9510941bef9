namespace Zuntra.Meta;

/// <summary>One row of a board.</summary>
public sealed class LeaderboardPlayerSlot : UIComponent
{
    public event Action<string>? nameChanged;

    public required Image Background { get; init; }

    /// <summary>The background and outline of the player's own row.</summary>
    public required Node PlayerLook { get; init; }

    /// <summary>The marker of the player's own row, beside its name.</summary>
    public required Node YouTag { get; init; }
    public required Label RankText { get; init; }
    public required Image Medal { get; init; }
    public required Image Picture { get; init; }
    public required Image Flag { get; init; }
    public required Label NameText { get; init; }

    /// <summary>
    /// How wide a name may be drawn before it shrinks and then is cut: a rival's, and the player's, which gives up the
    /// width of its tag.
    /// </summary>
    public required (float Rival, float Player) NameRoom { get; init; }
    public required Label ScoreText { get; init; }
    public required Color PlayerScoreColor { get; init; }
    public required Node ValidationEffect { get; init; }

    /// <summary>How strongly the whole row is drawn.</summary>
    public required CanvasGroup Fade { get; init; }

    /// <summary>Takes the place of the name on the player's row.</summary>
    public InputField? NameInput { get; init; }

    public LeaderboardSlotInfo Info { get; private set; }

    public void Show(LeaderboardSlotInfo info)
    {
        Info = info;
        Background.Color = info.backgroundColor;
        Background.Node.SetActive(!info.isPlayer);
        PlayerLook.SetActive(info.isPlayer);
        YouTag.SetActive(info.isPlayer);
        RankText.Text = $"#{info.rank}";
        RankText.Node.SetActive(info.medal is null);
        ShowPicture(Medal, info.medal);
        ShowPicture(Picture, info.playerInfo.playerPicture);
        ShowPicture(Flag, Palvex.IsIAPEnabled ? info.playerInfo.playerFlag : null);
        ShowName(info.playerInfo.playerName, info.isPlayer, isEditable: info.isPlayer && NameInput is not null);

        var isEndless = UIManager.Instance.GetScreen<EndlessLeaderboardScreen>() is { Node.ActiveSelf: true };
        ScoreText.Text = isEndless ? EndlessModeManager.FormatScore(info.score) : $"{info.score}";
        ScoreText.Node.SetActive(info.showScore);
        if (info.isPlayer)
            ScoreText.Color = PlayerScoreColor;
        ValidationEffect.SetActive(false);
    }

    public void Celebrate() => ValidationEffect.SetActive(true);

    protected override void OnCreated() => NameInput?.EditEnded += Rename;

    private static void ShowPicture(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(sprite is not null);
    }

    private void ShowName(string name, bool isPlayer, bool isEditable)
    {
        NameText.Text = name;
        NameText.Node.Require<LayoutElement>().MaxSize = new(
            isPlayer ? NameRoom.Player : NameRoom.Rival,
            float.MaxValue
        );
        NameText.Node.SetActive(!isEditable);
        NameInput?.SetTextWithoutNotify(name);
        NameInput?.Node.SetActive(isEditable);
    }

    private void Rename(string name)
    {
        Info = Info with { playerInfo = Info.playerInfo with { playerName = name } };
        nameChanged?.Invoke(name);
    }
}
