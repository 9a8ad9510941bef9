/*
 * Builds the cards that the events page lists. Playable frames a picture, made by Chase or Herd,
 * and gives back the card along with the parts that an event's own widget view fills in.
 * Placeholder makes the smaller card that stands for events to come and brings its own widget.
 * Both kinds keep their background in a separate face, the only part handed to Grayscale.
 */
using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

/// <summary>The cards of the events page: a wide picture over a description and a play button.</summary>
public static class EventCards
{
    /// <summary>
    /// Of these 600 the rim takes 20 and the picture 400, which leaves 180 for the description and
    /// the button, 128 high and 34 from the foot.
    /// </summary>
    private const float Height = 600;
    private const float Rim = 20;
    private const float PictureWidth = ContentWidth - 2 * Rim;
    private const float PictureHeight = 400;

    private static readonly Sprite Chaser = Sprite.FromModel(
        448,
        448,
        () => Endless.Crocodile.Build(out _, out _),
        new() { Yaw = 215, Pitch = 6 }
    );

    /// <summary>
    /// Painted once. The waves start left of the picture and run on past its right and lower edges,
    /// so that their ends stay out of sight.
    /// </summary>
    private static Sprite Sunset { get; } =
        Art.Picture(
            472,
            200,
            p =>
                p.Fill(Figure.Box(0, 0, 472, 200), Color.Hex("#8a4cf0"), Color.Hex("#ffb36b"))
                    .Fill(Figure.Circle(130, 128, 58), Color.Hex("#fff3b0"), Color.Hex("#ffc14d"))
                    .Shaded("M-9 142Q30 124 70 140T150 140T230 140T310 140T390 140T480 138V210H-9Z", Tone.Blue)
                    .Shaded("M-9 168Q50 190 100 172T200 172T300 172T400 172T500 172V210H-9Z", Tone.Teal)
        );

    /// <summary>
    /// The chaser's icon, at 520, is taller than the picture; Playable's clipping cuts off what
    /// stands out.
    /// </summary>
    public static RectNode Chase() =>
        Surface(
            Sunset,
            PictureWidth,
            PictureHeight,
            Icon(Icons.Endless, 200).Centre(-212, -10),
            Icon(Chaser, 520).Centre(200, -10)
        );

    /// <summary>
    /// Half as high as wide, like the 768 by 384 banner, so that the herd is not stretched.
    /// </summary>
    public static RectNode Herd() => Surface(JurassicArt.Banner, PictureWidth, PictureWidth / 2);

    public static RectNode Playable(
        string title,
        Tone tone,
        RectNode picture,
        Sprite progressIcon,
        out EventsPageWidget.Parts parts
    )
    {
        var face = Card(tone, ContentWidth, Height, Stack(PictureWidth, PictureHeight, picture).Clipped(28).Top(Rim));
        // Title, plates, lock and button lie beside the face and not in it, so they keep their
        // colours when the face turns grey.
        var card = Stack(
            ContentWidth,
            Height,
            face,
            Label(title, 58).AtMost(490).TopLeft(48, 32),
            Plate(Icon(Icons.Clock, 60).As(out var clock), Label(out var time, 38).AtMost(270)).TopRight(36, 36),
            Plate(Icon(progressIcon, 60), Label(out var progress, 38).AtMost(270)).As(out var running).TopLeft(36, 332),
            Icon(Icons.Lock, 150).As(out var waiting).Top(150),
            Label(out var description, 38).Wrapped(580).Aligned(Alignment.Left).Pin(Alignment.BottomLeft, 330, 100),
            Button("PLAY", Tone.Green, out var play, width: 300, height: 128)
                .With(Badge().As(out var dot).Inactive())
                .BottomRight(32, 34)
        );
        // The progress plate and the lock are both built and both left active here; choosing
        // between them is up to whoever holds these parts.
        parts = new()
        {
            Notification = dot,
            PlayButton = play,
            ClockIcon = clock,
            CountDown = time,
            Description = description,
            Progress = progress,
            PreviewEnabled = running,
            PreviewDisabled = waiting,
            Grayscale = card.Add(new Grayscale { roots = [face] }),
        };
        return card.Named(title);
    }

    public static FakeEventsPageWidget Placeholder()
    {
        var face = Card(Tone.Blue, ContentWidth, 260, Icon(Icons.Gift, 180).Left(56, 6));
        var card = Stack(ContentWidth, 260, face, Label("EVENTS_MORE", 56).AtMost(660).Centre(110, 6));
        return card.Add(new FakeEventsPageWidget { Grayscale = card.Add(new Grayscale { roots = [face] }) });
    }

    /// <summary>
    /// Sets a height and side padding but no width; the labels passed in limit their own.
    /// </summary>
    private static RectNode Plate(params RectNode[] content) => Row(10, content).Padded(22, 0).Tall(72).On(Skins.Pill);
}
