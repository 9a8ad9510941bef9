/*
 * Collects the kit's drawings, largely by reflection so that a new property is covered without a
 * change here, and asks each for its texture.
 */
using DariVor.Content.Kit;
using DariVor.Content.Opponents;

namespace DariVor.Tests.Content;

public class ArtTests
{
    // A headless game paints nothing, so a bad path would otherwise first show in a player's window.
    [Fact]
    public void Every_drawing_can_be_painted()
    {
        var named = new[] { typeof(Icons), typeof(Skins), typeof(Flags), typeof(ProfilePictures) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null));
        // A method with one parameter that returns a Sprite is taken to want a Tone; with another
        // type of parameter, Invoke would throw.
        var toned = typeof(Skins)
            .GetMethods()
            .Where(method => method.ReturnType == typeof(Sprite) && method.GetParameters().Length == 1)
            .Select(method => method.Invoke(null, [Tone.Blue]));
        Sprite[] sprites =
        [
            .. named.Concat(toned).OfType<Sprite>(),
            .. ProfilePictures.All,
            .. Flags.All.Select(country => country.Flag),
        ];

        Assert.All(sprites, sprite => Assert.NotNull(sprite.Region.Texture));
    }
}
