using System.Diagnostics;

namespace Chalkline.Tests;

/// <summary>An X server of the tests' own (Xvfb), started on first use and ended with the test process.</summary>
public static class VirtualScreen
{
    private static readonly Lazy<string> Server = new(Start);

    /// <summary>The value for DISPLAY. The screen has a window manager (Openbox).</summary>
    public static string Display => Server.Value;

    private static string Start()
    {
        var number = StartAndReadLine("Xvfb -displayfd 1 -screen 0 1400x1300x24 -nolisten tcp -noreset");
        StartAndReadLine(
            $"DISPLAY=:{number} openbox --sm-disable --config-file /etc/xdg/openbox/rc.xml --startup 'echo ready'"
        );
        return $":{number}";
    }

    private static string StartAndReadLine(string command)
    {
        // The shell ends the program when our end of its input closes, however this process ends.
        var script = $"{command} 2>/dev/null & exec >&-; read _; kill $!";
        var shell = Process.Start(
            new ProcessStartInfo("sh", ["-c", script])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => shell.StandardInput.Close();
        return shell.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"This did not start; ./test.sh installs it: {command}");
    }
}
