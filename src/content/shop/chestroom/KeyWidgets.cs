using DariVor.Content.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

/// <summary>The player's keys, each over the shadow of its place.</summary>
public static class KeyWidgets
{
    private const float RaceKeySize = 72;
    private const float RaceWidth = 280;
    private const float RaceHeight = 104;

    /// <summary>The keys are not laid out, so that they and their copies are free to move.</summary>
    public static RectNode Ring(float size, float pitch, out Image[] keys)
    {
        const int Count = ChestroomController.MaxKeys;
        RectNode[] lit = [.. Enumerable.Range(0, Count).Select(Key)];
        keys = [.. lit.Select(key => key.Require<Image>())];
        var shadows = Enumerable.Range(0, Count).Select(i => Key(i).Tinted(Color.Black.WithAlpha(0.4f)));
        return Stack(pitch * Count, size, [.. shadows, .. lit]).Named("Keys");

        RectNode Key(int i) => Icon(Icons.Key, size).Centre(x: pitch * (i - (Count - 1) / 2f));
    }

    public static RectNode MenuKeys()
    {
        const float Width = MainMenuSlots.RailWidth;
        return Stack(
                Width,
                176,
                Icon(Icons.Chest, 136).Top(),
                Surface(Skins.Pill, Width, 64, Ring(48, 46, out var keys)).Bottom()
            )
            .Named("ChestKeys")
            .With(new MenuKeysView { Keys = [.. keys.Select(key => key.Node)] });
    }

    /// <summary>The pop-up that slides in on the left, and the strip that could take its place.</summary>
    public static RectNode InRace(float top, out ChestRoomKeysPopUp popUp)
    {
        var shown = Stack(RaceWidth, RaceHeight).TopLeft(Margin - 16, top);
        // Beyond the edge: the pill goes back there by itself, and stays there, out of sight, until it is shown again.
        var away = Stack(RaceWidth, RaceHeight).TopLeft(-RaceWidth - Margin, top);
        var pill = RacePill(top, out var keys, out var burst);
        popUp = pill.View(
            new ChestRoomKeysPopUp
            {
                Transition = Transitions.SideNotice,
                keyImages = [.. keys.Select(key => key.Node)],
                inPosition = shown,
                outPosition = away,
                _particles = burst,
            }
        );
        var strip = RacePill(top, out var stripKeys, out var stripBurst).Inactive();
        return Layer("Keys", shown, away, pill, strip)
            .With(
                new ChestroomKeysPanel
                {
                    _inSocket = shown,
                    _outSocket = away,
                    _content = strip,
                    keyImages = stripKeys,
                    _particles = stripBurst,
                }
            );
    }

    private static RectNode RacePill(float top, out Image[] keys, out ParticleSystem burst) =>
        Surface(
                Skins.Pill,
                RaceWidth,
                RaceHeight,
                Ring(RaceKeySize, 78, out keys),
                UIEffects.StarBurst(Tone.Gold.Top).Magnified(0.5f).OnDemand(out burst)
            )
            .TopLeft(Margin - 16, top);
}
