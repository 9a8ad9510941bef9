using DariVor.Features.SkinShop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The parts that show a cup's progress, for any screen.</summary>
public static class CupWidgets
{
    public const float HudWidth = 520;
    public const float HudHeight = 176;

    /// <summary>
    /// The largest scale at which the card, popped by a growth, keeps between the screen's margins at its widest:
    /// whether it swells about its middle, standing in the middle of the screen, or about a corner set on a margin.
    /// </summary>
    public static float ScaleToPop(float growth) => ContentWidth / (HudWidth * (1 + growth));

    private const float DotSize = 60;

    private static readonly Template<Node> Dot = new(() =>
        Stack(
            DotSize,
            DotSize,
            Bead(Tone.Grey, DotSize - 12),
            Bead(Tone.Gold, DotSize, Icons.Play),
            Bead(Tone.Green, DotSize, Icons.Tick),
            Bead(Tone.Red, DotSize, Icons.Close)
        )
    );

    public static RectNode CupHud(out CupHUD hud) =>
        Card(
                Tone.Navy,
                HudWidth,
                HudHeight,
                Label(out var name, 50).Sized(HudWidth - 64, 64).Top(14),
                Layer("Active", Dots(out var dots).Centre(-52, -32), Reward(96).As(out var reward)).As(out var active),
                Row(12, Icon(Icons.Trophy, 72), Label("CUP_COMPLETED", 46).AtMost(380).Tinted(Tone.Green.Top))
                    .Centre(y: -32)
                    .As(out var completed)
            )
            .Named("CupHud")
            .With(
                new CupHUD
                {
                    _cupName = name,
                    _activeState = active,
                    _completedState = completed,
                    _progressView = dots,
                    _reward = reward,
                },
                out hud
            );

    public static RectNode Dots(out CupProgressView view) =>
        Row(24).With(new CupProgressView { _dotTemplate = Dot }, out view);

    /// <summary>The pack that a cup pays. Its view pins it near the last dot; the picture stands clear of that point.</summary>
    public static RectNode Reward(float size)
    {
        var classic = Picture(Icons.CardPack);
        var rarity = Picture(Icons.Pack(Tone.Gold)).Inactive();
        return Stack(0, 0, classic, rarity)
            .With(new SkinShopCardPackABReplacer { ObjectsToHide = [classic], ObjectsToShow = [rarity] });

        RectNode Picture(Sprite pack) => Icon(pack, size).Centre(x: size * 0.6f, y: -8).Tilted(-8);
    }

    private static RectNode Bead(Tone tone, float size, Sprite? mark = null) =>
        Surface(
            Skins.RoundButton(tone),
            size,
            size * 1.07f,
            mark is null ? [] : [Icon(mark, size * 0.56f).Centre(y: 2)]
        );
}
