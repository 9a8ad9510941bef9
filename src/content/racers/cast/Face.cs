/*
 * Draws a face flat in the XY plane as thin stickers and lets Fit lay them on a round or a square
 * head. Draw gathers the parts and binds eyes, lids, smile and frown to bones. The smile rests in
 * view, while Hide sinks the frown and the lids into the head until their bones move them.
 */
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Racers;

/// <summary>Eyes, cheeks and mouths as layers of stickers, bent to fit a round head or left flat for a square one.</summary>
internal sealed record Face(Color Skin, Color Iris)
{
    public const float FlatFront = 0.3f;
    public const float EyeX = 0.14f;
    public const float EyeY = -0.015f;

    /// <summary>
    /// The depth between stickers. Fit adds one step more, so even a cheek on layer 0 stands clear
    /// of the skin.
    /// </summary>
    private const float Layer = 0.0025f;
    /// <summary>
    /// Shared by smile and frown, so that one replaces the other in place.
    /// </summary>
    private const float MouthY = -0.145f;

    private static readonly Color Blush = Hex("#ff7080");
    private static readonly Color Lips = Hex("#a3213f");

    public Color? Brows { get; init; }
    public bool HasLashes { get; init; }
    public bool IsFlat { get; init; }
    /// <summary>
    /// Without a mouth the nose goes too, as Draw keeps them in one group.
    /// </summary>
    public bool HasMouth { get; init; } = true;

    public Shape Draw()
    {
        var nose = Ellipsoid(0.032f, 0.024f, 0.024f, 9).Paint(Color.Lerp(Skin, Blush, 0.25f)).Up(-0.085f).NearOnly();
        // Drawn for one side only and mirrored with the cheek below.
        var brow = Brows is { } hair
            ? Line(0.05f, 0.014f, 0.012f).Paint(hair).Turn(z: -8).At(EyeX, 0.122f, 0)
            : Shape.Empty;
        var mouths = Fit(Smile()).Bind(Rig.Smile) + Hide(Fit(Frown()), Rig.Frown) + Fit(nose);
        return Group(
                Fit(Eye(Rig.Left) + Eye(Rig.Right)).Bind(Rig.Eyes),
                Hide(Fit(Lids(Toy.Ink)), Rig.Lids),
                Fit((Cheek() + brow).Mirror()).NearOnly(),
                HasMouth ? mouths : Shape.Empty
            )
            .NotFar();
    }

    /// <summary>Lays something drawn in the XY plane on the face.</summary>
    public Shape Fit(Shape flat) => IsFlat ? flat.At(0, 0, FlatFront + Layer) : Heads.OnFace(flat.At(0, 0, Layer));

    /// <summary>Puts part of an expression inside the head, for its bone to bring out.</summary>
    public static Shape Hide(Shape part, int bone) => part.At(0, 0, -Rig.HiddenDepth).Bind(bone);

    /// <summary>
    /// The stroke's ends lie at -0.035 and its middle arches to about -0.001, across the eye.
    /// </summary>
    public static Shape Lids(Color color) =>
        Line(0.062f, 0.034f, 0.014f).Paint(color).At(EyeX, EyeY - 0.02f, 0).Mirror();

    /// <summary>A stroke that arches up by <paramref name="rise"/>.</summary>
    public static Shape Line(float halfWidth, float rise, float thickness) =>
        Tube(t => new((2 * t - 1) * halfWidth, rise * float.SinPi(t), 0), _ => thickness, 5, 5).Scale(1, 1, 0.6f);

    /// <summary>A flat oval on one of the layers that keep stickers from flickering through each other.</summary>
    public static Shape Spot(float x, float y, int layer, int sides = 16, int rings = 2) =>
        Sticker(Outline.Oval(x, y, sides), rings).At(0, 0, layer * Layer);

    /// <summary>
    /// Built per side, not mirrored, so that the highlights fall on the same side of both eyes.
    /// Side is 1 or -1.
    /// </summary>
    private Shape Eye(int side)
    {
        var inward = -side * 0.007f;
        // Lifted before it is turned, so each lash swings round the eye's centre and fans
        // outwards.
        var lash = Sticker(Outline.Leaf(0.06f, 0.026f, 6)).Paint(Toy.Ink).At(0, 0.07f, Layer);
        return Group(
                Spot(0.078f, 0.088f, 1, 20).Paint(Toy.Ink).At(side * 0.002f, 0.013f, 0).NearOnly(),
                Spot(0.073f, 0.086f, 2, 20).Paint(Toy.White),
                Spot(0.06f, 0.077f, 3, 20).Fade(Iris.Lighter(0.2f), Iris.Darker(0.85f)).At(inward, 0.006f, 0),
                Spot(0.039f, 0.051f, 4, 14, 1).Paint(Toy.Ink).At(inward, 0.012f, 0).NearOnly(),
                Spot(0.022f, 0.024f, 5, 12, 1).Paint(Toy.White).At(inward + 0.02f, 0.038f, 0),
                Spot(0.01f, 0.01f, 5, 8, 1).Paint(Toy.White).At(inward - 0.022f, -0.03f, 0).NearOnly(),
                HasLashes ? (lash.Turn(z: -side * 42) + lash.Scale(0.92f).Turn(z: -side * 64)).NearOnly() : Shape.Empty
            )
            .At(side * EyeX, EyeY, 0);
    }

    /// <summary>
    /// The blend is 0 at the centre, 0.25 halfway and 1 at the rim, where the blush has become bare
    /// skin and shows no edge. It must be painted before it is moved, as it measures from the
    /// origin.
    /// </summary>
    private Shape Cheek() =>
        Spot(0.062f, 0.045f, 0, 12)
            .Paint(p =>
                Color.Lerp(Color.Lerp(Skin, Blush, 0.6f), Skin, MathF.Pow(p.X / 0.062f, 2) + MathF.Pow(p.Y / 0.045f, 2))
            )
            .At(0.215f, -0.125f, 0);

    private static Shape Smile()
    {
        var grin = Outline.Blob(
            (-0.078f, 0.012f),
            (0, 0),
            (0.078f, 0.012f),
            (0.055f, -0.045f),
            (0, -0.068f),
            (-0.055f, -0.045f)
        );
        // Tongue and teeth can share layer 3: the tongue's top is at -0.027, below the teeth's
        // lowest point at -0.019.
        var tongue = Spot(0.038f, 0.019f, 3, 10, 1).Paint("#ff7f93").Up(-0.046f);
        var teeth = Sticker(
                Outline.Polygon(
                    (-0.056f, 0.004f),
                    (0, -0.003f),
                    (0.056f, 0.004f),
                    (0.046f, -0.013f),
                    (0, -0.019f),
                    (-0.046f, -0.013f)
                )
            )
            .Paint(Toy.White)
            .At(0, 0, 3 * Layer);
        return (Sticker(grin, 2).Paint(Lips).At(0, 0, Layer) + (tongue + teeth).NearOnly()).Up(MouthY);
    }

    /// <summary>
    /// Set lower than the smile's line because the stroke arches up by 0.028 in the middle, leaving
    /// the corners down.
    /// </summary>
    private static Shape Frown() => Line(0.05f, 0.028f, 0.012f).Paint(Lips).Up(MouthY - 0.045f);
}
