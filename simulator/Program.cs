/*
 * Runs the command line, with the report on standard output and progress on standard error.
 */
using Tolvane.Simulator;

// The returned number becomes the exit code of the process.
return SimulatorCommand.Run(args, Console.Out, Console.Error);
