using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Effects.Lines;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>A small upright bar that travels with a body. It appears at the first update; lost health lingers, then drains.</summary>
public sealed class FloatingHealthBar : Renderer
{
    const float ShownAfterUpdate = 1.5f;
    const float LossLingers = 0.25f;
    const float LossDrainRate = 1.5f;
    const float Rim = 0.05f;
    const int MostLayers = 4;

    static readonly Color Ink = Color.Parse("#1b1626");
    static readonly Color Groove = Color.Parse("#463c5c");
    static readonly Color Loss = Color.Parse("#f3ead3");

    // Each layer's fan, turned to its own corners.
    [Lasting]
    static readonly int[] LayerFans =
    [
        .. Enumerable
            .Range(0, MostLayers)
            .SelectMany(layer => Capsule.Fan.Select(corner => corner + layer * Capsule.Corners)),
    ];

    public Vector2 Offset = new(0, -0.25f);
    public Vector2 Size = new(1, 0.13f);
    public Gradient Fill = Gradient.Parse("#e8504f@0.2 #f5b93c #8fe388@0.8");

    /// <summary>Stays once it has appeared, instead of going away a moment after each update.</summary>
    public bool AlwaysVisible;
    public bool HideAtZero = true;
    public float HideDelay = 1;

    float _lingering = 1;
    float _sinceChange;
    float _shownFor;

    // The bar's shape changes only with its value and its draining loss, while the body carries it about every frame.
    // So its corners are kept about its own origin, ready to be placed, and built again only when what they show has
    // changed.
    readonly PlainShape _shape = new(MostLayers * Capsule.Corners);
    int _layers;
    (float Value, float Lingering, Vector2 Size, Gradient Fill) _cornersShow;

    public FloatingHealthBar() => SortingOrder = 20;

    /// <summary>The share of health left.</summary>
    public float Value { get; private set; } = 1;
    public bool IsShown => _shownFor > 0;

    public void UpdateBar(float current, float min, float max, bool show = true)
    {
        float value = max > min ? Math.Clamp((current - min) / (max - min), 0, 1) : 0;
        if (value != Value)
            _sinceChange = 0;
        Value = value;
        if (!show)
            return;
        _shownFor =
            value == 0 && HideAtZero ? HideDelay - _sinceChange
            : AlwaysVisible ? float.PositiveInfinity
            : ShownAfterUpdate;
        if (IsShown)
            Doze(false);
    }

    /// <summary>Hides the bar and fills it for its body's next life.</summary>
    public void Hide() => (_shownFor, _lingering, Value) = (0, 1, 1);

    public override void Draw(DrawList list)
    {
        if (!IsShown)
            return;
        // Read in passing: nothing else asks where the bar is, and the body that carries it moves every step, so a
        // kept answer would have to be marked stale again at each of those moves.
        var pose = Matrix3x2.CreateTranslation(Transform.PassingPosition + Offset - new Vector2(Size.X / 2, 0));
        if (_layers == 0 || _cornersShow != (Value, _lingering, Size, Fill))
            Reshape();
        list.Shape(_shape, LayerFans.AsSpan(0, _layers * Capsule.Fan.Length), pose);
    }

    // Back to front: the dark rim, the groove, the loss that lingers, then the fill.
    void Reshape()
    {
        _cornersShow = (Value, _lingering, Size, Fill);
        float radius = Size.Y / 2;
        Span<MeshVertex> corners = stackalloc MeshVertex[MostLayers * Capsule.Corners];
        _layers = 0;
        AddLayer(corners, Size.X, radius + Rim, Ink);
        AddLayer(corners, Size.X, radius, Groove);
        if (_lingering > Value)
            AddLayer(corners, Size.X * _lingering, radius, Loss);
        if (Value > 0)
            AddLayer(corners, Size.X * Value, radius, Fill.At(Value));
        _shape.Set(corners[..(_layers * Capsule.Corners)]);
    }

    void AddLayer(Span<MeshVertex> corners, float length, float radius, Color color) =>
        Capsule.Outline(corners[(_layers++ * Capsule.Corners)..], length, radius, color);

    // A hidden bar dozes until it is next shown: most of a crowd's bars are hidden at any time.
    protected override void OnFrame()
    {
        if (!IsShown)
        {
            Doze(true);
            return;
        }
        _shownFor -= Time.Delta;
        _sinceChange += Time.Delta;
        float drained = _sinceChange > LossLingers ? LossDrainRate * Time.Delta : 0;
        _lingering = Math.Max(_lingering - drained, Value);
    }
}
