/*
 * Supplies the made-up player names for opponents as one fixed, ordered list. The names stand in a
 * single constant text parted by spaces and line breaks, and All cuts that text into entries once,
 * when the class is initialised, so later reads get the same list. Positions count from zero
 * across the lines: SplashKid is 0, CaptainDrip 9, and ZippyZoe, which opens the second line, 10.
 * Nothing here looks for repeats, so a name entered twice takes two positions.
 */
namespace DariVor.Content.Opponents;

public static class Pseudonyms
{
    // Saved rivals refer to a name by its position: append only.
    private const string Names = """
        SplashKid TubeRider WaveHopper MangoMia SoggySocks DuckyDan LagoonLuna TurboTaco Noodle99 CaptainDrip
        ZippyZoe PuddleJumper CocoNutty SlipperySam BubbleBee KiwiKai SunnySide RapidRita FloatyPants MistyMo
        SirSplash PapayaPete JellyJo SaltyPickle TidalTom PeachyKeen WetNoodle OtterOllie LimeLily BellyFlop
        CoralCleo DizzyDex FoamyFinn SandyToes GuppyGus RipplePip BreezyBea SpeedyClam MelonMax LoopyLou PoolShark7
        WobblyWill SeaCracker TikiTina DrizzleDee SnorkelSid FizzyIzzy CrabbyCarl MintyMilo WhirlyWren BananaRaft
        SplishSplosh NachoWave PenguinPaz GlideyGia ToastyTed ShellyShay HydroHugo PlumPudding ZoomZoomZed LazyRiver
        KelpKing PoppyPond RocketRaf SudsySue TangoTao WaffleWade MarinaMae CannonBill DewDrop SquidKid8 BlueberryBo
        JetsamJill FlotsamPhil NimbleNia OceanOtis PebblePia QuickQuinn RainyRoo SwishSol TropicTess UrchinUma
        VortexVic WillowWave XtraSoggy YoyoYara ZestyZak AquaAri BuoyBoy CascadeCam DivingDot EddyEel FlipperFay
        GeyserGil HarborHal IslandIvy JollyJun KoiKiko LilyPadLeo MonsoonMo NeptuneNed OysterOz PaddlePat QuackQueen
        ReefRemy SurfySeb TorrentTia UpstreamUli VelvetVal WadingWes amara_s bruno.b chiara07 dmitri_x elif.su
        farid22 greta_go hana.k ines_wins joao10 kenji.t lucia_mar mateo77 nadia.n omar_zip priya.p rafa_09
        sofia.sol tariq5 uma_uma viktor.v wanjiru ximena_x yusuf11 zofia.z aiko_chan bilal88 carmen.c dara_d emeka01
        freya.f gustavo_g hyejin imani.i jonas_j kalani leila.l minh_m noor33 oskar.o paloma_p quentin4 rania.r
        sven_s thandi ugo.u vera_v wei.w yara_y zain21 MrPuddles MissMarina DocDrizzle AuntieAqua UncleTube
        LadyLagoon BaronBubbles ChiefChurro ProfPlunge MajorMist NoTowel404 JustFloating OopsIFell WaitForMe
        CatchMe2 NoBrakes FullSend99 OneMoreGo AlmostFirst LastMinute TooSoaked StillDry HoldMyTowel MindTheGap
        SlideOrNap WhereIsPool LostMyHat ForgotToSteer BumpMagnet ComingThru TinyTsunami BigDipper77 MegaMinnow
        UltraOtter SuperSoggy HyperHeron MicroMarlin GigaGuppy NanoNarwhal TurboTurtle PinkPelican BlueBadger
        GoldGecko GreenGoose RedRay VioletVole TealToucan AmberAxolotl SilverSeal CopperCrab HappyHippo GrumpyGull
        SleepySloth SneakySnail CheekyChimp BraveBeaver CleverCarp DaringDodo EagerEgret FancyFrog GiddyGoat
        HastyHare IcyIbis JazzyJay KeenKoala LuckyLlama MerryMoose NiftyNewt OddOrca PerkyPuffin QuirkyQuail
        RowdyRhino SassySwan TidyTapir UpbeatUrchin VividViper WackyWalrus YappyYak ZanyZebra BouncyBison LemonDrop5
        CherryPop GuavaGuy LycheeLu FigJam DateShake OliveOyster BerryBlast CitrusCid MelonBall PretzelPro
        DonutDiver CookieCruise MuffinMan3 SushiSurfer RamenRacer DumplingDash BagelBoost TofuTorpedo PestoPronto
        SorbetSky GelatoGio SlushieSal IceLollyPal SundaeSue SmoothieSy MochiMochi ChurroChamp FalafelFly
        CrepeEscape StormyNight SolarFlare9 MoonTide CometTail StarDiver NovaSplash CloudNine9 ThunderTub RainbowRun
        FrostyFin DriftKing31 SwerveQueen LoopLord AirTimeAl ShortcutSho RimRunner PoolPilot GlideGuru BoostBuddy
        FinishFiend Slider001 Rookie_Ro Champ2B Tuber_42 Splashy_x WhooshWu Kerplunk Sploosh64 Wheeeee GlugGlug
        """;

    /// <summary>
    /// A line break parts two names just as a space does, so the lines may be wrapped anew as long
    /// as the order of the names stays. The carriage return is listed because a raw string takes
    /// its line breaks from the source as saved: with Windows endings, CaptainDrip would otherwise
    /// keep one at its end. Empty pieces are dropped and use up no position. A name must hold no
    /// space: "Belly Flop" would become two entries and push the later names up by one.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        Names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
