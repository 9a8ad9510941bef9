namespace DariVor.Features.TimedEvents;

// The rows of the standings: what they show, where they stand, and the prizes on them.
public abstract partial class EventScreen
{
    private const int LiveRivals = 2;

    /// <summary>The rows' places on the board, from the top: where the layout first put them.</summary>
    private Vector2[] slots = [];

    /// <summary>The participants by slot, as the rows were last placed.</summary>
    private int[] bySlot = [];

    private void TakeSlots()
    {
        slots = [.. View.Rows.Select(row => row.RectNode.AnchoredPosition)];
        bySlot = [.. Enumerable.Range(0, View.Rows.Count)];
    }

    private void SetRandomOpponentsLive()
    {
        var live = Rivals.SelectRandomItems(View.Rows, LiveRivals);
        foreach (var row in View.Rows.Skip(1))
            row.SetLive(live.Contains(row));
    }

    private void UpdateStandings()
    {
        // A quick player has closed the event by now, and its participants are gone.
        if (Event.Data.GetState() == EventStates.Unavailable)
            return;
        for (var id = 0; id < Event.EventPlayersData.Count; id++)
            View.Rows[id].UpdateView(Event.EventPlayersData[id], Requirement, IsCollectToWin);
        PlaceRows(slide: true);
        UpdateRewardPositions();
    }

    /// <summary>
    /// Stands the rows by the counts they show, the greatest at the top; among equal counts the rows the prizes go to
    /// come first, by place, and the others keep their order. The prizes go to their holders, and the other places by
    /// the ranking taken at the opening, which is that of the counts the rows come to show; so each prize stands on the
    /// row of its slot. Only rivals carried to the finish by the lost screen after the week had ended, which gives
    /// them no place, can pass a prize's row: then it stands below theirs.
    /// </summary>
    private void PlaceRows(bool slide)
    {
        List<int> prizes =
        [
            .. Event.RewardManager.RewardViews.Zip(Event.GetPlayersOrderList(), (prize, id) => prize.GoesTo(id)),
        ];
        var before = bySlot;
        bySlot =
        [
            .. bySlot
                .OrderByDescending(id => View.Rows[id].ShownProgress)
                .ThenBy(id => prizes.IndexOf(id) is var place and >= 0 ? place : prizes.Count),
        ];
        foreach (var (slot, id) in bySlot.Index())
            View.Rows[id].MoveTo(slots[slot], slide);
        DrawClimbersOver(before);
    }

    /// <summary>
    /// Draws the rows that climb over those they pass, the furthest last: behind a row sliding the other way a climber
    /// would vanish halfway. The rows stand together among the board's parts, so this keeps them all where they were.
    /// </summary>
    private void DrawClimbersOver(int[] before)
    {
        var last = View.Rows.Max(row => row.Node.SiblingIndex);
        var byClimb = View
            .Rows.Index()
            .OrderBy(row => Array.IndexOf(before, row.Index) - Array.IndexOf(bySlot, row.Index));
        foreach (var (_, row) in byClimb)
            row.Node.SiblingIndex = last;
    }

    private void UpdateRewardPositions()
    {
        foreach (var (prize, id) in Event.RewardManager.RewardViews.Zip(Event.GetPlayersOrderList()))
            prize.MoveRewardViewTo(this, id);
    }
}
