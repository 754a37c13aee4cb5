using System.Diagnostics;

namespace Overreach.Tests;

/// <summary>Runs an explicit test in a process of its own, for what cannot be done to the one that holds the others.</summary>
public static class OwnProcess
{
    public static Process Start(Type owner, string test, string variable, string value) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [owner.Assembly.Location, "-explicit", "only", "-method", $"{owner.FullName}.{test}"]
            )
            {
                RedirectStandardOutput = true,
                Environment = { [variable] = value, ["WAYLAND_DISPLAY"] = null },
            }
        )!;
}
