using DariVor.Content.Racers;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

// A racer's spot on the water: the racer on its floatie, its name, medal and, for the player, the tag.
public static partial class EliminationSet
{
    private const float NameSize = 48;

    /// <summary>Of a sign: how tall a name stands, with room for the letters that reach below the line.</summary>
    private const float NameTall = NameSize * 1.3f;

    /// <summary>Of a spot: the middle of its name, before the floatie, so that the racer's legs do not cover it.</summary>
    private static readonly Vector3 NamePlace = new(0, 0.04f, -1.03f);

    /// <summary>The player's tag, of its own size, when the camera has closed in on it.</summary>
    private const float TagSize = 0.8f;

    /// <summary>Of a sign: the pointer over the float of a player who is out, about as tall as the tag it stands for.</summary>
    private const float PointerSize = 54;

    /// <summary>Of a sign: from the player's tag's lower right corner to its middle.</summary>
    private static readonly Vector2 TagMiddle = Skins.Tag(Tone.Gold).Size * new Vector2(-1, 1) * (TagSize / 2);

    /// <summary>
    /// Of a spot, once the camera has closed in on the player: the middles of the tag and the medal, so that neither
    /// covers the racer. The tag stands close beside the head, where it reads as the racer's own, and above the
    /// floatie's rim, its right side a hand's width clear of the rider's left, to which its x is counted; the medal
    /// low beside the floatie's right, on the water against its side, where it reads as the racer's and not as a sign
    /// hung in the air.
    /// </summary>
    private static readonly Vector3 CloseUpTagMiddle = new(-0.12f + TagMiddle.X * SignScale * CloseUpTag, 1.4f, 0);
    private static readonly Vector3 CloseUpMedal = new(1.18f, 0.3f, 0);

    /// <summary>Of a spot: how far to the left of its middle the hands of any character go in each greeting.</summary>
    private static readonly Dictionary<AvatarAnimations, float> GreetingReach = new()
    {
        [AvatarAnimations.Cheering] = 0.65f,
        [AvatarAnimations.Neutral] = 0.6f,
    };

    /// <summary>Of its own size: the tag closed in on, small enough to stand beside the racer.</summary>
    private const float CloseUpTag = 0.55f;

