namespace Overreach.Game.Combat.Vitals;

// Timed statuses. A body has one slot for each kind; a hit that finds its slots taken only deals its damage.
public abstract partial class BaseHealth
{
    const float dotCooldown = 1;

    const int SlotCount = (int)StatusSlot.Fear + 1;

    readonly Interlude?[] _statusTimers = new Interlude?[SlotCount];
    readonly HitData[] _slotHits = new HitData[SlotCount];
    bool _hasDotStatus;
    float _cooloff;

    enum StatusSlot
    {
        DamageOverTime,
        Slow,
        Stun,
        Fear,
    }

    /// <summary>The hits whose status is running: one a slot at most.</summary>
    public List<HitData> hits { get; } = new(SlotCount);

    public bool hasDoTStatus() => HasStatus(StatusSlot.DamageOverTime);

    public bool hasStun() => HasStatus(StatusSlot.Stun);

    public bool hasFear() => HasStatus(StatusSlot.Fear);

    /// <summary>The share of its speed that the strongest slow leaves the body.</summary>
    public float getSlowValue()
    {
        float share = 1;
        foreach (var hit in hits)
        {
            if (hit.status is { isSlow: true } status)
                share = MathF.Min(share, status.slowValue);
        }
        return share;
    }

    protected override void OnFrame()
    {
        if (!_hasDotStatus)
            return;
        if (_cooloff >= dotCooldown)
        {
            // By index: a tick may kill, and a death may empty the list.
            for (int i = 0; i < hits.Count; i++)
                TakeDamageEffect(hits[i], isDoTTick: true);
            _cooloff = 0;
        }
        _cooloff += Time.Delta;
    }

    static bool Fits(StatusSO? status, StatusSlot slot) =>
        status != null
        && slot switch
        {
            StatusSlot.DamageOverTime => status.isDoT,
            StatusSlot.Slow => status.isSlow,
            StatusSlot.Stun => status.isStun,
            _ => status.isFear,
        };

    static float DurationOf(StatusSO status) =>
        status.isDoT ? status.doTTime
        : status.isStun ? status.stunTime
        : status.isSlow ? status.slowTime
        : status.fearTime;

    bool HasStatus(StatusSlot slot)
    {
        foreach (var hit in hits)
        {
            if (Fits(hit.status, slot))
                return true;
        }
        return false;
    }

    void StartStatusOf(HitData hit)
    {
        for (int slot = 0; slot < _statusTimers.Length; slot++)
        {
            if (!Fits(hit.status, (StatusSlot)slot) || _statusTimers[slot] is { IsRunning: true })
                continue;
            triggerNewStatus(slot, hit);
            return;
        }
    }

    // The slot's one timer runs again for each status it takes: shown, waited out, ended.
    void triggerNewStatus(int slot, HitData hit)
    {
        _slotHits[slot] = hit;
        (_statusTimers[slot] ??= StatusTimer(slot)).Run();
    }

    Wait BeginStatus(HitData hit)
    {
        var status = hit.status!;
        hits.Add(hit);
        _hasDotStatus = hasDoTStatus();
        ShowStatusIcon(status.sprite);
        SoundManager.PlayAt(status.sound, Transform.Position);
        return Wait.Seconds(DurationOf(status));
    }

    // Each status frees only its own slot by ending: stopping another's routine would leave that hit ticking for good.
    void EndStatus(HitData hit)
    {
        hits.Remove(hit);
        _hasDotStatus = hasDoTStatus();
        ShowStatusIcon(null);
    }

    // A slot keeps its timer for the body's whole life, made with the body rather than at its first status hit, which
    // comes in the thick of a fight.
    void PrepareStatusTimers()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            _statusTimers[slot] = StatusTimer(slot);
    }

    Interlude StatusTimer(int slot) => new(this, () => BeginStatus(_slotHits[slot]), () => EndStatus(_slotHits[slot]));

    void ClearStatuses()
    {
        _hasDotStatus = false;
        _cooloff = 0;
        hits.Clear();
    }
}
