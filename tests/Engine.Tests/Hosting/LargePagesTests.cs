/*
 * Tests LargePages, which asks Linux to back the process's memory with large pages. One test calls
 * Ask and reads the kernel's own account in /proc/self/smaps; the other gives Mappings a made-up
 * account and checks which ranges it picks. Holds finds the mapping around an address, and Entry
 * writes a mapping in the same layout.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Overreach.Engine.Hosting;

namespace Overreach.Engine.Tests.Hosting;

public class LargePagesTests
{
    const string Setting = "/sys/kernel/mm/transparent_hugepage/enabled";

    [Fact]
    public void TheHeapIsMarkedForLargePages()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && File.Exists(Setting) && !File.ReadAllText(Setting).Contains("[never]"),
            "Only Linux with large pages."
        );
        // Pinned so that its address stays valid, and filled so that its 64 MiB are really in
        // memory.
        var heap = GC.AllocateArray<byte>(64 << 20, pinned: true);
        heap.AsSpan().Fill(1);
        long address = Marshal.UnsafeAddrOfPinnedArrayElement(heap, 0);

        LargePages.Ask();

        // A mapping's header comes before its fields, so the first VmFlags line from there on is
        // its own; hg there means that large pages were asked for.
        var flags = File.ReadLines("/proc/self/smaps")
            .SkipWhile(line => !Holds(line, address))
            .First(line => line.StartsWith("VmFlags:", StringComparison.Ordinal));
        Assert.Contains(" hg", flags);
        GC.KeepAlive(heap);
    }

    [Fact]
    public void OnlyTheProcesssOwnMemoryNearlyAllInUseIsAskedFor()
    {
        // Each range of 0x400000 bytes is 4096 kB. 3584 kB in use, seven eighths, is enough, and
        // 3580 is not. Ranges marked nh, shared, backed by a file, named [heap] or without access
        // are left out, while one already marked hg is returned with Asked set.
        string[] smaps =
        [
            .. Entry("10000000-10400000 rw-p 00000000 00:00 0 ", rss: 4096, "rd wr mr mw me ac"),
            .. Entry("10400000-10800000 rw-p 00000000 00:00 0 ", rss: 4096, "rd wr mr mw me ac hg"),
            .. Entry("20000000-20400000 rw-p 00000000 00:00 0 ", rss: 3584, "rd wr mr mw me ac"),
            .. Entry("20400000-20800000 rw-p 00000000 00:00 0 ", rss: 3580, "rd wr mr mw me ac"),
            .. Entry("30000000-30800000 rw-p 00000000 00:00 0 ", rss: 8192, "rd wr mr mw me ac nh"),
            .. Entry("40000000-40400000 rw-s 00000000 00:01 77 /memfd:pool (deleted)", rss: 4096, "rd wr sh"),
            .. Entry("50000000-50400000 rw-p 00001000 fe:00 123 /usr/lib/libgame.so", rss: 4096, "rd wr mr"),
            .. Entry("60000000-60400000 rw-p 00000000 00:00 0 [heap]", rss: 4096, "rd wr mr mw me ac"),
            .. Entry("70000000-70400000 ---p 00000000 00:00 0 ", rss: 0, "mr mw me"),
        ];

        var asked = LargePages.Mappings(smaps);

        Assert.Equal(
            [(0x10000000, 0x400000, false), (0x10400000, 0x400000, true), (0x20000000, 0x400000, false)],
            asked.Select(mapping => ((long)mapping.Start, (long)mapping.Length, mapping.Asked))
        );
    }

    static string[] Entry(string mapping, int rss, string flags) =>
        [mapping, $"Rss:                {rss} kB", "AnonHugePages:        0 kB", $"VmFlags: {flags}"];

    static bool Holds(string line, long address)
    {
        var bounds = line.Split(' ')[0].Split('-');
        // Field lines such as "Rss:" have no dash in their first word and so are passed over. The
        // end address is exclusive, so neighbouring mappings can't both match.
        return bounds.Length == 2
            && long.TryParse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long start)
            && long.TryParse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long end)
            && start <= address
            && address < end;
    }
}