    /// <summary>
    /// Pixels of the canvas to a unit of a sign once the camera has closed in on its spot: the close-up stands as far
    /// off in the spot's own size, whatever size the spot is.
    /// </summary>
    private static float CloseUpSign =>
        Screen.Height / 2f * SignScale / (CloseUp.Length() * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad));

    /// <summary>Of a sign: the most the player's name may take, so that it stays whole when the camera closes in.</summary>
    private const float CloseUpNameWidth = 220;

    private static readonly Material Afloat = new()
    {
        Color = Tone.Green.Top,
        Gloss = 0.8f,
        Emission = 0.1f,
    };
    private static readonly Material Doomed = Afloat with { Color = Tone.Red.Top };
    private const float RingRadius = 0.62f;
    private const float RingThickness = 0.2f;

    /// <summary>Of a spot: how far its float reaches out from its middle.</summary>
    private const float FloatReach = RingRadius + RingThickness;

    private static readonly Shape Ring = Torus(RingRadius, RingThickness, 24, 8)
        .Wedges(8, Hex("#ffffff"), Hex("#cfd8d0"));
    private static readonly Shape Deck = Disc(0.56f).Paint("#fff6dc").Up(0.14f);

    private static EliminationRacePlayerSpot Spot()
    {
        var facing = Quaternion.Euler(0, 180, 0);
        var stand = new Node("Avatar")
        {
            LocalRotation = facing,
            LocalPosition = -(facing * PlayerAvatarView.HumanoidOffset) with { Y = 0 },
        }.With(new Node("Character").As(out var character), new Node("Floatie").As(out var floatie));
        // At full detail at any distance: the mark of a player who is out shows it more than twice the field's size.
        var ring = Ring.ToNode("Float", Afloat);
        // Both on the front of the floatie: above the head, the tag would stand on the name of the racer behind. The
        // medal rides with the racer, and goes under with it.
        var medal = Sign(new(0.5f, 0.52f, -0.62f), Icon(out var badge, 64));
        // The float is apart from the racer, so that the player who is out keeps it on the water where the tally leaves
        // them in sight.
        var spot = new Node("Spot").With(
            new Node("Float")
                .With(ring, Deck.ToNode("Deck"), Effects.Ripples(2f).OnDemand(out var floatRipples))
                .As(out var afloat),
            new Node("Racer").With(stand, medal).As(out var racer),
            Sign(NamePlace, Label(out var name, NameSize).AtMost(Units(ColumnPitch) - NameGap).Tall(NameTall))
                .As(out var nameSign),
            // Held by its lower right corner, the tag grows up and to the left when it is made larger among a full
            // field: away from its own medal and from the long names that pass under the racer. Its foot rests on the
            // float's rim, as low as it stands clear of the racer's own name, so that it stays clear of the names of
            // the row behind.
            // Over the float of a player who is out, a pointer takes the word's place: the name under the float
            // already says whose it is.
            Sign(
                    new Vector3(-0.56f, RingThickness, -0.66f),
                    Tag("ROUND_YOU", Tone.Gold).Scaled(TagSize).Centre(TagMiddle.X, TagMiddle.Y),
                    Icon(Icons.Pointer, PointerSize).Centre(TagMiddle.X, TagMiddle.Y).Inactive().As(out var pointer)
                )
                .With(new CanvasGroup(), out var tagFade)
                .As(out var you),
            new Node("Close-up") { LocalPosition = CloseUp }.As(out var closeUp),
            Effects.Ripples(2f).OnDemand(out var ripples),
            Effects.Splash().Magnified(1.2f).Inactive().As(out var splash),
            // In a full field of whom one goes on, the first name to go under stands nearly three seconds.
            Effects.Ripples(2.4f, loop: false, seconds: 2.6f).Inactive().As(out var goneUnder)
        );
        name.RichText = false;
        return spot.Inactive()
            .Add(
                new EliminationRacePlayerSpot
                {
                    playerAvatarView = stand.Add(
                        new PlayerAvatarView { _avatarOrigin = character, _floatieOrigin = floatie }
                    ),
                    character3Dgroup = racer,
                    ownFloat = afloat,
                    nameText = name,
                    nameSign = nameSign,
                    youTag = you,
                    youTagFade = tagFade,
                    youPointer = pointer,
                    floatRipples = floatRipples,
                    badgeImage = badge,
                    cameraPosTransform = closeUp,
                    Face = Rig.Face,
                    PlayerNameWidth = CloseUpNameWidth,
                    CloseUpName = (NameSize, Widgets.LeastAt(CloseUpSign)),
                    CloseUpTagScale = SignScale * CloseUpTag,
                    Reach = GreetingReach,
                    CloseUpPlaces = (
                        CloseUpTagMiddle - new Vector3(TagMiddle * SignScale * CloseUpTag, 0),
                        CloseUpMedal
                    ),
                    badgeSign = medal,
                    FloatieMeshRenderer = ring.Require<MeshRenderer>(),
                    QualifiedMaterial = Afloat,
                    EliminatedMaterial = Doomed,
                    ripplesEffect = ripples,
                    FxSplash = splash,
                    goneUnderRings = goneUnder,
                }
            );
    }

    private static RectNode Sign(Vector3 place, params IEnumerable<RectNode> content)
    {
        var sign = Stack(0, 0, content)
            .Scaled(SignScale)
            .With(new Canvas { WorldSpace = true }, new WorldCanvasRenderer { FaceCamera = true, DepthTest = false });
        sign.LocalPosition = place;
        return sign;
    }
}
