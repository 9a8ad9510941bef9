/*
 * Checks how overlapping requests combine into one Time.Scale: a pause in force gives 0, otherwise
 * the chosen speed is multiplied by the hurry. The first test drives GameSpeed directly, and the
 * next two reach it through adverts, pack opening and the connection gate, with OpenAndHurry and
 * ShowAdvert bringing a booted game to the needed state. The last test scans the compiled game
 * code with Calls, so a second writer of the scale makes it fail.
 */
using System.Globalization;
using System.Reflection;
using DariVor.Content;
using DariVor.Features.Shop;

namespace DariVor.Tests;

public sealed class GameSpeedTests
{
    private const float FastDeal = 4f;

    // Steps: A(dvert) and N(o network) pause, D(eal) hurries by four, "=x" chooses a speed; "+" begins, "-" ends.
    [Theory]
    [InlineData("D+ A+ A- D-", "4 0 4 1")]
    [InlineData("D+ A+ D- A-", "4 0 0 1")]
    [InlineData("A+ D+ A- D-", "0 0 4 1")]
    [InlineData("A+ N+ A- N-", "0 0 0 1")]
    [InlineData("A+ A- A-", "0 1 1")]
    [InlineData("=0.5 D+ =1 D- =0", "0.5 2 4 1 0")]
    [InlineData("=2 N+ D+ N- =1 D-", "2 0 0 8 4 1")]
    public void Requests_that_overlap_leave_the_speed_of_those_still_in_force(string steps, string speeds)
    {
        using var game = Launch.Empty();
        // Requests are kept by letter, so an end reaches the very object its begin returned. In
        // "A+ A- A-" the same request is ended twice, and the second end must change nothing.
        Dictionary<char, GameSpeed.Request> held = [];
        List<float> seen = [];
        foreach (var step in steps.Split(' '))
        {
            if (step[0] == '=')
                GameSpeed.Chosen = float.Parse(step[1..], CultureInfo.InvariantCulture);
            else if (step[1] == '+')
                held[step[0]] = step[0] == 'D' ? GameSpeed.Hurry(FastDeal) : GameSpeed.Pause();
            else
                held[step[0]].End();
            // In the last case the scale is 2 x 4 = 8 once the network pause ends, then 1 x 4 = 4
            // when the choice drops to 1 during the deal.
            seen.Add(Time.Scale);
        }
        Assert.Equal(speeds, string.Join(' ', seen.Select(speed => speed.ToString(CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void An_advert_during_a_fast_deal_stops_it_and_gives_it_back_and_the_deal_ends_at_normal_speed()
    {
        using var game = Launch.Booted();
        var hurried = OpenAndHurry(game);

        ShowAdvert(game);
        Assert.Equal(0f, Time.Scale);
        AdvertPlayer.Instance.Close();
        game.SeeAdvertLeave();
        Assert.Equal(hurried, Time.Scale);
        game.WaitUntil(game.MayLeavePack, seconds: 60);
        Assert.Equal(1f, Time.Scale);

        // A deal that is cut short by leaving, while an advert plays, leaves the game still until the advert ends.
        game.ClickThroughPack();
        OpenAndHurry(game);
        ShowAdvert(game);
        // Leaving the pack ends its hurry while the advert's pause still holds, so the speed after
        // the advert is 1 and not the hurried one.
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        Assert.Equal(0f, Time.Scale);
        AdvertPlayer.Instance.Close();
        game.SeeAdvertLeave();
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData("advert offline online closed", "0 0 0 1")]
    [InlineData("offline advert closed online", "0 0 0 1")]
    public void A_lost_connection_and_an_advert_each_end_only_their_own_pause(string steps, string speeds)
    {
        using var game = Launch.Booted();
        var gate = ConnectivityGate.Instance;
        List<float> seen = [];
        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "advert" => () => ShowAdvert(game),
                "closed" => () =>
                {
                    AdvertPlayer.Instance.Close();
                    game.SeeAdvertLeave();
                },
                _ => () => gate.SetOnline(step == "online"),
            };
            act();
            seen.Add(Time.Scale);
        }
        Assert.Equal(speeds, string.Join(' ', seen.Select(speed => speed.ToString(CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void Nothing_in_the_game_but_its_owner_writes_the_time_scale()
    {
        var setter = typeof(Time).GetProperty(nameof(Time.Scale))!.SetMethod!;
        // The DeclaringType check keeps an inherited method from being reported again under each
        // derived type.
        var writers = GameComposition
            .Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetMethods(Everything)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Everything))
                    .Where(method => method.DeclaringType == type && Calls(method, setter))
                    .Select(method => $"{type.FullName}.{method.Name}")
            );
        // Exactly one name is expected, so a scan that finds no writer at all fails too.
        Assert.Equal([$"{typeof(GameSpeed).FullName}.Apply"], writers.Distinct());
    }

    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Whether a method's body calls another: a call instruction followed by a token that names it.</summary>
    private static bool Calls(MethodBase method, MethodInfo callee)
    {
        // Abstract and external methods have no body; they count as empty and give false.
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // A call takes five bytes, the opcode and a four-byte token, so the last start tried is
        // Length - 5.
        for (var i = 0; i + 4 < body.Length; i++)
        {
            if (body[i] != 0x28)
                continue;
            // The scan steps byte by byte without decoding instructions, so a 0x28 may belong to
            // an operand. The four bytes after it then need not be a valid token; ResolveMethod
            // answers that with an ArgumentException, and the scan goes on.
            try
            {
                if (method.Module.ResolveMethod(BitConverter.ToInt32(body, i + 1)) == callee)
                    return true;
            }
            catch (ArgumentException) { }
        }
        return false;
    }

    private static float OpenAndHurry(Playtest game)
    {
        // The classic screen is the one that deals fast, whatever the cohort's switch would choose.
        UIManager
            .Instance.OpenScreen<CardPackOpeningScreen>()!
            .StartCardPackSequence(new CardPack(CardPack.Small, 5), wayOn: null);
        var screen = (CardPackOpeningScreen)game.WaitForPack();
        // The tap is repeated at each check until the scale rises above 1, because a single tap
        // may come before the deal can be hurried.
        game.WaitUntil(
            () =>
            {
                game.TapAt(new(60, 60));
                return Time.Scale > 1f;
            },
            seconds: 10
        );
        Assert.Equal(screen.speedFactor, Time.Scale);
        return Time.Scale;
    }

    /// <summary>Shows an advert, and waits while the game plays on beneath it until it is covered.</summary>
    private static void ShowAdvert(Playtest game)
    {
        AdsController.ShowInterstitial(null, ignoreConditions: true, "test", InterstitialCategory.Success);
        game.WaitUntil(() => AdvertPlayer.Instance.Elapsed >= AdvertPlayer.Instance.StillAfter);
    }
}
