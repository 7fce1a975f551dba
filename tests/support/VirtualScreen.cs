using System.Diagnostics;
using System.Globalization;

namespace Chalkline.Tests;

/// <summary>An X server of the tests' own (Xvfb), started on first use and ended with the test process.</summary>
public static class VirtualScreen
{
    private static readonly Lazy<string> Server = new(Start);

    /// <summary>The value for DISPLAY.</summary>
    public static string Display => Server.Value;

    private static string Start()
    {
        // The shell ends the server when our end of its input closes, however this process ends.
        const string Script =
            "Xvfb -displayfd 1 -screen 0 1400x1300x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        var server = Process.Start(
            new ProcessStartInfo("sh", ["-c", Script])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.StandardInput.Close();

        var number =
            server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("Xvfb did not start. Run ./test.sh, which installs it.");
        return string.Create(CultureInfo.InvariantCulture, $":{number}");
    }
}
