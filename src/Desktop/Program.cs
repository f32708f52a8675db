return Desktop.CommandLine.Commands.Run(args);
