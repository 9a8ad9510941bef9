/*
 * Carries the choices made on the command line to DesktopHost.
 */
namespace DariVor.Desktop;

public sealed record DesktopOptions(string DataFolder, string Cohort, bool IsDeveloper, bool TracePointer);
