using DariVor.Engine.UI;

namespace DariVor.Common.Animation;

/// <summary>Bursts icons of a currency out of where it was earned, and flies them to its counter.</summary>
public sealed class CurrencyParticlesAnimator : SingletonMB<CurrencyParticlesAnimator>
{
    public const int MinCount = 10;
    public const int MaxCount = 100;

    private const int QuantityForMaxCount = 5000;
    private const int CreatedPerFrame = 10;
    private const int PulseEvery = 10;

    // While they gather over the button they were earned with, the icons are faint, so that its words and price stay
    // readable through them; they come to full strength as they leave for the counter. Out of a prize's own tile they
    // are whole from the start, or the prize would read as greyed, still locked.
    private const float GatheringAlpha = 0.35f;

    private readonly Image[] particlesPool = new Image[MaxCount];
    private readonly Node?[] destinations = new Node?[MaxCount];
    private bool isInitialized;

    public required Template<Image> ParticleTemplate { get; init; }

    public static int NormalizeCount(int count) =>
        count < MinCount
            ? count
            : Maths.RoundToInt(
                Maths.Lerp(MinCount, MaxCount, (count - MinCount) / (float)(QuantityForMaxCount - MinCount))
            );

    public static Vector3 GetOriginPosition(Node origin) =>
        IsInTheWorld(origin) && (origin.GetInParents<Canvas>()!.Root.WorldCamera ?? Camera.Main) is { } camera
            ? camera.WorldToScreenPoint(origin.Position) with
            {
                Z = 0,
            }
            : origin.Position;

    private static bool IsInTheWorld(Node origin) => origin.GetInParents<Canvas>()?.Root is { WorldSpace: true };

    public static Image? GetFromPool(Image[] pool) => Array.Find(pool, particle => !particle.Node.ActiveSelf);

    public static void ReturnToPool(Image particle) => particle.Node.SetActive(false);

    public void OnCurrencyBalanceChanged(CurrencyType currencyType, int quantity, Node? origin)
    {
        if (quantity > 0 && origin.Exists())
            Play(currencyType, quantity, origin);
    }

    public void Play(CurrencyType currencyType, int quantity, Node? origin)
    {
        if (!isInitialized || !origin.Exists())
            Log.Warning("CurrencyParticlesAnimator is not initialized or origin is null");
        else if (
            CurrencyManager.Instance.GetView(currencyType) is { } view
            && CurrencyHUD.Instance.GetIconTransform(currencyType) is { } icon
        )
            // Experience is never a prize of its own but is earned for what its origin shows, a medal, a title or a
            // card, which a swarm of stars would hide, even faint ones: so it comes out at the origin's edge.
            Fly(
                view.Icon,
                NormalizeCount(quantity),
                origin,
                icon,
                IsOnAButton(origin),
                isClear: currencyType == CurrencyType.XP
            );
    }

    public void Play(Sprite icon, int count, Node origin, Node destination) =>
        Fly(icon, count, origin, destination, IsOnAButton(origin), isClear: false);

    private static bool IsOnAButton(Node origin) => origin.GetInParents<Button>() is not null;

    /// <param name="isClear">Whether the icons keep off their origin, as far as its place on the screen is known.</param>
    private void Fly(Sprite icon, int count, Node origin, Node destination, bool isFaint, bool isClear)
    {
        var gathering = isFaint ? GatheringAlpha : 1;
        var clearOf = isClear && origin is RectNode rect && !IsInTheWorld(origin) ? rect.ScreenRect : (Rect?)null;
        var turn = Rng.Cosmetic.Value;
        for (var i = 0; isInitialized && i < count && GetFromPool(particlesPool) is { } particle; i++)
        {
            particle.Sprite = icon;
            destinations[Array.IndexOf(particlesPool, particle)] = destination;
            var flight = CurrencyIconFlight.Launch(
                particle,
                (i, count, turn),
                GetOriginPosition(origin),
                destination.Position,
                gathering,
                clearOf
            );
            if (i % PulseEvery == 0 || i == count - 1)
                CurrencyIconFlight.AppendPulse(flight, particle.Node);
            flight.OnComplete(() => ReturnToPool(particle));
        }
    }

    protected override void OnFirstFrame()
    {
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
        StartRoutine(CreatePool());
    }

    /// <summary>Icons bound for a counter that has been hidden, as when a screen without the currency bar opens, go.</summary>
    protected override void OnFrame()
    {
        for (var i = 0; isInitialized && i < particlesPool.Length; i++)
        {
            var particle = particlesPool[i];
            if (particle.Node.ActiveSelf && destinations[i] is { } destination && !IsShown(destination))
            {
                particle.Node.KillTweens();
                ReturnToPool(particle);
            }
        }
    }

    private static bool IsShown(Node destination) =>
        destination.Exists()
        && destination.ActiveInHierarchy
        && destination.GetInParents<Canvas>() is not { Enabled: false };

    private IEnumerator<Wait> CreatePool()
    {
        for (var i = 0; i < particlesPool.Length; i++)
        {
            particlesPool[i] = ParticleTemplate.Instantiate(Node);
            particlesPool[i].RaycastTarget = false;
            ReturnToPool(particlesPool[i]);
            if (i % CreatedPerFrame == 0)
                yield return Wait.NextFrame;
        }
        isInitialized = true;
    }
}
