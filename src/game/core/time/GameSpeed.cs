namespace DariVor.Core;

/// <summary>
/// The one writer of the engine's time scale. Whatever wants the game slower, faster or still asks here, and ends its
/// request when it is done, so that requests may overlap and end in any order:
/// <list type="bullet">
/// <item>while anything pauses the game (an advert, a lost connection), game time stands still;</item>
/// <item>otherwise it runs at the chosen speed (1, or what the developer tools set), times the factor of each hurry that
/// runs (a pack's fast deal), so a fast deal hurries whatever speed was chosen.</item>
/// </list>
/// </summary>
public static class GameSpeed
{
    private static List<Request> Requests => field ??= [];

    /// <summary>The speed that the game runs at when nothing pauses or hurries it.</summary>
    public static float Chosen
    {
        get;
        set
        {
            field = MathF.Max(value, 0f);
            Apply();
        }
    } = 1f;

    /// <summary>Stops game time until the request ends.</summary>
    public static Request Pause() => Ask(0f);

    /// <summary>Runs game time this many times faster until the request ends.</summary>
    public static Request Hurry(float factor) => Ask(factor);

    private static Request Ask(float factor)
    {
        var request = new Request(factor);
        Requests.Add(request);
        Apply();
        return request;
    }

    private static void Apply() => Time.Scale = Requests.Aggregate(Chosen, (speed, request) => speed * request.Factor);

    /// <summary>A wish for another speed, in force until it is ended.</summary>
    public sealed class Request(float factor)
    {
        internal float Factor => factor;

        /// <summary>Gives the game back the speed that the other requests ask for; a second call does nothing.</summary>
        public void End()
        {
            if (Requests.Remove(this))
                Apply();
        }
    }
}
