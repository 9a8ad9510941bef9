using DariVor.Features.Cards;
using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

/// <summary>What a race and the end of a cup show is made behind the loading cover, not in the frame that first shows it.</summary>
public sealed class RacePicturesTests
{
    [Fact]
    public void What_the_roulette_and_the_line_up_show_at_once_is_made_ahead_behind_the_loading_cover()
    {
        using var game = Launch.Booted();
        var named = PicturesAhead.All.ToHashSet();
        game.StartRace();

        var tiles = Scenes.FindAll<CupRouletteWidget>(includeInactive: true).Select(tile => tile.image.Sprite);
        Assert.NotEmpty(tiles);
        Assert.All(tiles, tile => Assert.Contains(tile!, named));
        var faces = BotManager.Instance.Bots.Select(bot => bot.Profile).Append(PlayerProfileGenerator.playerProfile);
        Assert.All(faces, face => Assert.Contains(face.Picture!, named));
    }

    // The pack that a won cup ends on is drawn in 3D, and a skin painted as it first shows held up that frame.
    [Theory]
    [InlineData(null)]
    [InlineData("""{"SkinShopRemoteConfig":{"IsEnabled":true}}""")]
    public void The_skin_of_the_pack_that_ends_a_cup_is_made_ahead_behind_the_loading_cover(string? config)
    {
        using var game = Launch.Booted(config);
        var named = PicturesAhead.All.Select(sprite => sprite.Region.Texture).ToHashSet();

        CardPacks.Open(CardPack.WonCup, ScreenPlacement.endLevel);
        game.Frames(2);

        var pack = Scenes.Find<CardPack3dVisuel>();
        Assert.NotNull(pack);
        var worn = pack.meshRenderers.Select(renderer => renderer.Material.Texture).ToList();
        Assert.NotEmpty(worn);
        Assert.All(worn, skin => Assert.Contains(skin!, named));
    }
}
