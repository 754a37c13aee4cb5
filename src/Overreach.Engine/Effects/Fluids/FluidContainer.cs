using System.Runtime.InteropServices;
using Overreach.Engine.Drawing;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Fluids;

/// <summary>An upright box of drifting smoke, centred on its object. It may travel with the camera: the smoke stays behind.</summary>
public sealed partial class FluidContainer : Renderer
{
    // A target that was put somewhere else, or fired, must not raise a storm.
    const float FastestStir = 25;
    const float AirCalming = 1.2f;
    const float GustSize = 3.1f;
    const float GustRate = 0.35f;
    const float BankSize = 2.3f;

    public Vector2 Size = new(40, 20);

    /// <summary>Cells across; the cells are square.</summary>
    public int Columns = 112;

    /// <summary>The smoke that gathers by itself, in banks.</summary>
    public Color Mist = Color.Parse("#b8d8d080");

    /// <summary>How much of the mist gathers, from the bottom of the box to its top.</summary>
    public Keys MistByHeight = Keys.Parse("1 0.8@0.2 0@0.55 0");
    public Vector2 Wind = new(0.4f, 0);

    /// <summary>Speed of the idle eddies, in units a second.</summary>
    public float Gusts = 0.8f;

    /// <summary>The share of stirred and coloured smoke that turns back to mist in a second.</summary>
    public float Fade = 0.5f;
    public Blend Blend;

    readonly List<(FluidTarget Target, Vector2 Was)> _targets = [];
    FluidGrid _grid = null!;
    Vector2[] _columnWaves = [];
    Vector2 _lastCorner;
    float _clock;

    float CellSize => Size.X / (Columns - 1);
    Vector2 Corner => Transform.Position - Size / 2;

    public void AddTarget(FluidTarget target)
    {
        RemoveTarget(target);
        _targets.Add((target, target.Transform.Position));
    }

    public void RemoveTarget(FluidTarget target)
    {
        for (int i = _targets.Count - 1; i >= 0; i--)
            if (ReferenceEquals(_targets[i].Target, target))
                _targets.RemoveAt(i);
    }

    /// <summary>The smoke nearest to a point of the world.</summary>
    public Color SmokeAt(Vector2 position)
    {
        var last = new Vector2(_grid.Columns - 1, _grid.Rows - 1);
        Vector2 cell = Vector2.Clamp(Vector2.Round((position - Corner) / CellSize), Vector2.Zero, last);
        return Straight(_grid.Smoke[(int)cell.Y * Columns + (int)cell.X]);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _grid = new FluidGrid(Columns, (int)MathF.Round(Size.Y / CellSize) + 1);
        _columnWaves = new Vector2[Columns];
        _lastCorner = Corner;
        Settle(air: 1, smoke: 1);
    }

    protected override void OnAfterFrame()
    {
        float seconds = Time.Delta;
        if (seconds <= 0)
            return;
        _clock += seconds;
        _grid.Advance(seconds, (Wind * seconds + _lastCorner - Corner) / CellSize);
        _lastCorner = Corner;
        Settle(Share(AirCalming, seconds), Share(Fade, seconds));

        _targets.RemoveAll(static entry => entry.Target == null);
        foreach (ref var entry in CollectionsMarshal.AsSpan(_targets))
        {
            Vector2 position = entry.Target.Transform.Position;
            if (entry.Target.IsActiveAndEnabled)
                Stir(entry.Target, position, (position - entry.Was) / seconds, seconds);
            entry.Was = position;
        }
    }

    void Stir(FluidTarget target, Vector2 position, Vector2 velocity, float seconds)
    {
        velocity *= FastestStir / Math.Max(velocity.Length(), FastestStir);
        _grid.Stir(
            (position - _lastCorner) / CellSize,
            Math.Max(target.Radius / CellSize, 1),
            (velocity + target.Push) / CellSize,
            float.DegreesToRadians(target.Swirl),
            Share(target.Drag, seconds),
            Premultiplied(target.Color),
            Share(target.Dye, seconds)
        );
    }

    /// <summary>Brings air and smoke a share of the way to what they would be if left alone: slow eddies and banks of mist.</summary>
    void Settle(float air, float smoke)
    {
        // Each wave is a product of one along x and one along y, so the sines are taken per column and row, not per cell.
        float drift = _clock * GustRate;
        Span<float> banks = stackalloc float[Columns];
        for (int x = 0; x < Columns; x++)
        {
            float world = _lastCorner.X + x * CellSize;
            (_columnWaves[x].X, _columnWaves[x].Y) = MathF.SinCos(world / GustSize + drift);
            float carried = (world - Wind.X * _clock) / BankSize;
            banks[x] = 0.6f * MathF.Sin(carried) + 0.4f * MathF.Sin(2.3f * carried + drift);
        }

        Vector4 mist = Premultiplied(Mist);
        Span<Vector2> flow = _grid.Flow;
        Span<Vector4> cells = _grid.Smoke;
        for (int y = 1; y < _grid.Rows - 1; y++)
        {
            var (sin, cos) = MathF.SinCos((_lastCorner.Y + y * CellSize) * 2 / GustSize - drift);
            Vector2 eddy = new Vector2(cos, -sin / 2) * Gusts / CellSize;
            Vector4 rowMist = mist * MistByHeight.At(y / (_grid.Rows - 1f));
            for (int x = 1, cell = y * Columns + 1; x < Columns - 1; x++, cell++)
            {
                flow[cell] = Vector2.Lerp(flow[cell], _columnWaves[x] * eddy, air);

                // Colour that only ever fades would end in numbers so small that they are slow to work with.
                cells[cell] = Vector4.Lerp(cells[cell], rowMist * (0.55f + 0.45f * banks[x] * sin) + Trace, smoke);
            }
        }
    }

    static Vector4 Trace => new(1e-6f);

    static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    static Color Straight(Vector4 smoke) => Color.Of((smoke / Math.Max(smoke.W, Trace.W)) with { W = smoke.W });
}
