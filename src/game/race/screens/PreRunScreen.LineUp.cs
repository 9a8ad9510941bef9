/*
 * Fills the row of racers shown before a dinosaur race, the player first and then the bots.
 * PrepareLineUp must run before FillLineUp, which takes the slots it has gathered and reset. In
 * other modes the list stays empty, and the filling ends at once.
 */
namespace DariVor.Features.Race;

// The line-up of the dinosaur race.
public sealed partial class PreRunScreen
{
    private const float ShortestArrival = 0.1f;

    private readonly List<BotPreRunProfile> botPreRunProfiles = [];
    private Routine? lineUp;

    public required RectNode playersContainer { get; init; }
    public required float beforeProfilesTime { get; init; }

    private void PrepareLineUp()
    {
        // One still filling from an earlier opening would write over the places of this one.
        lineUp?.Stop();
        botPreRunProfiles.Clear();
        if (Mode == LevelMode.Jurassic)
            botPreRunProfiles.AddRange(
                playersContainer.Children.Select(slot => slot.Get<BotPreRunProfile>()).OfType<BotPreRunProfile>()
            );
        foreach (var slot in botPreRunProfiles)
            slot.Reset();
        playersContainer.SetActive(Mode == LevelMode.Jurassic);
    }

    private IEnumerator<Wait> FillLineUp()
    {
        var slots = botPreRunProfiles;
        if (slots.Count == 0)
            yield break;
        var playerSlot = Rng.Cosmetic.Range(0, slots.Count / 2);
        // With 8 slots and the player in slot 2, a wait is at most a sixth of the countdown, and
        // five bots follow the player.
        var maxTime = countDownTotalTime / (slots.Count - playerSlot);
        slots[playerSlot].SetProfile(PlayerController.Instance.Profile, isPlayer: true);
        yield return Wait.Seconds(beforeProfilesTime);

        var bots = BotManager.Instance.Bots;
        for (var i = 0; i < slots.Count && i < bots.Count; i++)
        {
            var profile = bots[i].Profile;
            // Bots before the player's slot appear together; those after it arrive one by one.
            if (i > playerSlot)
                yield return Wait.Seconds(Rng.Cosmetic.Range(ShortestArrival, maxTime));
            // The bot whose index is the player's slot is left out.
            if (i != playerSlot)
                slots[i].SetProfile(profile, isPlayer: false);
        }
    }
}
