/*
 * Runs the command line with the program's arguments; its result becomes the process's exit code.
 */
using Homeground.Desktop;

return CommandLine.Run(args, App.Play, Console.Error);
