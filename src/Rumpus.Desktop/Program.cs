/*
 * Hands the arguments to the command line and returns its exit code.
 */
using Rumpus.Desktop;

return CommandLine.Create().Parse(args).Invoke();
