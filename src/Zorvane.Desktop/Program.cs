/*
 * Hands the command line to the launcher, whose result becomes the exit code.
 */
using Zorvane.Authoring;
using Zorvane.Desktop.Hosting;

return Launcher.Run(args, GameSetup.Definition, HostEnvironment.FromProcess());
