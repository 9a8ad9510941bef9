/*
 * Passes the command line to PlaytestCommand.Run, whose result becomes the process's exit code.
 */
using DariVor.Playtesting;

return PlaytestCommand.Run(args);
