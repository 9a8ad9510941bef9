using System.Globalization;
using System.Runtime.InteropServices;

namespace DariVor.Playtesting;

/// <summary>
/// What each frame of a ride cost: the time from its turn to its end, and the processor time of the game's thread and of the whole process, the
/// software renderer's threads included. Processor time varies less than the frame's own time on a machine busy with
/// other work, and the game's thread's shows what the renderer's threads do not.
/// </summary>
internal sealed class FrameTrace
{
    private const int ThreadClock = 3;

    private readonly List<string> rows = ["work_ms,game_thread_ms,process_ms,bytes,collections"];
    private (double Thread, double Process, long Bytes, int Collections) start;

    public void Begin() => start = (ThreadMilliseconds(), ProcessMilliseconds(), Allocated(), Collections());

    public void End(float frame)
    {
        var (thread, process, bytes, collections) = start;
        rows.Add(
            string.Join(
                ',',
                (frame * 1000).ToString("0.00", CultureInfo.InvariantCulture),
                (ThreadMilliseconds() - thread).ToString("0.00", CultureInfo.InvariantCulture),
                (ProcessMilliseconds() - process).ToString("0.00", CultureInfo.InvariantCulture),
                Allocated() - bytes,
                Collections() - collections
            )
        );
    }

    public void Clear() => rows.RemoveRange(1, rows.Count - 1);

    public void Save(string path) => File.WriteAllLines(path, rows);

    private static long Allocated() => GC.GetAllocatedBytesForCurrentThread();

    private static int Collections() => GC.CollectionCount(0);

    private static double ProcessMilliseconds() => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    /// <summary>The processor time that the calling thread has used, where the system tells it.</summary>
    public static double ThreadMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        clock_gettime(ThreadClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
