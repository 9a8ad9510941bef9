using DariVor.Content.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>What both opening screens are made of.</summary>
public static class PackStage
{
    public const float OfferBottom = 312;

    private const float PictureSize = 1480;
    private const float PlaceY = -610;
    private const float PlaceScale = 0.58f;

    /// <summary>A dark hall, so that whatever comes out of the pack shines.</summary>
    public static RectNode Hall() =>
        Layer(
            nameof(Hall),
            Backdrop(Tone.Navy),
            Glow(1700, Tone.Violet.Bottom.WithAlpha(0.75f)).Centre(y: -260),
            UIEffects.Sparkles(1300, 2400).Magnified(0.5f).Scaled(0.75f)
        );

    public static RectNode Picture() =>
        Stack(PictureSize, PictureSize).Named(nameof(Picture)).With(new RawImage { Texture = Projection.Picture });

    public static RectNode Counter(out Label count) =>
        Surface(Skins.Burst(Tone.Pink), 320, 320, Label(out count, 150)).Named(nameof(Counter)).Centre(350, -290);

    /// <summary>Where the pack stands while the cards come out.</summary>
    public static RectNode PackPlace() => Spot(PlaceY, PlaceScale);

    /// <summary>The pack's opening when it stands in its place.</summary>
    public static RectNode Mouth(float scale) => Spot(PlaceY + 240, scale);

    /// <summary>A place and a size for something to fly to.</summary>
    public static RectNode Spot(float y, float scale) => Stack(0, 0).Named(nameof(Spot)).Centre(y: y).Scaled(scale);

    public static RectNode ContinueButton(out Button button) =>
        Button("CONTINUE", Tone.Green, out button, width: 520).Arriving();

    /// <summary>Hidden at first; it springs up whenever it is shown.</summary>
    public static RectNode Arriving(this RectNode button) => button.With(new SpringIn()).Inactive();

    private sealed class SpringIn : Component
    {
        protected override void OnEnabled() => Node.TweenScale(1, 0.3f).From(new Vector3(0.3f)).SetEase(Ease.OutBack);
    }
}
