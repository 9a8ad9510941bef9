/*
 * Parses the arguments, plays, and returns the exit code.
 */
using DariVor.Desktop;

return CommandLine.Run(args, DesktopHost.Run);
