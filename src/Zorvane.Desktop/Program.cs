using Zorvane.Desktop.Hosting;

return Launcher.Run(args, GameDefinition.Zorvane, HostEnvironment.FromProcess());
