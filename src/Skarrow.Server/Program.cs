/*
 * Passes the arguments and console writers to ServerCommands, whose result becomes the exit code.
 */
using Skarrow.Server;

return ServerCommands.Run(args, Console.Out, Console.Error);
