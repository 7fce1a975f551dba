using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Chalkline.Tests;

/// <summary>An X server of the tests' own (Xvfb), started on first use and ended with the test process.</summary>
public static partial class VirtualScreen
{
    private static readonly Lazy<string> Server = new(Start);

    /// <summary>The value for DISPLAY. The screen has a window manager (Openbox).</summary>
    /// <exception cref="InvalidOperationException">The screen can't start here; the message says what to install.</exception>
    public static string Display => Server.Value;

    /// <summary>Starts a program on the display that its environment names, or else on the virtual screen.</summary>
    /// <exception cref="InvalidOperationException">The program, or the screen, is missing; the message says what to install.</exception>
    public static Process Start(ProcessStartInfo start)
    {
        if (!start.Environment.ContainsKey("DISPLAY"))
            start.Environment["DISPLAY"] = Display;
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception) when (!IsInstalled(start.FileName))
        {
            throw new InvalidOperationException($"{start.FileName} is not installed. {InstallHint}");
        }
    }

    /// <summary>Starts a program as <see cref="Start(ProcessStartInfo)"/> does, and gives what it said once it ended.</summary>
    /// <param name="patience">How long it may run before it is killed.</param>
    public static (int ExitCode, string Output, string Errors) Run(ProcessStartInfo start, TimeSpan patience)
    {
        using var program = Start(start);
        var (output, errors) = (
            program.StandardOutput.ReadToEndAsync(),
            program.StandardError.ReadToEndAsync()
        );
        if (!program.WaitForExit(patience))
            program.Kill();
        program.WaitForExit();
        return (program.ExitCode, output.Result, errors.Result);
    }

    private static string Start()
    {
        var (server, number) = StartAndReadLine(
            "Xvfb",
            "-displayfd 1 -screen 0 1400x1300x24 -nolisten tcp -noreset"
        );
        try
        {
            StartAndReadLine(
                "openbox",
                "--sm-disable --config-file /etc/xdg/openbox/rc.xml --startup 'echo ready'",
                $"DISPLAY=:{number}"
            );
        }
        catch
        {
            server.StandardInput.Close();
            throw;
        }
        return $":{number}";
    }

    /// <summary>Starts a program in the background of a shell, and gives the shell and the program's first line.</summary>
    private static (Process Shell, string Line) StartAndReadLine(
        string program,
        string arguments,
        string environment = ""
    )
    {
        // The shell ends the program when our end of its input closes, however this process ends. Where the program
        // has ended already, the shell tells its exit status.
        var script =
            $"{environment} {program} {arguments} & exec >&-; read _; kill $! 2>/dev/null || {{ wait $!; echo \"exit status $?\" >&2; }}";
        var shell = Process.Start(
            new ProcessStartInfo("sh", ["-c", script])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var said = new ConcurrentQueue<string>();
        shell.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        shell.BeginErrorReadLine();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => shell.StandardInput.Close();
        if (shell.StandardOutput.ReadLine() is { } line)
            return (shell, line);

        shell.StandardInput.Close();
        shell.WaitForExit();
        var why = IsInstalled(program)
            ? $"did not start: {string.Join("; ", said.Where(text => text.Length > 0))}"
            : "is not installed";
        throw new InvalidOperationException($"{program} {why}. {InstallHint}");
    }

    private static bool IsInstalled(string program) =>
        Path.IsPathRooted(program)
            ? File.Exists(program)
            : (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
                .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>How to install what the tests on the screen need, from the lists that ./test.sh installs.</summary>
    private static string InstallHint =>
        field ??=
            "The tests on the virtual screen need it. As root, this installs what they need: apt-get update && "
            + "apt-get install -y --no-install-recommends "
            + string.Join(
                ' ',
                PackageList()
                    .Matches(File.ReadAllText(Repository.PathOf("tools/setup.sh")))
                    .Select(list => list.Groups[1].Value)
            );

    [GeneratedRegex(@"^(?:game|test)_packages=\((.*)\)$", RegexOptions.Multiline)]
    private static partial Regex PackageList();
}
