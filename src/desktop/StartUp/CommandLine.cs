/*
 * Turns the arguments into LaunchOptions and hands them to the given play function, whose result
 * becomes the exit code. Mistakes in the arguments never reach that function: the first one is
 * printed and the exit code is 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Chalkline.Desktop;

/// <summary>What the player asked for on the command line; null for what they left to the game.</summary>
public sealed record LaunchOptions(string? DataFolder = null, (int Width, int Height)? Size = null);

internal static class CommandLine
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;
    private const int UsageError = 2;

    /// <summary>Plays with the options, or answers --help, --version or a mistake. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = "Where the save and the settings are kept (default: your own data folder).",
            HelpName = "DIR",
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size (default: 540x960, less on a smaller display).",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Chalkline: draw a runner's route, lift, and watch the play unfold.")
        {
            dataFolder,
            size,
        };
        // An option that was not given arrives as null.
        command.SetAction(given => play(new LaunchOptions(given.GetValue(dataFolder), given.GetValue(size))));

        // Without a replacer, an argument that starts with @ is taken as it stands and not as the
        // name of a file with more arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The library's own exception handler and its handling of termination signals are switched
        // off, so an exception that play lets through reaches the caller of Run.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(
                new InvocationConfiguration
                {
                    EnableDefaultExceptionHandler = false,
                    ProcessTerminationTimeout = null,
                }
            );

        StandardError.Complain($"{parsed.Errors[0].Message} Run with --help to see the options.");
        return UsageError;
    }

    /// <summary>
    /// Takes exactly two sides: 540x960 gives (540, 960), while 540 and 540x960x2 are mistakes.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (
            text.Split('x', 'X') is [var width, var height]
            && ParseSide(width) is { } w
            && ParseSide(height) is { } h
        )
            return (w, h);

        // The error recorded here is what stops Run from playing. The null alone would look like
        // an option that was not given.
        argument.AddError(
            $"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960, not '{text}'."
        );
        return null;
    }

    /// <summary>
    /// Only plain digits pass, so +540 and a number with a space are refused. So are 99, which is
    /// below the range, and a number too large for an int.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
