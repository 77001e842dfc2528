/*
 * Hands the arguments to Commands and returns its exit code.
 */
using Tessarine.Server.Operations;

return await new Commands(Console.Out, Console.Error).RunAsync(args);
