/*
 * Passes the arguments and the game's start function to CommandLine.Run, whose result becomes the
 * exit code.
 */
using Tolvane.Desktop;

return CommandLine.Run(args, Launcher.Play);
