using DariVor.Content.Track;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>Pictures of bare tracks: from the air, and as a racer sees each kind of piece.</summary>
public static class TrackPictures
{
    private static readonly Vector3 ChaseOffset = new(0, 1.6f, -4.5f);

    public static void Take(Playtest game)
    {
        Screen.Overlay = null;
        var camera = new Node("Survey camera")
            .Spawn()
            .Add(
                new Camera
                {
                    FieldOfView = 75,
                    Depth = 100,
                    Far = 4000,
                    Atmosphere = Atmosphere.Day with { FogEnd = 4000 },
                }
            )
            .Node;
        var generator = SceneManager.Instance;

        Lay(generator.FirstLevelScene, color: 4);
        Look("start", new Vector3(9, 5, -15), new Vector3(0, -2, 8));
        Chase("bend", 370);
        Overview("first");

        Lay(null, color: 0);
        var (from, to, _) = new TrackSurvey().BestShortcut;
        Look("shortcut", At(from).Position + Vector3.Up * 8, At(to).Position);
        Overview("drawn");

        Lay([0, 11, 3, 5, 9], color: 2);
        Chase("rapids", 50);
        foreach (var tube in generator.Tubes.Skip(2).Take(2))
        {
            tube.SetupClosedTube(TubeForms.Closed());
            tube.SetPosition(1, generator.Tubes.Find(tube)!.Previous!.Value, Vector3.Zero);
        }
        Chase("portal", 106);
        Look("closed", At(150).Across(new(0, -0.6f)), At(160).Across(new(0, -3)));
        Look("outside", At(105).Across(new(-12, 7)), At(125).Position);
        var lip = generator.FinishTube!.FrameAt(1);
        Look("finish", lip.Across(new(5, 2.5f)) + lip.Forward * 11, lip.Position);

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
            Look(name, bounds.Center + new Vector3(0, 0.8f, -0.6f) * bounds.Size.Length() * 0.8f, bounds.Center);
        }

        void Chase(string name, float distance)
        {
            var frame = At(distance);
            var eye = frame.Position + frame.Rotation * ChaseOffset;
            Look(name, eye, eye + frame.Rotation * Quaternion.Euler(20, 0, 0) * Vector3.Forward);
        }

        void Look(string name, Vector3 eye, Vector3 target)
        {
            camera.Position = eye;
            camera.LookAt(target);
            game.Frames(1);
            game.Shot(name);
        }
    }

    private static Frame At(float distance) => PathFollowerUtils.Locate(distance)!.Value.Frame;
}
