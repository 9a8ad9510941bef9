using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

/// <summary>The tower's scene: the bar and the player on its left, labels on its decks, prizes and badges on its right.</summary>
public static partial class TowerScene
{
    /// <summary>How far down the band behind the currency bar reaches; the camera rests with no rank half under it.</summary>
    public const float BandHeight = UI.CurrencyBarLayout.Height + 16;

    private const float VisibleHeight = 96;
    private const float FieldOfView = 36;
    private const float Pitch = 8;

    /// <summary>How far below the middle of the view the player is framed, before the view slides to keep ranks clear of the bar.</summary>
    private const float FramingDrop = 0.035f;
    private const float LabelDepth = -11;
    private const float BarX = -20.5f;
    private const float BadgeX = 15.8f;
    private const float AvatarScale = 6.2f;

    /// <summary>World units to a unit of a label, which then has about its size on screen.</summary>
    private const float LabelScale = 0.046f;

    private static readonly Sprite Water = Art.Picture(
        32,
        8,
        p =>
            p.Fill(Figure.Box(-2, -2, 36, 12), Tone.Gold.Bottom)
                .Fill(Figure.Box(-2, -2, 24, 12), Tone.Gold.Top)
                .Gloss(Figure.Box(5, -2, 6, 12), 0.7f)
    );

    public static LeaguesSceneView Build()
    {
        var floors = new Node("Floors").With(TowerModels.Roof().As(out var roof));
        var labels = new Node("Labels").At(new Vector3(0, 0, LabelDepth));
        var badges = new Node("Badges").At(new Vector3(BadgeX, 0, LabelDepth));
        return new Node("Leagues tower")
            .Inactive()
            .With(
                CameraRig(out var camera),
                TowerSky.Build(out var background),
                TowerModels.Ground(barFoot: new(BarX, 0, LabelDepth)),
                floors,
                labels,
                badges,
                Bar(out var bar, out var fill),
                Player(out var marker, out var avatar)
            )
            .Add(
                new LeaguesSceneView
                {
                    _scrollCamera = camera,
                    BarShare = BandHeight / Screen.Height,
                    _backgroundView = background,
                    _avatarView = avatar,
                    _towerBuilder = new()
                    {
                        _origin = floors,
                        FloorTemplate = new(TowerModels.Floor),
                        Roof = roof,
                        _stepHeight = TowerModels.FloorHeight,
                    },
                    _progressView = new()
                    {
                        _progressBarRect = bar,
                        _progressBar = fill,
                        _playerProgressView = marker,
                        _stepsContainer = labels,
                        _leaguesContainer = badges,
                        LabelTemplate = new(FloorLabel),
                        BadgeTemplate = new(RankBadge),
                    },
                }
            );
    }

    /// <summary>The rig is level with what it looks at; the camera on it sits a little higher and looks down a little.</summary>
    private static Node CameraRig(out ScrollCamera scroll)
    {
        var lens = new Camera
        {
            FieldOfView = FieldOfView,
            Near = 20,
            Far = 2000,
            Depth = 1,
            DetailRange = 30,
            CullingMask = Layers.Mask(Layers.Camera3dToUI),
            Clear = ClearMode.Color,
            Background = Palette.Night,
            Atmosphere = Atmosphere.Day with { FogStart = 1000, FogEnd = 2000 },
        };
        var tilt = Quaternion.Euler(Pitch, 0, 0);
        var distance = VisibleHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        scroll = new()
        {
            cam = lens,
            horizontalScrollEnabled = false,
            sensitivity = VisibleHeight,
            decelerationRate = 3,
        };
        return new Node("Camera rig")
            .With(scroll)
            .With(
                new Node("Camera")
                {
                    LocalPosition = tilt * Vector3.Back * distance + Vector3.Up * (VisibleHeight * FramingDrop),
                    LocalRotation = tilt,
                }.With(lens)
            );
    }

    private static Node InWorld(string name, RectNode sheet, int order = 0) =>
        new Node(name).With(
            sheet
                .Scaled(LabelScale)
                .With(
                    new Canvas { WorldSpace = true },
                    new WorldCanvasRenderer { DepthTest = order < 0, SortOrder = order }
                )
        );

    private static Node Bar(out RectNode bar, out Image fill)
    {
        bar = Stack(
            48,
            0,
            Surface(Sprite.White, 0, 0).Tinted(Palette.Ink).Fill(),
            Surface(Sprite.White, 0, 0).Tinted(Tone.Navy.Middle).Fill(7),
            Surface(Water, 0, 0).Fill(left: 7, right: 7).Out(out fill)
        );
        (bar.Pivot, fill.FillMethod) = (new(0.5f, 0), FillMethod.Vertical);
        return InWorld("Bar", bar, order: -1).At(new Vector3(BarX, 0, LabelDepth));
    }

    private static Node Player(out LeaguesPlayerProgressView marker, out PlayerAvatarView avatar)
    {
        // High enough over the tag for the perch under it to show.
        var stage = new Node("Avatar")
        {
            LocalPosition = new(6.2f, 4.4f, 0),
            LocalScale = new(AvatarScale),
            LocalRotation = Quaternion.Euler(6, 165, 0),
        };
        stage.With(
            new Node("Stand")
                .At(new Vector3(0, 0.05f, 0) - PlayerAvatarView.HumanoidOffset)
                .With(new Node("Character").As(out var character)),
            new Node("Floatie").As(out var floatie)
        );
        avatar = stage.Add(new PlayerAvatarView { _avatarOrigin = character, _floatieOrigin = floatie });
        var tag = Stack(
            0,
            0,
            Card(Tone.Green, 230, 80, Label(out var xp, 42).Sized(170, 60).Centre(16, 4)).Centre(125),
            Icon(Icons.Experience, 104)
        );
        // Under the floatie, which is about a unit across and a third as deep, at the avatar's size.
        var seat = stage.LocalPosition + Vector3.Down * 0.16f * AvatarScale;
        return InWorld("Player", tag, order: 2)
            .With(stage, TowerModels.Perch(seat, radius: 0.55f * AvatarScale))
            .With(new LeaguesPlayerProgressView { _playerXp = xp }, out marker);
    }
}
