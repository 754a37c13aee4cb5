/*
 * Starts the game, shows it and closes it, in three ways: Run plays from launch options, TakeOver
 * shows a launch that the caller owns, and CheckContent looks for faults in the content without
 * opening a window. Run catches the signals and hands over to Start, which loads the content while
 * the window opens. Start and TakeOver both end in Play, which repeats Frame until it is told to
 * stop. Window events and signals stop it only by setting the closing flag, which Play reads
 * between frames.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Overreach.Desktop.Devices;
using Overreach.Desktop.Display;
using Overreach.Desktop.Speakers;
using Overreach.Desktop.Stores;
using Overreach.Engine.Audio;
using Overreach.Engine.Content;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Hosting;
using Overreach.Game.Session.Stores;
using SDL;
using static SDL.SDL3;

namespace Overreach.Desktop;

/// <summary>Runs the game in a window until it quits, the window is closed or the process is asked to end.</summary>
public sealed class DesktopHost
{
    public const int Success = 0;
    public const int Failure = 1;

    const int UsualFrameRate = 60;

    /// <summary>
    /// Volatile because signal handlers run on another thread than the frame loop. It is never set
    /// back, so a signal that comes during loading still ends Play after its first frame.
    /// </summary>
    volatile bool _closing;

    /// <summary>
    /// Read anew for each frame, so a changed target rate reaches the pacer at once; zero or less
    /// means the usual rate.
    /// </summary>
    static int FrameRate => Application.TargetFrameRate > 0 ? Application.TargetFrameRate : UsualFrameRate;

    /// <summary>Answers the exit code, having said on standard error why if the game could not start.</summary>
    public static int Run(LaunchOptions options)
    {
        var host = new DesktopHost();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, host.Close);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, host.Close);
        try
        {
            return host.Start(options);
        }
        catch (DisplayException fault)
        {
            Console.Error.WriteLine($"Overreach cannot open its window: {fault.Message.ReplaceLineEndings(" ")}.");
            return Failure;
        }
    }

    /// <summary>Shows a launch that is already under way, asking before each frame whether to go on.</summary>
    /// <exception cref="DisplayException"/>
    public static void TakeOver(Func<bool> goesOn)
    {
        using GameWindow window = GameWindow.Open();
        // Declared after the window and so disposed of before it, as its events are turned into
        // screen points by the window.
        using var devices = new SdlDevices(window.ToScreenPoint);
        new DesktopHost().Play(window, devices, goesOn);
    }

    static string[] ContentFaults()
    {
        // Begun before the library is verified and collected afterwards. Only the picture faults
        // are logged here; callers print the whole array.
        var pictureCheck = SvgCheck.Begin(paint: false);
        IReadOnlyList<string> faults = Resources.Library.Verify();
        List<string> pictureFaults = pictureCheck.Result;
        string[] all = [.. faults, .. pictureFaults];
        pictureFaults.ForEach(Log.Error);
        return all;
    }

    /// <summary>Checks the content as a launch would, and marks it as checked if it passes. Answers the exit code.</summary>
    public static int CheckContent(LaunchOptions options)
    {
        // The mark below is made from the options as given. Its fingerprint reads only assemblies
        // and content folders, which this copy shares, so a normal launch arrives at the same one.
        using var launch = new Launch(options with { DataFolder = null, FirstScene = "" });
        string[] faults = ContentFaults();
        Array.ForEach(faults, Console.Error.WriteLine);
        if (faults.Length > 0)
        {
            CheckedContent.Forget();
            return Failure;
        }
        CheckedContent.Note(options);
        return Success;
    }

    static string[] AsChecked()
    {
        Log.Debug("The content is the one that its build checked");
        return [];
    }

    int Start(LaunchOptions options)
    {
        // Content, the SVG reader, the window and the pads each take a while to get going, so they do it side by side.
        _ = Task.Run(SvgPicture.WarmUp);
        var marked = Task.Run(() => CheckedContent.Holds(options));
        // The launch is built first, and only then is the mark's answer awaited, so hashing the
        // files overlaps with building.
        var loading = Task.Run(() =>
            (Launch: new Launch(options), Faults: marked.Result ? AsChecked() : ContentFaults())
        );
        try
        {
            using GameWindow window = GameWindow.Open();
            using var devices = new SdlDevices(window.ToScreenPoint);
            if (loading.Result.Faults.Length > 0)
                return Failure;
            LocalStores.Install();
            StoreServices.OpenAddress = address => SDL_OpenURL(address.AbsoluteUri);
            Play(window, devices, goesOn: () => true);
            return Success;
        }
        finally
        {
            // Reached on every way out, even when no window opened: it waits for loading to end,
            // then prints the faults and disposes of the launch, after the window and devices are
            // gone.
            Array.ForEach(loading.Result.Faults, Console.Error.WriteLine);
            loading.Result.Launch.Dispose();
        }
    }

    void Play(GameWindow window, SdlDevices devices, Func<bool> goesOn)
    {
        window.SyncToDisplay(FrameRate);
        using var speakers = new SdlSpeakers();
        // The first frame has no measured time behind it, so it gets a nominal step, 1/60 s at the
        // usual rate.
        Frame(window, devices, speakers, 1f / FrameRate);
        Log.Info($"Window open, drawn by {window.RendererName}");

        var pacer = new FramePacer();
        var played = Stopwatch.StartNew();
        while (!_closing && !Application.QuitRequested && goesOn())
            Frame(window, devices, speakers, pacer.Wait(FrameRate));
        Log.Info($"Closing after {Time.FrameCount} frames in {played.Elapsed.TotalSeconds:0.0} s");
    }

    unsafe void Frame(GameWindow window, SdlDevices devices, SdlSpeakers speakers, float seconds)
    {
        SDL_Event happened;
        // Events are drained before the game's frame, so that it sees the input that has arrived
        // so far. A minimised window skips only the drawing; game and sound go on.
        while (SDL_PollEvent(&happened))
        {
            devices.Handle(happened);
            Handle(happened, window);
        }
        GameLoop.Frame(seconds);
        speakers.Play(SoundManager.Commands);
        if (!window.IsMinimised)
            window.Show();
    }

    void Handle(in SDL_Event happened, GameWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // The new display may refresh at another rate, so waiting for it is decided again.
                window.SyncToDisplay(FrameRate);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.Painter.ForgetTextures();
                break;
        }
    }

    void Close(PosixSignalContext signal)
    {
        // Cancelling keeps the runtime from ending the process, so that the loop can finish its
        // frame and Start can clean up.
        signal.Cancel = true;
        _closing = true;
    }
}
