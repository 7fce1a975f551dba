/*
 * Picks the bench by the arguments and exits with 0, or with 2 and a usage line when they match
 * none.
 */
using Chalkline.Bench;

switch (args)
{
    case [LaunchBench.BareWindowArgument]:
        LaunchBench.ShowBareWindow();
        break;
    case ["launch"]:
        LaunchBench.Run();
        break;
    case ["play", .. var level]:
        PlayBench.Run(level.FirstOrDefault());
        break;
    default:
        Console.Error.WriteLine("Usage: bench/run.sh [launch | play [LEVEL]]");
        return 2;
}
return 0;
