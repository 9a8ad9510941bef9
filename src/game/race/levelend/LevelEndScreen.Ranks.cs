/*
 * Fills in who finished where, then reveals it as a podium after a victory or as a ranking around
 * the player after a defeat. SetRankWidgets runs as the race completes and keeps the widgets it
 * filled in filledWidgets; ShowPodium or ShowRanking comes later from the timeline and pops in
 * just those. It relies on the player's finish having settled every place in FinishedCharacters.
 * The league XP for the place is granted at the end of the reveal.
 */
using DariVor.Features.Leagues;

namespace DariVor.Features.LevelEnd;

// Who finished where.
public sealed partial class LevelEndScreen
{
    private const int RankingRows = 5;
    private const float PodiumDistance = 15f;

    private List<LevelEndPlayerRankWidget> filledWidgets = [];

    public required Node podiumPanelObject { get; init; }
    public required Node rankingPanelObject { get; init; }
    public required Template<Node> podium3DObject { get; init; }

    /// <summary>The first place first.</summary>
    public required IReadOnlyList<LevelEndPlayerRankWidget> topThreePlayerRankWidgets { get; init; }
    public required IReadOnlyList<LevelEndPlayerRankWidget> defeatPlayerRanksWidgets { get; init; }

    /// <summary>Five consecutive positions, with the player's as near their middle as the field allows.</summary>
    public static IEnumerable<int> CreateDefeatRankSublist(int playerPosition, int finishers)
    {
        // The rows after the player are settled first, and those before make up the rest of the
        // five. With 8 finishers, position 5 gives after 2 and before 2, so 3 to 7; position 7
        // gives after 0 and before 4, again 3 to 7. A field of 4 gives four rows.
        var after = Math.Min(RankingRows / 2, finishers - 1 - playerPosition);
        var before = Math.Min(playerPosition, RankingRows - 1 - after);
        return Enumerable.Range(playerPosition - before, before + 1 + after);
    }

    private void SetRankWidgets()
    {
        var finishers = RaceManager.Instance.FinishedCharacters;
        var (widgets, positions) = IsVictory
            ? (topThreePlayerRankWidgets, Enumerable.Range(0, finishers.Count))
            : (defeatPlayerRanksWidgets, CreateDefeatRankSublist(Manager.PlayerEndPosition, finishers.Count));
        // A new list, not a cleared one: a reveal still enumerating the old list would throw if
        // that were changed.
        filledWidgets = [];
        foreach (var (widget, position) in widgets.Zip(positions))
        {
            // A finisher without a profile leaves its widget out of filledWidgets, so the widget
            // stays hidden and its place is skipped, not closed up.
            if (finishers[position].GetProfile() is not { } profile)
                continue;
            var isPlayer = position == Manager.PlayerEndPosition;
            var cards = CardManager.Instance;
            var character = isPlayer ? cards.GetSelectedCard(CardType.Character) : profile.GetCard(CardType.Character);
            var flag = profile.Country?.Flag ?? PlayerProfileGenerator.Instance.DataStorage.DefaultFlag;
            widget.Initialize(
                position + 1,
                profile.Name,
                profile.Picture,
                flag,
                isPlayer,
                cards.GetView(character)?.Preview
            );
            filledWidgets.Add(widget);
        }
    }

    private void ShowPodium()
    {
        topConfettiFxObject.SetActive(true);
        Reveal(podiumPanelObject, inPlaceOf: victoryPanelObject, delay: 0.1f, firstStep: 1);
        KeepConfettiOffTheFaces(Camera3dToUIManager.Instance.Setup(podium3DObject, PodiumDistance));
    }

    private void ShowRanking() => Reveal(rankingPanelObject, inPlaceOf: defeatPanelObject, delay: 0.05f, firstStep: 0);

    private void Reveal(Node panel, Node inPlaceOf, float delay, int firstStep)
    {
        inPlaceOf.SetActive(false);
        panel.SetActive(true);
        CameraController.Instance.SetCameraActive(false);
        UIManager.Instance.StartRoutine(EnableAndAnimateWidgetsRoutine(delay, firstStep));
    }

    private IEnumerator<Wait> EnableAndAnimateWidgetsRoutine(float delay, int firstStep)
    {
        foreach (var (i, widget) in filledWidgets.Index())
        {
            // The waits add up, so the gaps grow: the podium's three plates pop at 0.1, 0.3 and
            // 0.6 seconds, and the ranking's rows at 0, 0.05, 0.15, 0.3 and 0.5.
            yield return Wait.Seconds(delay * (i + firstStep));
            PopIn(widget.Node, PopSeconds, i == 0 ? Ease.OutBounce : Ease.OutBack);
        }
        yield return Wait.NextFrame;
        var xp = LeaguesHelper.XpRewards.ForPosition(LevelEndManager.Instance.PlayerEndPosition);
        LeaguesHelper.GrantXp(
            xp,
            TransactionPlacement.level_end,
            filledWidgets.FirstOrDefault(widget => widget.IsPlayer)?.Node
        );
    }
}
