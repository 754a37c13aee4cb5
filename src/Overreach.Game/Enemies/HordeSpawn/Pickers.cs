namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Hands out each index of a list once.</summary>
public abstract class Picker : Component
{
    protected int Size { get; private set; }

    /// <summary>How many have been handed out since the list was last set.</summary>
    protected int Taken { get; private set; }

    public virtual void SetListSize(int size) => (Size, Taken) = (size, 0);

    public int GetIndex()
    {
        if (Taken == Size && this is IStartPointPicker)
            SetListSize(Size);
        if (Taken == Size)
            return ISpawnerPicker.NoneLeft;
        int index = Choose();
        Taken++;
        return index;
    }

    protected abstract int Choose();
}

/// <summary>From the first to the last.</summary>
public abstract class InOrderPicker : Picker
{
    protected override int Choose() => Taken;
}

/// <summary>From the last to the first.</summary>
public abstract class ReverseOrderPicker : Picker
{
    protected override int Choose() => Size - 1 - Taken;
}

/// <summary>At random, but none twice before all have had their turn.</summary>
public abstract class RandomGuaranteedPicker : Picker
{
    readonly HashSet<int> _wasChosen = [];

    public override void SetListSize(int size)
    {
        base.SetListSize(size);
        _wasChosen.Clear();
    }

    protected override int Choose()
    {
        int index;
        do index = Rng.Play.Range(0, Size);
        while (!_wasChosen.Add(index));
        return index;
    }
}

/// <summary>At random, whatever came before.</summary>
public sealed class RandomStartPoint : Picker, IStartPointPicker
{
    protected override int Choose() => Rng.Play.Range(0, Size);
}

/// <inheritdoc/>
public sealed class InOrderStartPoint : InOrderPicker, IStartPointPicker;

/// <inheritdoc/>
public sealed class ReverseOrderStartPoint : ReverseOrderPicker, IStartPointPicker;

/// <inheritdoc/>
public sealed class RandomGuaranteedStartPoint : RandomGuaranteedPicker, IStartPointPicker;

/// <inheritdoc/>
public sealed class InOrderSpawner : InOrderPicker, ISpawnerPicker;

/// <inheritdoc/>
public sealed class ReverseOrderSpawner : ReverseOrderPicker, ISpawnerPicker;

/// <inheritdoc/>
public sealed class RandomGuaranteedSpawner : RandomGuaranteedPicker, ISpawnerPicker;
