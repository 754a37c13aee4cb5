namespace Overreach.Engine.Drawing.Batching;

/// <summary>
/// The stamps that a picture was lately drawn with, and for which sizes. Most pictures are drawn at one or two sizes
/// frame after frame, by every copy of a creature or every spark of a burst, so working out the size's step and
/// looking it up again is mostly wasted.
/// </summary>
struct StampMemo
{
    Atlas? _atlas;
    int _version;
    Span _latest;
    Span _earlier;

    /// <summary>The stamp remembered for this many pixels a unit, while the atlas has neither gained nor lost any.</summary>
    public readonly Stamp? Find(Atlas atlas, float wanted)
    {
        if (!ReferenceEquals(_atlas, atlas) || _version != atlas.Version)
            return null;
        return _latest.Holds(wanted) ? _latest.Stamp
            : _earlier.Holds(wanted) ? _earlier.Stamp
            : null;
    }

    /// <summary>The size's step was worked out afresh, and gave this stamp.</summary>
    public void Remember(Atlas atlas, float wanted, float step, Stamp stamp)
    {
        if (!ReferenceEquals(_atlas, atlas) || _version != atlas.Version)
            (_atlas, _version, _latest, _earlier) = (atlas, atlas.Version, default, default);
        if (_latest.Widen(wanted, step, stamp) || _earlier.Widen(wanted, step, stamp))
            return;
        (_earlier, _latest) = (_latest, new Span(step, wanted, wanted, stamp));
    }

    /// <summary>
    /// The sizes seen so far that came to one step. The step only ever grows with the size, so whatever lies between
    /// two sizes of a step is of that step too.
    /// </summary>
    record struct Span(float Step, float Least, float Most, Stamp? Stamp)
    {
        public readonly bool Holds(float wanted) => Stamp is not null && wanted >= Least && wanted <= Most;

        public bool Widen(float wanted, float step, Stamp stamp)
        {
            if (Stamp != stamp || Step != step)
                return false;
            (Least, Most) = (MathF.Min(Least, wanted), MathF.Max(Most, wanted));
            return true;
        }
    }
}
