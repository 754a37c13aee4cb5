using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Overreach.Engine.Hosting;

namespace Overreach.Desktop;

/// <summary>
/// The mark that a build leaves beside the game once the content check has passed on its content and code. A launch that
/// finds the same content and code as the mark need not check them again, and checking is most of a first launch.
/// </summary>
static class CheckedContent
{
    /// <summary>Runs the check and leaves the mark, in place of playing.</summary>
    public const string Argument = "--check-content";

    static string MarkPath => Path.Combine(AppContext.BaseDirectory, "checked-content");

    /// <summary>Whether the content and code are those that the check passed.</summary>
    public static bool Holds(LaunchOptions options)
    {
        try
        {
            return File.Exists(MarkPath) && File.ReadAllText(MarkPath) == Fingerprint(options);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static void Note(LaunchOptions options) => File.WriteAllText(MarkPath, Fingerprint(options));

    public static void Forget() => File.Delete(MarkPath);

    // The code counts as well as the content: a rule that changed may find fault with content that passed before.
    static string Fingerprint(LaunchOptions options)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Assembly[] code = [typeof(Launch).Assembly, typeof(CheckedContent).Assembly, .. options.Assemblies];
        foreach (var assembly in code)
            hash.AppendData(assembly.ManifestModule.ModuleVersionId.ToByteArray());
        foreach (string root in options.ContentFolders)
        {
            var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
            foreach (string file in files)
            {
                byte[] bytes = File.ReadAllBytes(file);
                hash.AppendData(Encoding.UTF8.GetBytes($"{Path.GetRelativePath(root, file)}\0{bytes.Length}\0"));
                hash.AppendData(bytes);
            }
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
