using DariVor.Engine.UI;
using DariVor.Playtesting;

namespace DariVor.Tests;

/// <summary>
/// The water scene of a closed round is readied while the finish and the banner show, so that nothing on its signs is
/// painted as it opens or as its camera closes in.
/// </summary>
public sealed class ReadiedSceneTests
{
    [Theory]
    // The player goes on, and the camera closes in on them; or is out, and it stands back.
    [InlineData(32, 16, 3, 0)]
    [InlineData(16, 8, 8, 0)]
    [InlineData(32, 16, 25, 0)]
    // The next round, of the 16 who went on, one of whom goes on again: readied with the camera left where the first
    // round's closed in, over a field that stands otherwise.
    [InlineData(32, 16, 3, 1)]
    public void What_the_scenes_camera_sees_of_its_signs_is_painted_before_the_scene_opens(
        int field,
        int target,
        int place,
        int nextPlace
    )
    {
        using var game = ClosedRound.Launch(field, target, place - 1);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        if (nextPlace > 0)
        {
            game.Tap(game.WaitForResult());
            game.WaitUntil(() => !scene.content.ActiveSelf);
            game.WaitForRaceStart();
            ClosedRound.Close(nextPlace - 1);
        }
        var camera = scene.cameraContainer.Require<Camera>();
        Assert.False(scene.content.ActiveSelf);
        // As a window's renderer does, asking every frame, from the first in which some are ready, before it opens.
        // What was named before the round closed, here left owed, a window would have readied in its time.
        SeenAhead.Forget();
        List<Texture> readied = [];
        game.WaitUntil(() => SeenAhead.ReadyNext(readied));
        while (SeenAhead.ReadyNext(readied)) { }
        var painted = Painted();

        game.WaitUntil(() => scene.content.ActiveSelf);
        // A window's renderer fills every canvas in the world for its camera, whether it shows in the picture or not:
        // a rival's name beside the close-up, out of the picture, is drawn at the size it would be seen.
        DrawList list = new();
        HashSet<Texture> begun = [];
        for (int frame = 0; frame < 200; frame++)
        {
            game.Frames();
            var view = camera.DrawView;
            foreach (var sign in scene.content.GetAllInChildren<WorldCanvasRenderer>())
            {
                list.Clear();
                sign.Fill(list, view);
                foreach (var batch in list.Batches.ToArray())
                {
                    if (batch.State.Texture is { } page && !readied.Contains(page))
                        begun.Add(page);
                }
            }
            Assert.Equal(painted, Painted());
        }
        Assert.Empty(begun);

        int Painted() => readied.OfType<PixelTexture>().Sum(page => page.Changes.Count);
    }
}
