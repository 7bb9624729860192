/*
 * Passes the arguments and the console's writers, set to UTF-8, to ImportCommand and exits with
 * its code.
 */
using System.Text;
using Zindora.Tools.Tables;

Console.OutputEncoding = Encoding.UTF8;
return ImportCommand.Run(args, Console.Out, Console.Error);
