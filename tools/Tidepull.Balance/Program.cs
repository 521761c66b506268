/*
 * Runs BalanceTool on the console; its result becomes the exit code.
 */
using Tidepull.Balance;

return BalanceTool.Run(args, Console.Out, Console.Error, interactive: !Console.IsErrorRedirected);
