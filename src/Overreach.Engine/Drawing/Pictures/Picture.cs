using Overreach.Engine.Drawing.Batching;
using SkiaSharp;

namespace Overreach.Engine.Drawing.Pictures;

/// <summary>Vector art that the atlas turns into pixels, at whatever size it is shown.</summary>
public abstract class Picture
{
    /// <summary>What it covers, in its own units with y up.</summary>
    public abstract Bounds Area { get; }

    /// <summary>How many pixels it gets for each one that it covers on screen. Soft art can do with fewer.</summary>
    public virtual float Density => 1;

    /// <summary>Paints it in its own units, with y down as the canvas has it. Called on worker threads.</summary>
    public abstract void Paint(SKCanvas canvas);

    internal StampMemo LastStamps;
}

/// <summary>Plain white, for shapes that have only a colour.</summary>
sealed class BlankPicture : Picture
{
    public override Bounds Area => new Bounds(Vector2.Zero, Vector2.One);

    public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
}
