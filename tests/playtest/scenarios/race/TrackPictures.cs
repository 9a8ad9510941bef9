/*
 * Lays three tracks in turn and photographs them: the first level, a drawn one with its best
 * shortcut, and a listed one with rapids and closed tubes. Lay replaces the track that the
 * generator holds, so pictures must follow the lay they belong to. The last track stays laid.
 */
using DariVor.Content.Track;
using Trindle;
using static DariVor.Playtesting.SurveyCamera;

namespace DariVor.Playtesting;

/// <summary>Pictures of bare tracks: from the air, and as a racer sees each kind of piece.</summary>
public static class TrackPictures
{
    public static void Take(Playtest game)
    {
        var camera = new SurveyCamera(game);
        var generator = SceneManager.Instance;

        Lay(generator.FirstLevelScene, color: 4);
        camera.Look("start", new Vector3(9, 5, -15), new Vector3(0, -2, 8));
        camera.Chase("bend", 370);
        Overview("first");

        Lay(null, color: 0);
        // The survey samples the track as it is constructed, so it has to come after Lay.
        var (from, to, _) = new TrackSurvey().BestShortcut;
        camera.Look("shortcut", At(from).Position + Vector3.Up * 8, At(to).Position);
        Overview("drawn");

        Lay([0, 11, 3, 5, 9], color: 2);
        camera.Chase("rapids", 50);
        foreach (var tube in generator.Tubes.Skip(2).Take(2))
        {
            tube.SetupClosedTube(TubeForms.Closed());
            // Rebuilt tubes are placed again from the one before; starting at the third tube,
            // Previous is not null.
            tube.SetPosition(1, generator.Tubes.Find(tube)!.Previous!.Value, Vector3.Zero);
        }
        camera.Chase("portal", 106);
        camera.Look("closed", At(150).Across(new(0, -0.6f)), At(160).Across(new(0, -3)));
        camera.Look("outside", At(105).Across(new(-12, 7)), At(125).Position);
        var lip = generator.FinishTube!.FrameAt(1);
        camera.Look("finish", lip.Across(new(5, 2.5f)) + lip.Forward * 11, lip.Position);

        void Lay(IReadOnlyList<int>? list, int color)
        {
            ColorManager.Instance.OverrideColorIndex(color);
            ColorManager.Instance.Init();
            generator.Clear();
            generator.LayTrack(list, RaceManager.Instance.defaultSceneLength);
        }

        void Overview(string name)
        {
            var bounds = new TrackSurvey().Bounds;
            // The offset has length 1, so a diagonal of 100 puts the eye 64 up and 48 back, 80
            // away.
            camera.Look(name, bounds.Center + new Vector3(0, 0.8f, -0.6f) * bounds.Size.Length() * 0.8f, bounds.Center);
        }
    }
}
