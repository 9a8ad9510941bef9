using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Features.LevelEnd;
using DariVor.Features.MainMenu;

namespace DariVor.Tests;

/// <summary>The confetti of a round that the player goes on from, which flies over the scene that shows the player.</summary>
public sealed class RoundConfettiTests
{
    [Theory]
    // A round with more to come, and the final, whose confetti celebrates the cup.
    [InlineData(16, 8, 2)]
    [InlineData(8, 3, 1)]
    public void No_piece_covers_the_players_name_tag_medal_or_face_while_it_flies(int field, int target, int place)
    {
        using var game = ClosedRound.Launch(field, target, place - 1);
        var (result, scene) = (
            game.Find<EliminationRaceScreen>(),
            EliminationRaceManager.Instance.EliminationEnvironment
        );
        game.WaitUntil(() => result.ConfettisEffect.IsPlaying, seconds: 30);
        var camera = scene.cameraContainer.Require<Camera>();
        var player = Assert.Single(scene.eliminationRacePlayerSpots, spot => spot.IsMainPlayer);
        var racer = player.playerAvatarView._avatarOrigin;
        var tag = player.youTag.GetInChildren<Image>()!.RectNode;
        Assert.True(player.badgeImage.Node.ActiveInHierarchy, "The player's place has no medal to keep clear.");

        var (frames, drawn, near) = (0, 0, 0);
        for (; result.ConfettisEffect.IsPlaying; frames++)
        {
            game.Frames();
            (string What, Rect Box)[] signs =
            [
                (
                    "name",
                    SceneOnScreen.OnScreen(camera, player.nameText.RectNode, SceneOnScreen.Outlined(player.nameText))
                ),
                ("tag", SceneOnScreen.OnScreen(camera, tag)),
                ("medal", SceneOnScreen.OnScreen(camera, player.badgeImage.RectNode)),
            ];
            // The middle of the head, and the eyes and the mouth on its front.
            Vector2[] face =
            [
                .. new[] { Rig.HeadCentre, Rig.HeadCentre + new Vector3(0, -0.1f, 0.3f) }.Select(point =>
                    camera.WorldToScreenPoint(racer.Children.Single().TransformPoint(point)).XY
                ),
            ];
            foreach (var piece in Pieces())
            {
                drawn++;
                if (signs.Any(sign => piece.Overlaps(sign.Box.Grown(60))))
                    near++;
                foreach (var (what, box) in signs)
                    Assert.False(
                        piece.Overlaps(box),
                        $"A piece at {piece} covers the {what} at {box} in frame {frames}."
                    );
                Assert.False(
                    face.Any(piece.Contains),
                    $"A piece at {piece} covers the face at {string.Join(", ", face)} in frame {frames}."
                );
            }
        }
        // The confetti flew all about the player, so that it could have covered the signs.
        Assert.True(drawn > 1000 && near > 10, $"{drawn} pieces were drawn in {frames} frames, {near} by the signs.");
    }

    /// <summary>
    /// The confetti over the podium at the end of a race the player wins falls over the finishers who stand on it, but
    /// never on a face: the middle of each head, and the eyes and the mouth on its front.
    /// </summary>
    [Fact]
    public void No_piece_covers_a_face_on_the_podium()
    {
        using var game = DinosaurRace.OnSaturday();
        var result = DinosaurRace.Finish(game, isEventRun: true, ahead: 0);
        Assert.True(result.topConfettiFxObject.ActiveInHierarchy, "The podium shows no confetti.");
        var lens = Camera3dToUIManager.Instance;
        var camera = lens.Camera.Require<Camera>();
        var finishers = lens.ObjectToRender!.GetAllInChildren<HumanoidController>()
            .Select(humanoid => humanoid.Node)
            .ToList();
        Assert.Equal(3, finishers.Count);

        var (drawn, near) = (0, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            game.Frames();
            Vector2[] faces =
            [
                .. finishers.SelectMany(racer =>
                    new[] { Rig.HeadCentre, Rig.HeadCentre + new Vector3(0, -0.1f, 0.3f) }.Select(point =>
                        camera.WorldToScreenPoint(racer.TransformPoint(point)).XY
                    )
                ),
            ];
            foreach (var piece in Pieces())
            {
                drawn++;
                if (faces.Any(face => piece.Grown(60).Contains(face)))
                    near++;
                Assert.False(
                    faces.Any(piece.Contains),
                    $"A piece at {piece} covers a face at {string.Join(", ", faces)} in frame {frame}."
                );
            }
        }
        // The confetti fell all about the faces, so that it could have covered them.
        Assert.True(drawn > 1000 && near > 10, $"{drawn} pieces were drawn, {near} by the faces.");
    }

    /// <summary>Where each triangle of confetti that the screens draw now stands on the screen.</summary>
    private static IEnumerable<Rect> Pieces()
    {
        var list = new DrawList();
        Screen.Overlay!(list);
        var (texture, uv) = ParticleSprites.Scrap.Region;
        var vertices = list.Vertices.ToArray();
        var indices = list.Indices.ToArray();
        foreach (var batch in list.Batches.ToArray().Where(batch => batch.State.Texture == texture))
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
            {
                DrawVertex[] corners = [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
                if (!corners.All(corner => uv.Grown(1e-4f).Contains(corner.Uv)))
                    continue;
                var xy = corners.Select(corner => corner.Position.XY).ToList();
                yield return Rect.FromCorners(xy.Aggregate(Vector2.Min), xy.Aggregate(Vector2.Max));
            }
    }
}
