// First, while the process has few threads: the heap's arenas are bounded only from here on.
Desktop.Window.NativeHeap.ShareArenas();
return Desktop.CommandLine.Commands.Run(args);
