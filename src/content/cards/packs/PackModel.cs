/*
 * Models the card pack in 3D and animates it. The static shapes and materials are made once and
 * shared, while Build assembles a fresh tree of nodes for the template: a body that holds the
 * strip, the card and the count. Motions is the state machine that poses body, strip and card by
 * index, driven by triggers named after the PackAnimations enum. CardPack3dVisuel receives the
 * skins, the renderer and the widgets that change from pack to pack.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Engine.Beat;
using Trigger = DariVor.Features.Cards.CardPack3dVisuel.PackAnimations;

namespace DariVor.Content.Cards;

/// <summary>A foil pouch with a golden strip that tears off its top, and the card that comes out.</summary>
public static class PackModel
{
    public static readonly Template<Node> Template = new(Build);

    private const float Width = 2.5f;
    private const float Height = 2.9f;
    private const float Bulge = 0.36f;
    private const float SeamHeight = 0.36f;
    private const float InkWidth = 0.055f;
    private const int Teeth = 10;

    /// <summary>How far the next card stands out of the open pouch.</summary>
    private const float Peek = 1.05f;

    // The animator's targets.
    private const int Body = 0;
    /// <summary>
    /// These numbers index the Targets array in Build, so the two must keep the same order.
    /// </summary>
    private const int Strip = 1;
    private const int Card = 2;

    private static readonly Material Brass = Material.Lit with { Gloss = 1, Emission = 0.3f, Fog = 0 };

    /// <summary>
    /// Tones and star counts are paired by position, and Zip stops at the shorter list, so a new
    /// tone needs a star count as well.
    /// </summary>
    private static readonly IReadOnlyList<Material> ClassicSkins = SkinsIn(PackPictures.ClassicTones, [1, 2, 3, 1]);
    private static readonly IReadOnlyList<Material> RaritySkins = SkinsIn(PackPictures.RarityTones, [0, 1, 2, 3]);

    private static readonly Mesh Pouch = new(() => Printed(BothSides(Sheet(PouchPoint, 20, 20)).Build()));

    /// <summary>
    /// Ten ribs lie across the seam, 0.25 apart and centred, from x = -1.125 to 1.125. The same
    /// shape serves as the strip on top and, turned over, as the fixed seam at the bottom.
    /// </summary>
    private static readonly Shape Seam =
        Extrude(Serrated(0), 0.12f).Fade(Tone.Gold.Bottom, Tone.Gold.Top)
        + Many(Teeth, i => Box(0.07f, 0.2f, 0.17f, 0.035f).At(Width * ((i + 0.5f) / Teeth - 0.5f), 0.14f, 0))
            .Paint(Tone.Gold.Top);

    /// <summary>
    /// Wider than the seam but thinner, 0.05 against 0.12, so it shows only as a dark rim around
    /// it.
    /// </summary>
    private static readonly Shape SeamInk = Extrude(Serrated(InkWidth), 0.05f).Paint(Palette.Ink);

    /// <summary>
    /// Raised by Bulge to sit on the crest of the pouch, and repeated on the back.
    /// </summary>
    private static readonly Shape Medal = BothSides(
        (
            Torus(0.62f, 0.085f, 28).Turn(x: 90).Fade(Tone.Gold.Bottom, Tone.Gold.Top)
            + Sticker(Outline.Oval(0.62f, 0.62f, 28)).At(0, 0, 0.02f).Paint(Tone.Navy.Bottom)
            + Puff(Outline.Star(0.56f).Rounded(0.09f), 0.42f, 3).Fade(Tone.Gold.Bottom, Tone.Gold.Top)
        ).At(0, 0.12f, Bulge)
    );

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Medal
    /// and Seam. The top seam is left out, as it belongs to the strip that tears off.
    /// </summary>
    private static readonly Shape Fittings = Medal + AtTheBottom(Seam);

    /// <summary>
    /// The pouch's mouth once the strip has gone: a ragged inked edge, so that the open pack reads as torn open rather
    /// than cut off. The strip, thicker, covers it while the pack is sealed.
    /// </summary>
    private static readonly Shape TornEdge = Extrude(Ragged(), 0.05f).Paint(Palette.Ink).Up(Height / 2);

    /// <summary>
    /// Must stay below SeamInk and TornEdge, which it reads while the class is initialised. The
    /// rectangle sticks out only at the sides, because the seam's ink and the torn edge outline the
    /// bottom and the top.
    /// </summary>
    private static readonly Shape BodyInk =
        Extrude(Outline.Rectangle(Width + 2 * InkWidth, Height), 0.04f).Paint(Palette.Ink)
        + AtTheBottom(SeamInk)
        + TornEdge;

    /// <summary>
    /// States are linked by name, so renaming one means changing the transitions that lead to it.
    /// Reset on a sealed pack keeps it sealed, but once open it leads to a pose with the strip gone
    /// and a card peeking out. Close shrinks the body, and with it all its children, and has no way
    /// out.
    /// </summary>
    private static readonly AnimatorController Motions = new(
        new("Sealed", AnimationClip.Still, On(Trigger.Reset, "Sealed"), On(Trigger.Open, "Open")),
        new("Open", new AnimationClip(0.7f, Open), WhileOpen()),
        new("DrawCard", new AnimationClip(0.7f, DrawCard), WhileOpen()),
        new("Reset", new AnimationClip(1, (pose, _) => Torn(pose).Move(Card, y: Peek)), WhileOpen()),
        new("Close", new AnimationClip(0.2f, (pose, t) => Torn(pose).Scale(Body, 1 - Ramp(t, 0, 1))))
    );

    private static Node Build()
    {
        var foil = new MeshRenderer { Mesh = Pouch };
        // The node sits on the pouch's top edge at y = 1.45 and the seam rises from there, so the
        // strip turns about the line where it is attached.
        var strip = new Node(nameof(Strip)) { LocalPosition = new(0, Height / 2, 0) }.With(
            Seam.ToNode(nameof(Seam), Brass),
            SeamInk.ToNode(nameof(SeamInk), Material.Unlit)
        );
        var picture = Widgets.Icon(out var cardBack, 290, PackArt.CardBack(CardRarity.None));
        // 290 units at 0.0095 come to about 2.76, just under the pouch's height of 2.9, so at y =
        // 0 the card is hidden between the two sheets.
        var card = new Node(nameof(Card)).With(Print(picture, Vector3.Zero, 0.0095f));
        var count = Widgets.Amount(Icons.Card, out var capacity, 56);
        var countGroup = Print(count, new(0, -1.02f, Bulge), 0.008f);
        var body = new Node(nameof(Body))
            .With(foil)
            .With(Fittings.ToNode(nameof(Fittings), Brass), BodyInk.ToNode(nameof(BodyInk), Material.Unlit))
            .With(strip, card, countGroup);
        // The half turn here and the one in Print cancel out, so the printed widgets end up
        // unturned. Targets must list body, strip and card in the order of the index constants.
        var pack = new Node(nameof(PackModel)) { LocalEulerAngles = new(0, 180, 0) }
            .With(body)
            .With(
                new Animator { Controller = Motions, Targets = [body, strip, card] },
                new CardPack3dVisuel
                {
                    materials = ClassicSkins,
                    rariryPackMaterials = RaritySkins,
                    meshRenderers = [foil],
                    capacityText = capacity,
                    countGroup = countGroup,
                    card3D = cardBack,
                }
            );
        // Comes last so that it reaches the whole tree; a node added afterwards would not get the
        // layer.
        pack.SetLayerRecursively(Layers.Camera3dToUI);
        return pack;
    }

    /// <summary>A widget as part of the model, read from the pack's front.</summary>
    private static Node Print(RectNode widget, Vector3 place, float metresPerUnit) =>
        new Node(nameof(Print))
        {
            LocalPosition = place,
            LocalEulerAngles = new(0, 180, 0),
            LocalScale = new(metresPerUnit),
        }.With(widget.With(new Canvas { WorldSpace = true }, new WorldCanvasRenderer { DepthTest = true }));

    /// <summary>
    /// The strip flies off to the side and shrinks to nothing by t = 0.6, which matches the scale
    /// of 0 that Torn gives it in the later states, so it does not pop back.
    /// </summary>
    private static void Open(Pose pose, float t)
    {
        var flight = Ramp(t, 0, 0.55f);
        pose.Turn(Strip, z: 130 * flight)
            .Move(Strip, x: -1.5f * flight, y: 1.3f * Arch(t, 0, 0.8f))
            .Scale(Strip, 1 - Ramp(t, 0.4f, 0.6f));
        // The first card starts from inside the pouch, whereas later ones start from Peek, where
        // the one before left them.
        Shoot(pose, t, from: 0);
    }

    private static void DrawCard(Pose pose, float t) => Shoot(Torn(pose), t, from: Peek);

    // The card is gone by the time that its tile takes over, and the next one rises in its place.
    private static void Shoot(Pose pose, float t, float from)
    {
        const float Gone = 0.36f;
        // Up to 0.36 the card shoots from its start to 1.9. It then drops to 0, out of sight in
        // the pouch, until 0.55, and rises to Peek by t = 1, which is where the next DrawCard
        // begins.
        var height = t < Gone ? Maths.Lerp(from, 1.9f, Ramp(t, 0.05f, Gone)) : Peek * Ramp(t, 0.55f, 1);
        pose.Move(Card, y: height).Stretch(Body, 0.16f * Arch(t, 0, 0.5f));
    }

    /// <summary>
    /// Applied in the Reset, DrawCard and Close poses, since without it the strip would show again
    /// on an open pack.
    /// </summary>
    private static Pose Torn(Pose pose) => pose.Scale(Strip, 0);

    private static Transition On(Trigger trigger, string state) => Transition.To(state).On($"{trigger}").Over(0);

    // The strip tears only once: after that, opening just draws a card.
    private static Transition[] WhileOpen() =>
        [
            On(Trigger.Reset, "Reset"),
            On(Trigger.Open, "DrawCard"),
            On(Trigger.DrawCard, "DrawCard"),
            On(Trigger.Close, "Close"),
        ];

    private static Material[] SkinsIn(IEnumerable<Tone> tones, int[] stars) => [.. tones.Zip(stars, PackArt.Foil)];

    private static Shape BothSides(Shape front) => front + front.Turn(y: 180);

    /// <summary>
    /// The half turn points the teeth down before the seam is lowered to the pouch's bottom edge.
    /// </summary>
    private static Shape AtTheBottom(Shape seam) => seam.Turn(z: 180).Up(-Height / 2);

    private static Vector3 PouchPoint(float u, float v)
    {
        // Finer towards the edges, where the foil curves most.
        var (x, y) = (float.CosPi(u), -float.CosPi(v));
        // Depth is the full 0.36 at the centre and falls to 0 on all four edges, so the front and
        // its turned copy meet there without a gap. The high powers keep the middle flat: halfway
        // to the side, at mid height, it is still 0.36 * (1 - 0.0625) = 0.3375.
        return new(x * Width / 2, y * Height / 2, Bulge * (1 - MathF.Pow(x, 4)) * (1 - MathF.Pow(y, 6)));
    }

    /// <summary>
    /// Goes along the bottom from left to right, then back along the top through 21 points whose
    /// heights alternate between 0.36 and 0.27 when the margin is 0. The margin grows the outline
    /// on all sides, and the cast keeps i / Teeth from being whole-number division.
    /// </summary>
    private static Outline Serrated(float margin)
    {
        var half = Width / 2 + 0.04f + margin;
        var teeth = Enumerable
            .Range(0, 2 * Teeth + 1)
            .Select(i => (half * (1 - (float)i / Teeth), SeamHeight + margin * 1.3f - i % 2 * 0.09f));
        return Outline.Polygon([(-half, -margin), (half, -margin), .. teeth]);
    }

    /// <summary>
    /// Fifteen points from right to left, with heights between 0.03 and 0.13. Mixing a step of two
    /// with a step of three makes the pattern repeat only after six points, so it looks uneven
    /// without random numbers.
    /// </summary>
    private static Outline Ragged()
    {
        const int Tears = 14;
        var half = Width / 2 + InkWidth;
        var tears = Enumerable
            .Range(0, Tears + 1)
            .Select(i => (half * (1 - 2f * i / Tears), 0.03f + (i % 2 == 0 ? 0.07f : 0) + i % 3 * 0.015f));
        return Outline.Polygon([(-half, -0.06f), (half, -0.06f), .. tears]);
    }

    /// <summary>
    /// Texture coordinates come from position alone and run against x and y: the corner at (1.25,
    /// 1.45) gets (0, 0). The back sheet therefore carries the same print, mirrored.
    /// </summary>
    private static MeshData Printed(Geometry foil) =>
        new()
        {
            Positions = [.. foil.Vertices.Select(vertex => vertex.Position)],
            Normals = [.. foil.Vertices.Select(vertex => vertex.Normal)],
            Uvs =
            [
                .. foil.Vertices.Select(v => new Vector2(0.5f - v.Position.X / Width, 0.5f - v.Position.Y / Height)),
            ],
            Indices = [.. foil.Indices],
        };
}
