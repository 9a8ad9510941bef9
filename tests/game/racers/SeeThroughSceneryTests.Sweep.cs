using DariVor.Content.Kit;
using DariVor.Content.Track;
using Trindle;

namespace DariVor.Tests;

public sealed partial class SeeThroughSceneryTests
{
    // In a glide the line from the camera to the racer sweeps past what stands about, and a thin pole, or a slide that
    // the racer flies by, is over the racer for little longer than a fade takes: it must be see-through by the time it
    // comes over the racer, not on its way there. The camera flies behind the racer, over it and well to its side, so
    // that the line to the racer sweeps sideways; the pole, or a short stretch of open slide stood on end, stands where
    // the line will be half a second on, and stays there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_glide_sweeps_across_is_see_through_whenever_it_is_over_the_racer(bool isASlide)
    {
        using var game = Launch.Booted();
        GliderOverTheLagoon.TakeAndLetGo(game);
        var (eye, scenery) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var (thing, renderer) = isASlide ? Slide() : Pole();
        thing.Position = Vector3.Up * 500;
        Place();
        game.Frames();
        var (was, at) = (player.Middle, Place());
        game.Frames();
        var going = (player.Middle - was) / game.FrameTime;
        thing.Position = Vector3.Lerp(at + going * 0.5f, player.Middle + going * 0.5f, 0.5f);
        var (over, strongest) = (0, 0f);
        for (var frame = 0; frame < 60 && player is { isGliderOpened: true, IsOnTube: false }; frame++)
        {
            var from = Place();
            game.Frames();
            if (!(isASlide ? IsAcross(from, player.Middle, thing) : IsOver(from, player.Middle, thing.Position)))
                continue;
            over++;
            strongest = MathF.Max(strongest, renderer.DrawnTint.A);
        }

        Assert.InRange(over, 1, 20);
        Assert.InRange(strongest, 0, scenery.Fade.Opacity + 0.02f);

        static (Node, MeshRenderer) Pole()
        {
            var pole = Shapes.Box(0.15f, 4, 0.15f, 0).ToNode("Pole", Material.Lit).Spawn();
            return (pole, pole.Get<MeshRenderer>()!);
        }

        static (Node, MeshRenderer) Slide()
        {
            var tube = TubeForms.Open(new Spline { Path = SplinePath.Through(Vector3.UnitX * -2, Vector3.UnitX * 2) });
            tube.Rebuild(1, 1, SplineDirection.Forward);
            tube.Node.Spawn();
            tube.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            return (tube.Node, tube.Renderer);
        }

        Vector3 Place()
        {
            var racer = player.Middle;
            var ahead = Vector3.Normalize(player.GetForwardVector() with { Y = 0 });
            var side = Vector3.Cross(ahead, Vector3.UnitY);
            eye.Position = racer - ahead * 8 + Vector3.Up * 3 + side * 5;
            eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
            return eye.Position;
        }
    }

    /// <summary>Whether a slide's walls come within the racer's breadth of the line from the camera to it.</summary>
    private static bool IsAcross(Vector3 eye, Vector3 racer, Node slide)
    {
        var hits = new RayHit[8];
        var count = Physics.SphereCastAll(
            new Ray(eye, (racer - eye).Normalized),
            0.5f,
            hits,
            Vector3.Distance(eye, racer) - 0.5f,
            Layers.TubeWalls
        );
        return hits.Take(count).Any(hit => hit.Collider.Node.GetInParents<TubeMeshGenerator>()?.Node == slide);
    }

    /// <summary>Whether an upright pole stands between the camera and the racer, within the racer's breadth of the line.</summary>
    private static bool IsOver(Vector3 eye, Vector3 racer, Vector3 pole)
    {
        for (var along = 0f; along < 0.95f; along += 0.01f)
        {
            var point = Vector3.Lerp(eye, racer, along);
            if (Vector2.Distance(new(point.X, point.Z), new(pole.X, pole.Z)) < 0.5f)
                return true;
        }
        return false;
    }

    // The looks ahead in a glide go no further than where the racer comes down: past it, the line to where the racer
    // would be, flown on, runs down through the slide, and what it met there, as the marker of the landing or what
    // stands on the slide beyond, went see-through while the player looked at it to land. A glide is steered down onto
    // the slide, and from a tenth of a second before it meets it a block lies a fifth of a second on along its way,
    // under the slide. Nor is the slide it comes down on foreseen: it stays solid to be landed on.
    [Fact]
    public void What_lies_past_where_a_glide_comes_down_stays_solid()
    {
        using var game = Launch.Booted();
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic, 107);
        game.WithoutBoxes();
        game.StartRace();
        var player = PlayerController.Instance.characterController;
        var block = Shapes.Box(0.6f, 0.6f, 0.6f, 0).ToNode("Block", Material.Lit).Spawn();
        block.Position = Vector3.Up * 500;
        var (was, isPlaced, weakest) = ((Vector3?)null, false, 1f);
        var slides = new Dictionary<MeshRenderer, float>();
        var pilot = new Autopilot(game) { Watch = Watch };
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => player.isGliderOpened);
        pilot.Land();

        Assert.True(isPlaced, "The glide never neared the slide.");
        Assert.Equal(1, weakest);
        Assert.Equal(1, slides[player.pathFollower.CurrentSpline!.GetMeshRenderer()]);

        void Watch()
        {
            weakest = MathF.Min(weakest, block.Get<MeshRenderer>()!.DrawnTint.A);
            if (player is { isGliderOpened: true, IsOnTube: false })
                foreach (var slide in SceneManager.Instance.Tubes.Select(tube => tube.GetMeshRenderer()))
                    slides[slide] = MathF.Min(slides.GetValueOrDefault(slide, 1), slide.DrawnTint.A);
            var racer = player.CharVisualContainer.DrawPosition;
            var going = was is { } before ? (racer - before) / game.FrameTime : Vector3.Zero;
            was = player is { isGliderOpened: true, IsOnTube: false } ? racer : null;
            if (
                !isPlaced
                && was is not null
                && going != Vector3.Zero
                && Physics.Raycast(new Ray(racer, going.Normalized), out _, going.Length() * 0.1f, Layers.Underfoot)
            )
                (block.Position, isPlaced) = (racer + going * 0.2f, true);
        }
    }
}
