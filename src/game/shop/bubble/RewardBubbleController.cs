/*
 * Decides from which level the reward bubble may float, and pays gems when it is popped. TryShow
 * reads the config, checks the feature switch, the level and the video, then shows or hides the
 * bubble; its Popped event leads to OnBubblePopped, which pays and stores the level. Two stored
 * preferences, whether the first appearance has been allowed and the level of the last pop, carry
 * the rule from one session to the next.
 */
namespace DariVor.RandomRewardBubble;

/// <summary>Lets a bubble of gems drift over the main menu every few levels, and pays for its pop.</summary>
public sealed class RewardBubbleController : SingletonMB<RewardBubbleController>
{
    private static readonly PlayerPrefsBool IsActive = new("RewardBubbleIsActive");
    private static readonly PlayerPrefsInt LastAppearLevel = new("RewardBubbleLastAppearLevel");

    public required FloatingRewardBubble floatingRewardBubble { get; init; }
    public required ParticleSystem confettiParticle { get; init; }

    public int FirstTimeAppearLevel { get; private set; }
    public int AppearLevelInterval { get; private set; }

    private static RewardBubbleConfig Config => FeatureManager.Configuration.RewardBubble.Config;
    private static int Level => DataManager.GetRaceSettings().RaceNum + 1;

    /// <summary>
    /// Must run before CanShow, which would otherwise compare against thresholds of 0. TryShow
    /// without a level does so itself.
    /// </summary>
    public void Initialize(int firstLevel, int interval) =>
        (FirstTimeAppearLevel, AppearLevelInterval) = (firstLevel, interval);

    public int GetValue() => Config.RewardGems;

    public void TryShow()
    {
        Initialize(Config.FirstTimeAppearance, Config.AppearanceInterval);
        if (FlowController.Instance.IsFeatureFlowEnabled(Feature.RewardBubble))
            TryShow(Level);
        else
            Hide();
    }

    public void TryShow(int level)
    {
        // CanShow is asked first, so its first yes is stored even if no video is ready and the
        // bubble stays hidden.
        if (!CanShow(level) || !Palvex.IsRewardedVideoAvailable)
            Hide();
        else if (!floatingRewardBubble.IsShowing)
            floatingRewardBubble.Show(GetValue());
    }

    /// <summary>The first yes is stored: from then on only the levels since the last pop count.</summary>
    public bool CanShow(int level)
    {
        // With an interval of 2 and a pop at level 8, level 10 gives 2 > 2, a no; level 11 is the
        // first yes.
        if (IsActive.Value)
            return level - LastAppearLevel.Value > AppearLevelInterval;
        // The single = is meant: it stores the flag and yields true.
        return level >= FirstTimeAppearLevel && (IsActive.Value = true);
    }

    public void Hide() => floatingRewardBubble.Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        floatingRewardBubble.Popped += OnBubblePopped;
        Hide();
    }

    private void OnBubblePopped()
    {
        CurrencyManager.Instance.AddBalance(
            CurrencyType.Gems,
            GetValue(),
            TransactionPlacement.reward_bubble,
            floatingRewardBubble.Node
        );
        // Written at the pop, not when the bubble appears, so a bubble that is ignored does not
        // start the interval.
        LastAppearLevel.Value = Level;
        AudioLibrary.Instance.PlaySFX(SFXAudioType.upgrade);
        confettiParticle.Node.Position = floatingRewardBubble.Node.Position;
        confettiParticle.Play();
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
    }
}
