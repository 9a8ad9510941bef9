/*
 * Builds the scene for taking character pictures. The models stand on one spot with one active at
 * first, a camera renders them into a texture, and a page shows that texture in a frame. The
 * Screenshotter on the camera's node shares its scene name with the Leave button, which unloads
 * the scene by it.
 */
using DariVor.Content.Racers;
using DariVor.Features.DevTools;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.DevTools;

/// <summary>Every character on one spot, far from the game, before a camera whose picture is shown in a frame.</summary>
public static class CaptureScene
{
    private const int IconSize = 512;

    /// <summary>
    /// Far below the origin, so that with a far plane of 20 the camera can't reach anything near
    /// it.
    /// </summary>
    private static readonly Vector3 Place = new(0, -5000, 0);

    public static void Build(Scene scene)
    {
        var picture = new RenderTexture(IconSize, IconSize);
        // Stands 3.9 in front of the models and turns by 180 degrees to face them. A view of 30
        // degrees covers about 2.1 units there.
        var camera = new Node("Camera") { LocalPosition = new(0, 0.45f, 3.9f), LocalEulerAngles = new(0, 180, 0) }.With(
            new Camera
            {
                FieldOfView = 30,
                Far = 20,
                Target = picture,
                Clear = ClearMode.Color,
                Atmosphere = Atmosphere.Day,
            },
            new Screenshotter()
        );
        var stage = new Node("Capture stage") { LocalPosition = Place }.With(camera);
        foreach (var look in Mascots.All)
        {
            var model = RacerVisuals.Skin(look.Build());
            model.Name = look.Name;
            // Leaves only the first character showing, since they all share one position.
            model.SetActive(look == Mascots.All[0]);
            stage.With(model);
        }
        scene.Add(stage);

        scene.Add(
            Page(
                    Raw("CAPTURE"),
                    Tone.Navy,
                    Column(
                        48,
                        Panel(840, 840, Icon(Sprite.FromTexture(picture), 800)),
                        Label(Raw("Press S to save every character")),
                        Button(Raw("Leave"), Tone.Green, out var leave)
                    )
                )
                .With(new Canvas { SortOrder = (int)UILayer.Preload })
        );
        leave.Clicked += () => Scenes.UnloadAsync(Screenshotter.SceneName);
    }
}
