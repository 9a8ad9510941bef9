/*
 * Launches with an undecodable picture already in the store and checks that boot falls back to the
 * anonymous one and logs it.
 */
namespace DariVor.Tests;

public sealed class ProfilePictureTests
{
    [Theory]
    [InlineData("not base 64!")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAgAAAAIACAYAAAD0eNT6AAAgAElEQVR4nA==")]
    public void A_stored_picture_that_cannot_be_decoded_gives_way_to_the_anonymous_one(string stored)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup { Save = () => Store.Set(PlayerProfileGenerator.playerProfilePicturePath, stored) }
        );
        game.WaitUntilBooted();

        // Same asks for the very instance the generator hands out, not merely an equal picture.
        Assert.Same(PlayerProfileGenerator.Instance.GetAnonymPicture(), PlayerProfileGenerator.playerProfile.Picture);
        Assert.Contains(game.LogLines, line => line.Contains("profile picture could not be decoded"));
    }
}
