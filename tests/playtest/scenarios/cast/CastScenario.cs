/*
 * Photographs the models in an empty scene and checks a few animator states on the slide. Play
 * first hands frozen, posed models to a CastStand, which lays out each sheet and destroys it after
 * its picture. It then draws the flat card pictures on a canvas, and last moves one live mascot
 * through riding, boosting, leaning and flying. The sheets need animators that are stopped at a
 * fixed moment, while the slide needs a running one, whose flags build up from step to step.
 */
using DariVor.Content.Cards;
using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>Shows every model from the front and as the race camera sees it, and every pose of one character.</summary>
public sealed class CastScenario : Scenario
{
    private static readonly Quaternion Front = Quaternion.Euler(-6, 0, 0) * Quaternion.Euler(0, 168, 0);
    private static readonly Quaternion Quarter = Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 135, 0);
    private static readonly Quaternion Behind = Quaternion.Euler(-18, 0, 0);

    /// <summary>
    /// Used both to work out the tile side and to lay out the grid; the two must agree, or the
    /// tiles outgrow the margins.
    /// </summary>
    private const float TileGap = 8;
    private const float BoostView = 82;
    private const float GlidePitch = 25;

    private static readonly Vector3 GlideEye = new(0, 3.1f, -5.4f);

    private static Look[] Characters => [.. Mascots.All, Mascots.BlockBoy, Mascots.BlockGirl];

    public override string Name => "cast";

    /// <summary>
    /// The scene callback does nothing, so the models have the picture to themselves.
    /// </summary>
    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Scene = _ => { } };

    public override void Play(Playtest game)
    {
        var stand = new CastStand(game);
        stand.Show("portrait", Front, [Crowned(Standing(Mascots.All[0]))]);
        // Three pages of about as many each, so that no page is left with a lonely pair.
        foreach (var (page, looks) in Characters.Chunk((Characters.Length + 2) / 3).Index())
            stand.Show($"front-{page + 1}", Front, looks.Select(Standing));
        // Riding and Flying pair a mascot with the transport at the same index, so the mascots,
        // floaties and gliders must each number at least twelve.
        stand.Show("riding", Behind, Enumerable.Range(0, 12).Select(Riding));
        stand.Show("riding-front", Quarter, Enumerable.Range(0, 12).Select(Riding));
        stand.Show("flying", Behind, Enumerable.Range(0, 12).Select(Flying));
        // The same riders again, farther off, to show their coarser levels of detail; the stand's
        // orthographic camera keeps them the same size.
        stand.Show("middle", Behind, Enumerable.Range(0, 12).Select(Riding), distance: 14);
        stand.Show("far", Behind, Enumerable.Range(0, 12).Select(Riding), distance: 40);
        foreach (var (page, states) in MascotAnimation.Lively.States.Chunk(12).Index())
            stand.Show($"poses-{page + 1}", Quarter, states.Select(state => Posed(Mascots.All[0], state.Name)));
        stand.Show("shark", Quarter, [Shark.Build(), Frozen(Shark.BuildPowerUp(), "Bite")], seconds: 0.6f);
        ShowPictures(game, "characters", Characters);
        ShowPictures(game, "transports", [.. Floaties.All, .. Gliders.All]);
        ShowOnTheSlide(game);
    }

    private static void ShowOnTheSlide(Playtest game)
    {
        var slide = new SlideScene();
        // The stand's camera is still spawned, so this one is given a depth to draw over it.
        slide.Camera.Depth = 1;
        var mascot = slide.Rider.Node.GetAllInChildren<Mascot>().Single();
        mascot.Animator.Controller = MascotAnimation.Lively;
        Hold("left", "slide-riding");

        // As in a race: fiery trails behind the floatie, lines rushing past the camera and a wider view.
        var trails = Effects.BoostTrails().At(SlideScene.Water).Spawn(mascot.Node);
        var lines = Effects.SpeedLines().Spawn(slide.Camera.Node);
        // Keeps the riding view, so that the leaning picture after the boost is taken with it
        // again.
        var riding = slide.Camera.FieldOfView;
        slide.Camera.FieldOfView = BoostView;
        Hold("boost", "slide-boost");
        slide.Camera.FieldOfView = riding;
        trails.Destroy();
        lines.Destroy();

        // The "left" flag has been on since the first picture, and boost overrides it. With boost
        // off, the animator can return to "left", which the next Hold expects.
        mascot.Animator.SetBool("boost", false);
        // Tilting the parent by 40 degrees stands in for riding up the wall; the lean must follow
        // from the tilt, as nothing here sets it.
        mascot.Node.Parent!.LocalEulerAngles = new(0, 0, 40);
        Hold("left", "slide-leaning");
        Assert.True(mascot.Animator.GetFloat(MascotAnimation.Lean) > 0.5f, "High on the right wall, it leans right.");

        mascot.Node.Parent.LocalEulerAngles = Vector3.Zero;
        mascot.Node.LocalPosition += Vector3.Up * 0.7f;
        // Hides what the mascot's node holds before the glider is added; in the other order the
        // glider would be hidden too.
        foreach (var child in mascot.Node.Children)
            child.SetActive(false);
        Worn(Gliders.All[0], Gliders.Mount).Spawn(mascot.Node);
        // In a flight the race camera rises behind the glider, so that the track ahead shows over it.
        (slide.Camera.Node.LocalPosition, slide.Camera.Node.LocalEulerAngles) = (GlideEye, new(GlidePitch, 0, 0));
        Hold("fall", "slide-flying");

        // Sets the flag and leaves it on, then allows 0.8 seconds for the change before the
        // picture. The state must bear the flag's name, so a flag that fails to win over those set
        // earlier fails here.
        void Hold(string flag, string shot)
        {
            mascot.Animator.SetBool(flag, true);
            game.Seconds(0.8f);
            game.Shot(shot);
            Assert.Equal(flag, mascot.Animator.State);
        }
    }

    private static Node Standing(Look look) => Posed(look, MascotAnimation.Showcase);

    private static Node Crowned(Node character)
    {
        character.Require<Mascot>().Crown.SetActive(true);
        return character;
    }

    private static Node Riding(int index) =>
        Posed(Mascots.All[index], "left").With(Worn(Floaties.All[index], Floaties.Seat));

    private static Node Flying(int index) =>
        Posed(Mascots.All[index], "fall").With(Worn(Gliders.All[index], Gliders.Mount));

    private static Node Worn(Look transport, Vector3 place)
    {
        var model = transport.Build();
        model.LocalPosition = place;
        return model;
    }

    /// <summary>
    /// Builds the look with the controller that knows the state, and shows the head stars for
    /// "dizzy" alone. The hand is given a floatie in every pose, whether or not the pose brings it
    /// into view.
    /// </summary>
    private static Node Posed(Look look, string state)
    {
        var mascot = look.Build().Require<Mascot>();
        mascot.Animator.Controller = MascotAnimation.Lively;
        mascot.HeadStars.SetActive(state == "dizzy");
        var heldPose = mascot.FloatieInHand.Children[0];
        heldPose.With(Floaties.All[0].Build());
        return Frozen(mascot.Node, state);
    }

    /// <summary>
    /// Plays the state from a fixed point and then stops the animator, so that time passing on the
    /// stand can't change the pose between measuring and the picture.
    /// </summary>
    private static Node Frozen(Node model, string state)
    {
        var animator = model.Require<Animator>();
        animator.Play(state, 0.36f);
        animator.Enabled = false;
        return model;
    }

    private static void ShowPictures(Playtest game, string name, Look[] looks)
    {
        // Tries every number of columns from one to the number of looks and keeps the one with the
        // largest tiles. An empty array would make MaxBy throw or give no usable layout.
        var (columns, side) = Enumerable
            .Range(1, looks.Length)
            .Select(columns => (columns, side: TileSide(looks.Length, columns)))
            .MaxBy(layout => layout.side);
        var tiles = looks.Select(look => Card(Tone.Blue, side, side, Icon(look.Picture, side - 10)));
        var grid = Grid(columns, new(side), TileGap, tiles);
        var canvas = new RectNode().With(new Canvas(), Layer("Pictures", Backdrop(Tone.Navy), grid)).Spawn();
        // Gives the new canvas two frames before its picture is taken.
        game.Frames(2);
        game.Shot($"pictures-{name}");
        canvas.Destroy();
    }

    /// <summary>The side of the largest square tiles that fit between the margins, that many across.</summary>
    private static float TileSide(int count, int columns)
    {
        // Rounds up, so that a last row that is partly filled still counts: 14 tiles in 4 columns
        // need 17 / 4 = 4 rows.
        var rows = (count + columns - 1) / columns;
        var (width, height) = (Screen.Width - 2 * Margin, Screen.Height - 2 * Margin);
        // Gaps lie only between tiles, one fewer than there are columns or rows. A width of 316
        // with 3 columns leaves 300, so 100 a tile; the tighter of the two directions decides.
        return MathF.Min((width - TileGap * (columns - 1)) / columns, (height - TileGap * (rows - 1)) / rows);
    }
}
