using System.Diagnostics;
using DariVor.Engine.UI;

namespace DariVor.Desktop.Rendering;

// What is painted before it first shows: the pictures the interface is about to draw with, and those made ahead.
public sealed unsafe partial class FrameRenderer
{
    // Also sends what is painted on the pictures the interface is about to draw with, such as a page of letters that a
    // new text has just begun: sent any later in the frame, it would be held to the next and show blank in this one.
    private void DrawWantedTextures()
    {
        foreach (ref readonly var batch in overlay.Batches)
        {
            textures.Want(batch.State.Texture);
            textures.Ready(batch.State.Texture);
        }
        for (int i = 0; i < textures.Wanted.Count; i++)
            DrawInto(textures.Wanted[i]);
        textures.Wanted.Clear();
    }

    /// <summary>
    /// Leaves the game as a run that draws no frames has it. Drawn frames leave meshes to be built on the side, pictures
    /// to be made ahead, which the game waits for, and world text being readied: the meshes are built at once, the
    /// pictures are no longer owed, to be made as later drawn frames show them, and the text is left to be painted as it
    /// shows, as it is headless. A host that draws only some of the frames calls it before each,
    /// so that none of them plays otherwise for being drawn or for coming after one that was.
    /// </summary>
    public static void SettleAsHeadless()
    {
        MeshBuilder.BuildAll();
        SeenAhead.Forget();
        PicturesAhead.AreOwed = false;
    }

    // A still a frame, since one can take about a frame's time, and painted pictures for the part of it that the game
    // allows. Once made, a picture is kept by being asked for every frame.
    private readonly List<Texture> seenTextures = [];

    private void MakePicturesAhead()
    {
        PicturesAhead.IsMaking = true;
        PicturesAhead.AreOwed = MakeSomePicturesAhead();
        PicturesAhead.IsMaking = false;
    }

    // Whether some are left for the next frame.
    private bool MakeSomePicturesAhead()
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var sprite in PicturesAhead.All)
        {
            var texture = sprite.Region.Texture;
            if (textures.IsReady(texture))
                continue;
            if (texture is ModelPicture still)
            {
                TakeStill(still, textures.TargetOf(still));
                return true;
            }
            textures.Ready(texture);
            if (Stopwatch.GetElapsedTime(start) >= PicturesAhead.TimeAFrame)
                return true;
        }
        // Then the world's text of a scene about to show, a sign or one size of it at a time, in a smaller share. A new
        // page of letters is sent whole, and takes more than the rest of a frame's share: one that a sign began after
        // others were readied in the frame waits for the next, and one sent ends the frame's readying.
        if (heldPages.Count > 0)
        {
            SendAhead(heldPages);
            return true;
        }
        var text = Stopwatch.GetTimestamp();
        for (
            int signs = 0;
            Stopwatch.GetElapsedTime(start) < PicturesAhead.TimeAFrame
                && Stopwatch.GetElapsedTime(text) < SeenAhead.TimeAFrame;
            signs++
        )
        {
            if (!SeenAhead.ReadyNext(seenTextures))
                break;
            bool newPage = seenTextures.Exists(texture => !textures.Holds(texture));
            if (newPage && signs > 0)
            {
                heldPages.AddRange(seenTextures);
                seenTextures.Clear();
                return true;
            }
            SendAhead(seenTextures);
            if (newPage)
                return true;
        }
        return SeenAhead.AreOwed;
    }

    // Pages a sign readied that wait for a frame of their own to be sent.
    private readonly List<Texture> heldPages = [];

    private void SendAhead(List<Texture> painted)
    {
        foreach (var texture in painted)
            textures.Ready(texture);
        painted.Clear();
    }

    private void DrawInto(RenderTexture texture)
    {
        var target = textures.TargetOf(texture);
        if (texture is ModelPicture still)
        {
            if (target.HasPicture)
                return;
            TakeStill(still, target);
            return;
        }
        target.Begin();
        textureScenes.Clear();
        foreach (var camera in Camera.InDrawOrder())
        {
            if (camera.Target == texture)
                textureScenes.Gather(camera, topRowFirst: true);
        }
        if (scenes.Draw(textureScenes, clearOpacity: 0))
            target.End();
    }

    // A model that fails to build leaves an empty picture, and is not tried again on every frame.
    private void TakeStill(ModelPicture still, RenderTarget target)
    {
        target.Begin();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Log.Guard(() => scenes.Draw(still));
        target.End();
        target.ReleaseWorkBuffers();
    }
}
