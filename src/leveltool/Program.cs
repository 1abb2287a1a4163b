// Hands arguments and console streams to the tool, whose result becomes the exit code.
return Quirkvat.LevelTool.Tool.Run(args, Console.Out, Console.Error);
