namespace Overreach.Game.Session.Visuals;

/// <summary>Flips through frames on its object's sprite renderer, forwards or there and back.</summary>
public sealed class Animation2D : Component
{
    /// <summary>A label for whoever writes the template.</summary>
    public string animationName = "";

    /// <summary>When empty, they are cut from the sheet that the renderer's sprite is a cell of.</summary>
    public Sprite[] frames = [];
    public int maxFrame = 8;
    public float pixelsPerUnit = 8;

    public float startIn;

    /// <summary>Seconds between frames.</summary>
    public float speed = 0.1f;
    public bool automaticallyStart;
    public bool autoStartLoop;
    public bool autoStartReverse;
    public bool autoDestroyWhenDone;

    SpriteRenderer? spriteRenderer;
    bool reverse = true;
    bool reversing;
    bool loop;
    bool paused;

    public bool isPlaying { get; private set; }
    public int id { get; private set; }

    /// <param name="reverse">Runs back to the first frame after the last.</param>
    public void Play(bool reverse, bool loop, bool restart)
    {
        (paused, this.reverse, this.loop) = (false, reverse, loop);
        CancelCalls(nameof(PlayAnimation));
        if (restart)
            id = 0;
        CallRepeatedly(nameof(PlayAnimation), startIn, speed);
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void PlayAnimation()
    {
        isPlaying = !paused;
        if (paused || (reverse ? StepThereAndBack() : StepForwards()))
            return;
        isPlaying = false;
        CancelCalls(nameof(PlayAnimation));
        if (autoDestroyWhenDone)
            SceneObject.DestroyAPS();
    }

    protected override void OnStart()
    {
        spriteRenderer = Get<SpriteRenderer>();
        if (frames.Length == 0 && spriteRenderer?.Sprite is { } cell)
            frames = CutFrames(cell);
        if (automaticallyStart)
            Play(autoStartReverse, autoStartLoop, false);
    }

    protected override void OnFrame()
    {
        if (isPlaying && frames.HasIndex(id))
            spriteRenderer?.Sprite = frames[id];
    }

    bool StepForwards()
    {
        if (id < frames.Length - 1)
            id++;
        else if (loop)
            id = 0;
        else
            return false;
        return true;
    }

    bool StepThereAndBack()
    {
        bool atEnd = reversing ? id == 0 : id >= frames.Length - 1;
        if (!atEnd)
        {
            id += reversing ? -1 : 1;
            return true;
        }
        reversing = !reversing;
        return reversing || loop;
    }

    // Row by row from the bottom of the sheet.
    Sprite[] CutFrames(Sprite cell)
    {
        var size = cell.PixelSize;
        var (columns, rows) = ((int)(cell.SheetSize.X / size.X), (int)(cell.SheetSize.Y / size.Y));
        return
        [
            .. Enumerable
                .Range(0, Math.Min(maxFrame, columns * rows))
                .Select(i => cell.Cut(new Vector2(i % columns, i / columns) * size, size, pixelsPerUnit)),
        ];
    }
}
