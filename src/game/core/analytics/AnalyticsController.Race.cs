/*
 * Reports moments within a run: the start boost, shark mode, revives, and the start and end of
 * endless mode. The start boost and endless events go out with the default context, shark mode and
 * the use of a gem revive with their own keys alone, and the other revive events with just a name.
 * EndlessGameEnd reads its figures from the live managers and the racer, so it must be called
 * while they still hold the finished run.
 */
namespace DariVor.Core;

public static partial class AnalyticsController
{
    public static void TrackStartBoost(bool isSuccessful) =>
        TrackWithDefaultContext(StartBoostTouch, new() { ["is_successful"] = isSuccessful });

    public static void SharkModeFinished(float startTime, int kills) =>
        Track("shark_mode_triggered", new() { ["shark_mode_triggered_times"] = startTime, ["kills_shark"] = kills });

    /// <summary>
    /// Sends only the name, which leaves the event type and the providers to Palvex's defaults
    /// instead of passing Providers.
    /// </summary>
    public static void TrackGemReviveShown() => Palvex.TrackCustomEvent(GemReviveShown);

    public static void TrackGemReviveUsed(int totalReviveCount, int gemReviveCount, int gemCost) =>
        Track(
            GemReviveUsed,
            new()
            {
                ["total_revive_count"] = totalReviveCount,
                ["gem_revive_count"] = gemReviveCount,
                ["gem_cost"] = gemCost,
            }
        );

    public static void EndlessGameStart() =>
        TrackWithDefaultContext(EndlessModeStart, new() { ["bestscore"] = EndlessModeManager.Instance.BestScore });

    public static void EndlessGameEnd() =>
        TrackWithDefaultContext(
            EndlessModeEnd,
            new()
            {
                ["score"] = EndlessModeManager.Instance.CurrentScore,
                ["bestscore"] = EndlessModeManager.Instance.BestScore,
                ["kills"] = Racer.KilledAmount,
                ["total_revive_used"] = Racer.ReviveCount,
                ["gem_revive_used"] = GemReviveManager.Instance.NumberOfGemReviveUsed,
                ["free_revive_used"] = FreeReviveManager.Instance.NumberOfFreeReviveUsed,
                ["coin_collected"] = Racer.CoinsCollected,
                ["gem_collected"] = Racer.GemsCollected,
            }
        );

    public static void TrackFreeReviveShown() => Palvex.TrackCustomEvent(FreeReviveShown);

    public static void TrackFreeReviveUsed() => Palvex.TrackCustomEvent(FreeReviveUsed);
}
