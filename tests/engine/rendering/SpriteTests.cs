/*
 * Checks that sprites packed into shared textures keep their colours at the edges, and that the
 * view chosen for a model's picture fits the model.
 */
using SkiaSharp;

namespace DariVor.Engine.Tests;

public sealed class SpriteTests : EngineTest
{
    [Fact]
    public void Packed_sprites_keep_their_own_pixels_up_to_and_just_past_their_edges()
    {
        var rng = new Rng(3);
        var sprites = Enumerable
            .Range(0, 60)
            .Select(i => new SKColor((byte)(i * 4), 80, 200))
            .Select(color =>
                (color, new Sprite(rng.Range(5, 700), rng.Range(5, 700), canvas => canvas.Clear(color)).Region)
            )
            .ToArray();

        // At least two textures, so both sharing a texture and spilling onto another are
        // exercised.
        Assert.InRange(sprites.Select(sprite => sprite.Region.Texture).Distinct().Count(), 2, 8);
        foreach (var (color, (texture, uv)) in sprites)
        {
            var pixels = ((PixelTexture)texture).Pixels;
            var (min, max) = (uv.Min * texture.Size, uv.Max * texture.Size);
            // Min is the sprite's first pixel and max the first beyond it, so both reads land just
            // outside, where smooth sampling at the edge would otherwise mix in a neighbour.
            Assert.Equal(color, pixels.GetPixel((int)min.X - 1, (int)min.Y - 1));
            Assert.Equal(color, pixels.GetPixel((int)max.X, (int)max.Y));
        }
    }

    [Fact]
    public void A_model_picture_frames_the_whole_model_closely()
    {
        Vector3[] corners = [new(4, 0, 1), new(5, 3, 0), new(7, 0, -1)];
        var mesh = new Mesh(
            new MeshData
            {
                Positions = corners,
                Normals = corners,
                Indices = [0, 1, 2],
            }
        );
        var picture = new ModelPicture(200, 300, () => new Node().With(new MeshRenderer { Mesh = mesh }), new());

        var view = new PictureStage(picture).View;

        // OffsetToClip takes offsets from the camera, hence the subtraction. After the division by
        // W, 1 is the frame's edge: above it the model is cut off, below 0.9 it sits too small.
        float farthestOut = corners
            .Select(corner => Vector4.Transform(corner - view.Position, view.OffsetToClip))
            .Max(clip => MathF.Max(MathF.Abs(clip.X), MathF.Abs(clip.Y)) / clip.W);
        Assert.InRange(farthestOut, 0.9f, 1f);
    }
}
