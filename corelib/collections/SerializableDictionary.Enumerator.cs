/*
 * Steps through the slot arrays from 0 up to _Count, passing over freed slots, and compares the
 * version taken at construction with the dictionary's before each move or reset. It reads the live
 * arrays rather than a copy, so an insertion, overwrite, removal or non-empty clear makes the next
 * MoveNext or Reset throw.
 */
using System.Collections;

namespace CorvaneExtra;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the live slots in order, and fails once the dictionary has changed.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SerializableDictionary<TKey, TValue> _Dictionary;
        private readonly int _Version;
        private int _Index;
        private KeyValuePair<TKey, TValue> _Current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary) =>
            (_Dictionary, _Version) = (dictionary, dictionary._Version);

        public readonly KeyValuePair<TKey, TValue> Current => _Current;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (_Index < _Dictionary._Count)
            {
                var slot = _Index++;
                // Removal leaves a hole without lowering _Count: with slots 0 to 2 filled and slot
                // 1 removed, the walk yields slots 0 and 2.
                if (_Dictionary._HashCodes[slot] == None)
                    continue;

                _Current = new(_Dictionary._Keys[slot], _Dictionary._Values[slot]);
                return true;
            }

            _Current = default;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            _Index = 0;
            _Current = default;
        }

        public readonly void Dispose() { }

        private readonly void CheckVersion()
        {
            if (_Version != _Dictionary._Version)
                throw new InvalidOperationException(
                    $"Enumerator version {_Version} != Dictionary version {_Dictionary._Version}");
        }
    }
}
