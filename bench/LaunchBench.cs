/*
 * Compares the game's launch time and peak memory with those of a process that does little more
 * than open a window. Run starts the two in turn, several times, and prints medians. The bare
 * window is this same program started again with BareWindowArgument, which leads to
 * ShowBareWindow; its memory comes back through standard output. The game is watched through
 * standard error and killed once it reports LevelStarted 1.
 */
using System.Diagnostics;
using System.Globalization;
using Chalkline.Desktop;
using Silk.NET.OpenGL;

namespace Chalkline.Bench;

/// <summary>Launches the game and a bare window by turns.</summary>
internal static class LaunchBench
{
    public const string BareWindowArgument = "bare-window";

    private const int Launches = 9;

    /// <summary>Opens an SDL window, draws one triangle with OpenGL, prints its peak memory and exits.</summary>
    public static void ShowBareWindow()
    {
        using var window = new GameWindow(BenchHost.Size);
        window.Open();
        var gl = window.Gl;
        var program = gl.CreateProgram();
        // The corners come from the vertex number alone: 0, 0, then 1, 0, then 0, 1. No vertex
        // buffer is needed.
        AddStage(
            ShaderType.VertexShader,
            "void main() { gl_Position = vec4(gl_VertexID % 2, gl_VertexID / 2, 0, 1); }"
        );
        AddStage(ShaderType.FragmentShader, "out vec4 result; void main() { result = vec4(1); }");
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // The core profile won't draw without a bound vertex array, even an empty one.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        window.Swap();
        // LaunchBareWindow parses the whole output as one number, so nothing else may be printed
        // here.
        Console.WriteLine(Figures.Memory(Environment.ProcessId, "VmHWM"));

        void AddStage(ShaderType type, string source)
        {
            var stage = gl.CreateShader(type);
            gl.ShaderSource(stage, $"#version 330 core\n{source}");
            gl.CompileShader(stage);
            gl.AttachShader(program, stage);
        }
    }

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("chalkline-bench-");
        // ToArray makes the launches happen here, and once. Without it they would start again for
        // each median, after the data folder is gone.
        var runs = Enumerable
            .Range(0, Launches)
            .Select(_ => (Bare: LaunchBareWindow(), Game: LaunchGame(data.FullName)))
            .ToArray();
        data.Delete(recursive: true);

        var (bareTime, gameTime) = (
            runs.Select(run => run.Bare.Seconds).Median(),
            runs.Select(run => run.Game.Seconds).Median()
        );
        var (bareMemory, gameMemory) = (
            runs.Select(run => run.Bare.Memory).Median(),
            runs.Select(run => run.Game.Memory).Median()
        );
        Figures.Print("Bare window, launch to exit", bareTime, "s");
        Figures.Print("Game, launch to LevelStarted", gameTime, "s");
        Figures.Print("  against the bare window", gameTime / bareTime, "times", 2.5);
        Figures.Print("Bare window, peak memory", bareMemory, "MiB");
        Figures.Print("Game, peak memory at LevelStarted", gameMemory, "MiB");
    }

    /// <summary>Its time from launch to exit, and its peak memory in MiB.</summary>
    public static (double Seconds, double Memory) LaunchBareWindow()
    {
        var watch = Stopwatch.StartNew();
        using var window = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [BareWindowArgument])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Read to the end before waiting: a child whose pipe is full would block and not exit.
        var memory = double.Parse(window.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture);
        window.WaitForExit();
        return (watch.Elapsed.TotalSeconds, memory);
    }

    private static (double Seconds, double Memory) LaunchGame(string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("artifacts/game/chalkline", ["--data-dir", dataFolder])
            {
                RedirectStandardError = true,
            }
        )!;
        // Lines before the awaited one are dropped. Null means that the error output has closed,
        // as it does when the game exits.
        while (
            !(
                game.StandardError.ReadLine()
                ?? throw new InvalidOperationException("The game did not start.")
            ).EndsWith("LevelStarted 1", StringComparison.Ordinal)
        ) { }

        // The time is taken first, so it leaves out the reading of the memory. Both must precede
        // Kill, while the process still has its status.
        var result = (watch.Elapsed.TotalSeconds, Figures.Memory(game.Id, "VmHWM"));
        game.Kill();
        game.WaitForExit();
        return result;
    }
}
