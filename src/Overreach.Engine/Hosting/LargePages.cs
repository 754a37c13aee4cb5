using System.Globalization;
using System.Runtime.InteropServices;

namespace Overreach.Engine.Hosting;

/// <summary>
/// Asks Linux to keep the heap on large pages. A crowd's members lie all over the heap, so a frame's walks reach far more
/// pages than the processor's table of recent addresses holds; each miss there is a lookup through the page tables,
/// which a busy machine pushes out of the cache as well. One large page covers what 512 small ones do. Elsewhere, or
/// where the kernel was built without them, this does nothing.
/// </summary>
public static partial class LargePages
{
    const int MadvHugePage = 14;
    const int MadvCollapse = 25;

    // Marks in /proc/self/smaps: already asked, and kept on small pages.
    const string Asked = "hg";
    const string Refused = "nh";

    // A large page is memory in use all the same, however little of it is read. The collector keeps memory at hand
    // that it has not yet written to, so only a mapping that is nearly all in use is asked for, or the game would
    // hold tens of megabytes more than it needs.
    const int FullEighths = 7;

    /// <summary>
    /// Marks each private mapping of the process's own memory that is nearly all in use for large pages, bar those kept
    /// on small ones: the kernel then gathers what it holds in passing. What the heap takes up later is marked at the
    /// next scene, which asks again.
    /// </summary>
    public static void Ask()
    {
        if (OperatingSystem.IsLinux())
            foreach (var mapping in Mappings())
                if (!mapping.Asked)
                    Advise(mapping, MadvHugePage);
    }

    /// <summary>
    /// Asks, then moves what those mappings hold onto large pages now, rather than when the kernel's own pass gets
    /// there. It copies, so it takes tens of milliseconds for a grown heap: for a pause, not for play.
    /// </summary>
    public static void Gather()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Ask();
        foreach (var mapping in Mappings())
            Advise(mapping, MadvCollapse);
    }

    internal readonly record struct Mapping(nint Start, nuint Length, bool Asked);

    static List<Mapping> Mappings()
    {
        try
        {
            return Mappings(File.ReadAllLines("/proc/self/smaps"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Of the process's memory as smaps lists it, its own mappings that are nearly all in use and not kept on small pages.</summary>
    internal static List<Mapping> Mappings(IEnumerable<string> smaps)
    {
        List<Mapping> found = [];
        (nint Start, nuint Length)? own = null;
        long used = 0;
        // A mapping's own line, then a line for each of its figures ("Rss:   120 kB"), the last its flags.
        foreach (var line in smaps)
        {
            int space = line.IndexOf(' ');
            if (space <= 0 || line[space - 1] != ':')
                (own, used) = (Anonymous(line), 0);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                used = Kilobytes(line) * 1024;
            else if (line.StartsWith("VmFlags:", StringComparison.Ordinal))
            {
                var flags = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (own is var (start, length) && used * 8 >= (long)length * FullEighths && !flags.Contains(Refused))
                    found.Add(new(start, length, flags.Contains(Asked)));
                own = null;
            }
        }
        return found;
    }

    // "start-end perms offset device inode [path]": private, and backed by no file.
    static (nint, nuint)? Anonymous(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[1].Length != 4 || fields[1][3] != 'p' || fields[4] != "0")
            return null;
        if (fields.Length == 6 && fields[5].Trim().Length > 0)
            return null;
        var bounds = fields[0].Split('-');
        if (
            bounds.Length != 2
            || !long.TryParse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long start)
            || !long.TryParse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long end)
        )
            return null;
        return ((nint)start, (nuint)(end - start));
    }

    static long Kilobytes(string line) =>
        long.TryParse(
            line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim(),
            CultureInfo.InvariantCulture,
            out long kilobytes
        )
            ? kilobytes
            : 0;

    // Advice is only advice: a kernel that cannot take it, or a libc that lacks the call, leaves the heap as it was.
    static void Advise(Mapping mapping, int advice)
    {
        try
        {
            _ = Madvise(mapping.Start, mapping.Length, advice);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Madvise(nint start, nuint length, int advice);
}
