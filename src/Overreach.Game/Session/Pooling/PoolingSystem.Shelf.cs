using System.Numerics;

namespace Overreach.Game.Session.Pooling;

public sealed partial class PoolingSystem
{
    /// <summary>
    /// The copies of one template, in the order they were made, with a bit for each that may be free. A copy's bit is
    /// set whenever it could have become free (made, switched off, returned) and cleared only once it is seen in use, so
    /// a free copy always has its bit set. The first free copy is then found among the set bits alone, instead of by a
    /// walk over the hundreds that are out.
    /// </summary>
    sealed class Shelf : ISwitchOffWatcher
    {
        const int BitsPerWord = 64;

        readonly List<SceneObject> _copies = [];
        ulong[] _mayBeFree = [];

        public IReadOnlyList<SceneObject> Copies => _copies;

        public void Add(SceneObject copy)
        {
            int index = _copies.Count;
            _copies.Add(copy);
            if (index / BitsPerWord >= _mayBeFree.Length)
                Array.Resize(ref _mayBeFree, Math.Max(1, _mayBeFree.Length * 2));
            // A copy's place on the shelf is its ticket.
            copy.WatchSwitchOff(this, index);
            MayBeFree(index);
        }

        /// <summary>The first copy that is free, the same one a walk from the front would find.</summary>
        public SceneObject? FirstFree()
        {
            for (int word = 0; word < _mayBeFree.Length; word++)
            {
                while (_mayBeFree[word] != 0)
                {
                    int bit = BitOperations.TrailingZeroCount(_mayBeFree[word]);
                    var copy = _copies[word * BitsPerWord + bit];
                    if (IsFree(copy))
                        return copy;
                    _mayBeFree[word] &= ~(1UL << bit);
                }
            }
            return null;
        }

        /// <summary>For when copies may have become free without being switched off, as when set-aside ones are let go.</summary>
        public void AllMayBeFree()
        {
            for (int index = 0; index < _copies.Count; index++)
                MayBeFree(index);
        }

        /// <summary>
        /// Lets go of the copies that were destroyed, which are never free again. Those left keep their order, so the
        /// same copy is handed out next.
        /// </summary>
        public void DropDestroyed()
        {
            if (_copies.RemoveAll(static copy => copy.IsDestroyed) == 0)
                return;
            for (int index = 0; index < _copies.Count; index++)
                _copies[index].WatchSwitchOff(this, index);
            Array.Clear(_mayBeFree);
            AllMayBeFree();
        }

        /// <summary>Also for a copy let go of while it was already off.</summary>
        public void SwitchedOff(int ticket) => MayBeFree(ticket);

        void MayBeFree(int index) => _mayBeFree[index / BitsPerWord] |= 1UL << (index % BitsPerWord);

        static bool IsFree(SceneObject copy) =>
            !copy.ActiveInHierarchy && !copy.IsDestroyed && !_setAside.Contains(copy);
    }
}
