namespace Overreach.Engine.Effects.Fluids;

/// <summary>
/// A coarse grid of moving air that carries smoke. Distances are in cells; smoke is a colour premultiplied by its
/// thickness. The outermost cells stay still and clear, which spares the inner loops every bounds case.
/// </summary>
internal sealed class FluidGrid(int columns, int rows)
{
    // The pressure carries over from frame to frame, so a few passes are enough to make the air curl.
    const int PressurePasses = 4;
    const float PressureCarriedOver = 0.9f;
    const float EddyBoost = 6;
    const float StrongestBoostedSpin = 12;

    readonly float[] _pressure = new float[columns * rows];
    readonly float[] _spin = new float[columns * rows];
    readonly float[] _inflow = new float[columns * rows];
    Vector2[] _flow = new Vector2[columns * rows];
    Vector2[] _nextFlow = new Vector2[columns * rows];
    Vector4[] _smoke = new Vector4[columns * rows];
    Vector4[] _nextSmoke = new Vector4[columns * rows];

    public int Columns => columns;
    public int Rows => rows;

    /// <summary>Row by row, from the bottom.</summary>
    public Span<Vector4> Smoke => _smoke;
    public Span<Vector2> Flow => _flow;

    /// <summary>Drags the air round a point towards a velocity and its smoke towards a colour, most in the middle.</summary>
    public void Stir(Vector2 centre, float radius, Vector2 velocity, float swirl, float drag, Vector4 smoke, float dye)
    {
        Vector2 low = Vector2.Max(centre - new Vector2(radius), Vector2.One);
        Vector2 high = Vector2.Min(centre + new Vector2(radius), new Vector2(columns - 2, rows - 2));
        if (!(low.X <= high.X && low.Y <= high.Y))
            return;
        for (int y = (int)low.Y; y <= high.Y; y++)
        for (int x = (int)low.X; x <= high.X; x++)
        {
            Vector2 away = new Vector2(x, y) - centre;
            float weight = 1 - away.LengthSquared() / (radius * radius);
            if (weight <= 0)
                continue;
            int cell = y * columns + x;
            Vector2 wanted = velocity + new Vector2(-away.Y, away.X) * swirl;
            _flow[cell] = Vector2.Lerp(_flow[cell], wanted, weight * drag);
            _smoke[cell] = Vector4.Lerp(_smoke[cell], smoke, weight * weight * dye);
        }
    }

    /// <summary>Moves air and smoke along the flow, plus a shift that is the same everywhere.</summary>
    public void Advance(float seconds, Vector2 shift)
    {
        KeepEddiesAlive(seconds);
        BalancePressure();
        var farthest = new Vector2(columns - 1.001f, rows - 1.001f);
        for (int y = 1; y < rows - 1; y++)
        for (int x = 1; x < columns - 1; x++)
        {
            int cell = y * columns + x;
            Vector2 source = new Vector2(x, y) - _flow[cell] * seconds - shift;
            source = Vector2.ClampNative(source, Vector2.Zero, farthest);
            (int left, int bottom) = ((int)source.X, (int)source.Y);
            (float right, float up) = (source.X - left, source.Y - bottom);
            int below = bottom * columns + left;
            int above = below + columns;
            _nextFlow[cell] = Vector2.Lerp(
                Vector2.Lerp(_flow[below], _flow[below + 1], right),
                Vector2.Lerp(_flow[above], _flow[above + 1], right),
                up
            );
            _nextSmoke[cell] = Vector4.Lerp(
                Vector4.Lerp(_smoke[below], _smoke[below + 1], right),
                Vector4.Lerp(_smoke[above], _smoke[above + 1], right),
                up
            );
        }
        (_flow, _nextFlow) = (_nextFlow, _flow);
        (_smoke, _nextSmoke) = (_nextSmoke, _smoke);
    }

    // So coarse a grid smears small eddies away, and they are what makes it read as smoke: each gets a push round its eye.
    void KeepEddiesAlive(float seconds)
    {
        Span<Vector2> flow = _flow;
        Span<float> spin = _spin;
        for (int y = 1; y < rows - 1; y++)
        for (int cell = y * columns + 1, end = cell + columns - 2; cell < end; cell++)
            spin[cell] = (flow[cell + 1].Y - flow[cell - 1].Y - flow[cell + columns].X + flow[cell - columns].X) / 2;

        for (int y = 1; y < rows - 1; y++)
        for (int cell = y * columns + 1, end = cell + columns - 2; cell < end; cell++)
        {
            var round = new Vector2(
                Math.Abs(spin[cell + columns]) - Math.Abs(spin[cell - columns]),
                Math.Abs(spin[cell - 1]) - Math.Abs(spin[cell + 1])
            );
            float boosted = float.ClampNative(spin[cell], -StrongestBoostedSpin, StrongestBoostedSpin);

            // The added 1 leaves gentle currents alone, so that idle mist stays calm.
            flow[cell] += round * (EddyBoost * seconds * boosted / (round.Length() + 1));
        }
    }

    // Air cannot pile up: what is pushed has to go round, and that is what makes eddies.
    void BalancePressure()
    {
        for (int y = 1; y < rows - 1; y++)
        for (int cell = y * columns + 1, end = cell + columns - 2; cell < end; cell++)
        {
            _inflow[cell] =
                (_flow[cell - 1].X - _flow[cell + 1].X + _flow[cell - columns].Y - _flow[cell + columns].Y) / 2;
            _pressure[cell] *= PressureCarriedOver;
        }

        // Chequerboard order: no cell waits for the one just written.
        for (int pass = 0; pass < 2 * PressurePasses; pass++)
        for (int y = 1; y < rows - 1; y++)
        for (int cell = y * columns + 1 + (y + pass) % 2, end = (y + 1) * columns - 1; cell < end; cell += 2)
            _pressure[cell] =
                (
                    _inflow[cell]
                    + _pressure[cell - 1]
                    + _pressure[cell + 1]
                    + _pressure[cell - columns]
                    + _pressure[cell + columns]
                ) / 4;

        for (int y = 1; y < rows - 1; y++)
        for (int cell = y * columns + 1, end = cell + columns - 2; cell < end; cell++)
            _flow[cell] -=
                new Vector2(
                    _pressure[cell + 1] - _pressure[cell - 1],
                    _pressure[cell + columns] - _pressure[cell - columns]
                ) / 2;
    }
}
