using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>A patch of open sea, far from any track, where a round's racers learn who stays afloat.</summary>
public static partial class EliminationSet
{
    /// <summary>As many as the largest field of a round.</summary>
    private const int Spots = 32;
    private const float CameraDistance = 25;
    private const float SpotScale = 0.6f;
    private const float SignScale = 0.011f;
    private const float FieldOfView = 35;

    private const float NameSize = 46;

    /// <summary>The player's tag, of its own size, when the camera has closed in on it.</summary>
    private const float TagSize = 0.8f;

    /// <summary>Of a sign: from the player's tag's lower right corner to its middle.</summary>
    private static readonly Vector2 TagMiddle = Skins.Tag(Tone.Gold).Size * new Vector2(-1, 1) * (TagSize / 2);

    /// <summary>Of a sign: the most the player's name may take, so that it stays whole when the camera closes in.</summary>
    private const float CloseUpNameWidth = 220;

    /// <summary>The spots sink to a fixed world height of 2, so the water stands well above that.</summary>
    private static readonly Vector3 Centre = new(0, 5, -3000);
    private static readonly Quaternion CameraAngle = Quaternion.Euler(44, 0, 0);

    /// <summary>
    /// From a spot to the camera that has closed in on it, with the racer above the coins and buttons: near enough that
    /// the racers beside and below it are out of the picture, not cut in half at its edges or under the buttons.
    /// </summary>
    private static readonly Vector3 CloseUp = CameraAngle * new Vector3(0, 0.1f, -9.5f);

    private static readonly Material Afloat = new()
    {
        Color = Tone.Green.Top,
        Gloss = 0.8f,
        Emission = 0.1f,
    };
    private static readonly Material Doomed = Afloat with { Color = Tone.Red.Top };
    private static readonly Shape Ring = Torus(0.62f, 0.2f, 24, 8).Wedges(8, Hex("#ffffff"), Hex("#cfd8d0"));
    private static readonly Shape Deck = Disc(0.56f).Paint("#fff6dc").Up(0.14f);
    private static readonly Shape Sea = Disc(120);

    private static readonly Shape Fin = Puff(
            Outline.Blob((-0.55f, -0.2f), (-0.4f, 0.3f), (-0.55f, 0.85f), (0.15f, 0.5f), (0.6f, -0.2f)),
            0.26f
        )
        .Fade("#33508f", "#7f9fd4")
        .Turn(y: -90);

    public static EliminationRaceEnvironmentManager Build()
    {
        var camera = new Node("Camera")
        {
            LocalRotation = CameraAngle,
            LocalPosition = CameraAngle * Vector3.Back * CameraDistance,
        }.With(
            new Camera
            {
                FieldOfView = FieldOfView,
                Far = 200,
                Depth = 1,
                Atmosphere = Atmosphere.Day,
            }
        );
        List<EliminationRacePlayerSpot> spots = [.. Enumerable.Range(0, Spots).Select(_ => Spot())];
        Stand(camera, spots, Spots);
        List<SharkFinMovement> sharks = [.. Enumerable.Range(0, 4).Select(i => Shark(camera, i))];
        var content = new Node("Content")
            .With(camera, Sea.ToNode("Sea", Material.Sea with { Tiling = new(2.5f) }))
            .With(spots.Select(spot => spot.Node))
            .With(sharks.Select(shark => shark.Node.Root))
            .Inactive();
        var root = new Node("Elimination set") { LocalPosition = Centre }.With(content);
        return root.Add(
            new EliminationRaceEnvironmentManager
            {
                content = content,
                cameraContainer = camera,
                eliminationRacePlayerSpots = spots,
                sharksManager = root.Add(new SharksManager { sharks = sharks }),
                StandField = field => Stand(camera, spots, field),
                fakeWaitForQualificationDuration = 0.5f,
                eliminationDuration = 0.07f,
            }
        );
    }

    private static EliminationRacePlayerSpot Spot()
    {
        var facing = Quaternion.Euler(0, 180, 0);
        var stand = new Node("Avatar")
        {
            LocalRotation = facing,
            LocalPosition = -(facing * PlayerAvatarView.HumanoidOffset) with { Y = 0 },
        }.With(new Node("Character").As(out var character), new Node("Floatie").As(out var floatie));
        var ring = Ring.ToNode("Float", Afloat, lodFrom: 16);
        // Both on the front of the floatie: above the head, the tag would stand on the name of the racer behind. The
        // medal rides on the floatie, and goes under with it.
        var medal = Sign(new(0.5f, 0.52f, -0.62f), Icon(out var badge, 64));
        var spot = new Node("Spot").With(
            new Node("Racer").With(stand, ring, Deck.ToNode("Deck"), medal).As(out var racer),
            Sign(
                new(0, 0.04f, -1.03f),
                Label(out var name, NameSize).AtMost(Units(ColumnPitch) - NameGap).Tall(NameSize * 1.3f)
            ),
            // Held by its lower right corner, the tag grows up and to the left when it is made larger among a full
            // field: away from its own medal and from the long names that pass under the racer.
            Sign(
                    new Vector3(-0.53f, 0.52f, -0.66f) - new Vector3(TagMiddle * SignScale, 0),
                    Tag("ROUND_YOU", Tone.Gold).Scaled(TagSize).Centre(TagMiddle.X, TagMiddle.Y)
                )
                .As(out var you),
            new Node("Close-up") { LocalPosition = CloseUp }.As(out var closeUp),
            Effects.Ripples(2f).OnDemand(out var ripples),
            Effects.Splash().Magnified(1.2f).Inactive().As(out var splash)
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
                    nameText = name,
                    youTag = you,
                    badgeImage = badge,
                    cameraPosTransform = closeUp,
                    PlayerNameWidth = CloseUpNameWidth,
                    CloseUpTagScale = SignScale,
                    FloatieMeshRenderer = ring.Require<MeshRenderer>(),
                    QualifiedMaterial = Afloat,
                    EliminatedMaterial = Doomed,
                    ripplesEffect = ripples,
                    FxSplash = splash,
                }
            );
    }

    private static RectNode Sign(Vector3 place, RectNode content)
    {
        var sign = Stack(0, 0, content)
            .Scaled(SignScale)
            .With(new Canvas { WorldSpace = true }, new WorldCanvasRenderer { FaceCamera = true, DepthTest = false });
        sign.LocalPosition = place;
        return sign;
    }

    /// <summary>Each fin patrols the rows of those who go under, and back along the next.</summary>
    private static SharkFinMovement Shark(Node camera, int index)
    {
        var (side, height) = (index % 2 * 2 - 1, -0.9f + index * 0.16f);
        Node[] waypoints =
        [
            .. new Vector2[]
            {
                new(side * 0.9f, height + 0.16f),
                new(side * 0.9f, height),
                new(-side * 0.9f, height),
                new(-side * 0.9f, height + 0.16f),
            }.Select(view => new Node("Waypoint") { LocalPosition = OnTheWater(camera, view) }),
        ];
        var fin = Fin.ToNode("Fin").With(Effects.Ripples(1.6f)).Inactive();
        new Node("Shark").With(waypoints).With(fin);
        return fin.Add(new SharkFinMovement { targetTransforms = waypoints, moveDuration = 0.9f + 0.1f * index });
    }
}
