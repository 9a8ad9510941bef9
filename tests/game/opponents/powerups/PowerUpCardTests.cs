namespace DariVor.Tests;

public sealed class PowerUpCardTests
{
    [Fact]
    public void A_cards_upgrade_burst_is_drawn_over_its_picture_and_under_its_words_bar_and_price()
    {
        // Drawn last, its stars hid the new price and level the moment they changed.
        using var game = Launch.Booted();
        var cards = Scenes.FindAll<PowerUpWidget>(includeInactive: true).ToList();
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            var burst = PartHolding(card, card.upgradeParticleSystem.Node);
            // Under the picture it bursts from, it would be hidden by it: the picture is what greys while locked.
            var picture = Assert.Single(card.grayscale.roots);
            Assert.True(PartHolding(card, picture) < burst, $"The burst is under {picture.Path}.");
            Node[] readable = [card.descriptionTransform, card.fillBarTransform, card.upgradeButton.Node];
            Assert.All(
                readable,
                part => Assert.True(burst < PartHolding(card, part), $"{part.Path} is under the burst.")
            );
        }
    }

    /// <summary>The draw place, among the card's own children, of the one that a part stands in.</summary>
    private static int PartHolding(PowerUpWidget card, Node part)
    {
        var child = part;
        while (child.Parent != card.Node)
            child = child.Parent!;
        return child.SiblingIndex;
    }
}
