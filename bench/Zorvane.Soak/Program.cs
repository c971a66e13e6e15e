using Zorvane.Soak;

// Plays whole campaigns with random presses, one seed per child process, and reports stalls and errors.
return await SoakCommand.RunAsync(args);
