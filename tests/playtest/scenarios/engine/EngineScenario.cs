/*
 * Plays on a scene that starts out empty and builds what it needs as it goes. Play first checks a
 * ride down the tube, then takes the ride's camera off the rider to watch a ball fall into a
 * trigger, and last shows a page of widgets with a live mascot in it. The order matters, as
 * DropABall moves the camera that RideTheTube needs behind the rider.
 */
using DariVor.Content.Racers;

namespace DariVor.Playtesting;

/// <summary>The engine's parts working together, without the game.</summary>
public sealed class EngineScenario : Scenario
{
    private const int StageLayer = 15;

    public override string Name => "engine";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Scene = _ => { } };

    public override void Play(Playtest game)
    {
        var slide = new SlideScene();
        // Every layer but 15 is drawn here, while the stage camera draws layer 15 alone, so the
        // filmed mascot stays out of these shots.
        slide.Camera.CullingMask = ~(1 << StageLayer);
        RideTheTube(game, slide);
        DropABall(game, slide.Camera);

        var page = new KitPage(FilmAMascot());
        page.Root.Spawn();
        page.Play(game);
        game.Shot("page");
    }

    private static void RideTheTube(Playtest game, SlideScene slide)
    {
        const float Seconds = 2;
        var rider = slide.Rider.Node;
        var skin = rider.GetAllInChildren<SkinnedMeshRenderer>().Single();
        // ToArray copies the pose, so that it can be compared with the one two seconds later.
        var (start, firstPose) = (rider.Position, skin.PoseBones().ToArray());
        game.Seconds(Seconds);
        game.Shot("ride");

        // The straight distance is measured, which a bend makes shorter than the way ridden. At
        // speed 18 the rider covers 36 units in 2 s, and 32.4 to 36.72 will pass.
        Assert.InRange(
            Vector3.Distance(start, rider.Position) / Seconds,
            SlideScene.Speed * 0.9f,
            SlideScene.Speed * 1.02f
        );
        Assert.NotEqual(firstPose, skin.PoseBones().ToArray());
        Assert.Contains(rider.GetAllInChildren<ParticleSystem>(), spray => spray.ParticleCount > 0);

        slide.Camera.Node.LocalPosition = new(0.9f, -0.2f, 2.8f);
        slide.Camera.Node.LookAt(skin.Node.Position + Vector3.Up * 0.7f);
        game.Seconds(0.5f);
        game.Shot("face");
    }

    private static void DropABall(Playtest game, Camera camera)
    {
        camera.Node.SetParent(null);
        camera.Node.Position = new(-16, 6, 12);
        camera.Node.EulerAngles = new(6, 0, 0);
        var drop = BallDrop.Spawn(new(-14, 0.1f, 28), height: 9);
        game.Seconds(0.9f);
        game.Shot("ball-falling");
        Assert.Equal(0, drop.Catches);
        // The camera looks along +Z from X -16 and the ball is at X -14, so a mirrored picture
        // would put it on the left.
        Assert.True(camera.WorldToScreenPoint(drop.Ball.Node.Position).X > Screen.Width / 2, "+X is on the right.");

        game.WaitUntil(() => drop.Catches > 0, 1);
        // The extra quarter second shows the splash and would let a second catch be counted before
        // the check for exactly one.
        game.Seconds(0.25f);
        game.Shot("ball-caught");
        Assert.Equal(1, drop.Catches);
    }

    /// <summary>A live picture, from a second camera that sees a layer of its own.</summary>
    private static Sprite FilmAMascot()
    {
        var picture = new RenderTexture(320, 320);
        var mascot = Mascots.All[1].Build().Spawn();
        mascot.SetLayerRecursively(StageLayer);
        mascot.Require<Animator>().SetBool(MascotAnimation.Showcase, true);
        mascot.EulerAngles = new(0, 195, 0);
        new Node("Stage camera") { LocalPosition = new(0, 0.95f, -4) }
            .With(
                new Camera
                {
                    FieldOfView = 28,
                    Target = picture,
                    Clear = ClearMode.Color,
                    CullingMask = 1 << StageLayer,
                }
            )
            .Spawn();
        return Sprite.FromTexture(picture);
    }
}
