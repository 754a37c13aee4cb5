using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Overreach.Play.Tests.Window;

/// <summary>An X server of the test's own, with a keyboard to type on and a screen to look at.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("overreach-display");
    readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is only to be had on Linux.");
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            _folder.FullName,
            "-noreset",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command.</summary>
    public void Do(params string[] arguments) => DoOn(Name, arguments);

    public static void DoOn(string? display, string[] arguments)
    {
        using Process tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = display } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The screen's colours, top row first.</summary>
    public int[] Look()
    {
        // The server keeps its screen in a file: a header, a palette, then the pixels.
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        Assert.Equal(Width, BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(16)));
        int[] pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * sizeof(int)))).ToArray();
        return Array.ConvertAll(pixels, pixel => pixel & 0xffffff);
    }

    public void Dispose()
    {
        RunningGame.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
