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

    [Fact]
    public void A_cards_words_and_bar_keep_clear_of_its_buttons_and_of_each_other_in_every_language()
    {
        // Widened for a longer word, the buttons came within a few points of the words and the bar beside them, which
        // read as running into them; the card keeps the 16 points it had. Narrower, a longer line wraps, and a third line
        // went under the bar.
        using var game = Launch.Booted();
        UIManager.Instance.OpenScreen<PowerUpsScreen>();
        game.Seconds(1);
        var cards = Scenes.FindAll<PowerUpWidget>(includeInactive: true).ToList();
        Assert.NotEmpty(cards);
        var scale = Screen.Width / 1080f;
        List<string> faults = [];

        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            cards.ForEach(card => card.RefreshWidget());
            game.Frames();
            foreach (var card in cards)
            {
                var (buttons, bar) = (((RectNode)card.upgradeButton.Node).ScreenRect, card.fillBarTransform.ScreenRect);
                var words = card.descriptionTransform.GetAllInChildren<Label>(includeInactive: true);
                var what = $"In {language}, the {card.PowerUpType} card's";
                var ends = words.Select(label => (label.PlainText, RightOf(label))).Append(("bar", bar.XMax));
                foreach (var (name, right) in ends.Where(each => each.Item2 > buttons.X - 16 * scale))
                    faults.Add($"{what} '{name}' ends {(buttons.X - right) / scale:0} from its buttons.");
                var lowest = words.Min(BottomOf);
                if (lowest < bar.YMax)
                    faults.Add($"{what} words run {(bar.YMax - lowest) / scale:0} into its bar.");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The right of a label's box, or of its words where they are drawn from its left beyond it.
    private static float RightOf(Label label)
    {
        var rect = label.RectNode.ScreenRect;
        return Math.Max(rect.XMax, rect.X + label.RenderedSize.X * rect.Height / label.RectNode.Rect.Height);
    }

    // The foot of its words, whose lines stand about the middle of its box however many there are.
    private static float BottomOf(Label label)
    {
        var rect = label.RectNode.ScreenRect;
        return rect.Center.Y - label.RenderedSize.Y * rect.Height / label.RectNode.Rect.Height / 2;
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
