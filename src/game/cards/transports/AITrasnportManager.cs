namespace DariVor.Features.Cards;

/// <summary>Gives every bot its floatie and glider at the countdown, and keeps bots out of the player's outfit.</summary>
public sealed class AITrasnportManager : SingletonMB<AITrasnportManager>
{
    public static void ValidateBotProfile(BotController bot, List<CardData> notAllowedCards)
    {
        var profile = bot.Profile;
        var replacements = profile
            .Cards.Values.Intersect(notAllowedCards)
            .Select(card => CardManager.Instance.GetRandomCardExclude(card.Settings.Type, card))
            .OfType<CardData>()
            .ToList();
        if (replacements.Count == 0)
            return;
        profile.Update(replacements);
        if (replacements.Exists(card => card.Settings.Type == CardType.Character))
            bot.characterController.charVisualController.SetVisual(isPlayer: false, profile, isInitialization: false);
        Log.Warning($"Bot {profile.Name} has invalid cards. Replaced {replacements.Count} cards with random ones.");
    }

    public void Init()
    {
        var notAllowedCards = CardManager.Instance.GetSelectedCards();
        foreach (var bot in BotManager.Instance.Bots.Where(bot => bot.Exists()))
        {
            ValidateBotProfile(bot, notAllowedCards);
            if (bot.characterController.charVisualController.humanoidController is not { } humanoid)
                continue;
            var view = humanoid.Node.Get<AITransportView>() ?? humanoid.Node.Add(new AITransportView());
            view.SetTransports(bot.Profile);
            if (FeatureManager.Configuration.NewCharacterAnimations)
                view.SetInHandFloatie(bot.Profile, humanoid);
        }
    }

    /// <summary>
    /// Builds each model that the bots will be given at the countdown once, and lets it go, so that its meshes are
    /// declared to the mesh builder as the race lines up, and made on its worker while the start waits for the racers'
    /// meshes. Worn for the first time in a launch, a model's meshes were otherwise built on the game's thread in the
    /// countdown's first frame.
    /// </summary>
    public static void DeclareModels()
    {
        var models = BotManager
            .Instance.Bots.Where(bot => bot.Exists())
            .SelectMany(bot => TransportView.ModelsOf(bot.Profile))
            .Distinct();
        foreach (var model in models)
            _ = model.Build();
    }

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnReadyToRace, DeclareModels);
        Listen(() => ref EventBus.OnCountDownStart, Init);
    }
}
