/*
 * Passes the arguments and the game's entry point on, and returns the exit code.
 */
using Morvane.Desktop;

return CommandLine.Run(args, DesktopHost.Play);
