/*
 * Runs the content check when its argument is the only one given, and the game otherwise; a
 * missing directory becomes a message on standard error and the failure code.
 */
using Overreach.Desktop;
using Overreach.Game;

// DoNotVerify yields the path even when the folder does not exist yet.
string userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData,
    Environment.SpecialFolderOption.DoNotVerify
);
try
{
    if (args is [CheckedContent.Argument])
        return DesktopHost.CheckContent(GameLaunch.Options);
    return DesktopHost.Run(
        GameLaunch.Options with
        {
            DataFolder = Path.Combine(userData, "Overreach"),
            SystemLanguage = SystemLanguage.Code(),
            Seed = Random.Shared.Next(),
        }
    );
}
catch (DirectoryNotFoundException missing)
{
    Console.Error.WriteLine(missing.Message);
    return DesktopHost.Failure;
}
