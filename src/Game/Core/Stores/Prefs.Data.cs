using System.Collections;

namespace Vroomery.Game;

public static partial class Prefs
{
    /// <summary>
    /// One open store. Keep lists as arrays and records as hash tables: typed containers and enumerations do not survive a restart.
    /// </summary>
    public sealed class Data : IEnumerable<DictionaryEntry>, IShared
    {
        const int RoomToGrow = 32;
        const string StartsEmptyUnsaved = "cannot be read and starts empty, and nothing is written over its file while the game runs: ";

        readonly string? _id;
        readonly bool _temporary;
        readonly int _initialSize = 256;
        Hashtable _data = [];

        public Data(string? id, bool temporary)
        {
            (_id, _temporary) = (id, temporary);
            try
            {
                if (Read(id, temporary) is not { } bytes)
                    return;
                _initialSize = bytes.Length;
                _data = BinMsg.Decode(bytes) as Hashtable ?? throw ByteReader.Damaged("the file holds no table");
            }
            catch (InvalidDataException error)
            {
                if (WholeFile.SetAside(GetPath(id, temporary), out var outcome))
                    Log.Warning($"The store \"{id}\" cannot be read and starts empty: {WholeFile.Sentence(error.Message)} {outcome}");
                else
                    LeaveFileAlone($"{StartsEmptyUnsaved}{WholeFile.Sentence(error.Message)} {outcome}");
            }
            catch (FileUnreadableForNowException error)
            {
                LeaveFileAlone($"cannot be read now ({error.Message}), so the game plays with it at its defaults and writes nothing "
                    + "over its file while it runs; the next start reads it again.");
            }
            catch (Exception error) when (WholeFile.IsDiskFailure(error))
            {
                LeaveFileAlone(StartsEmptyUnsaved + WholeFile.Sentence(error.Message));
            }
        }

        /// <summary>
        /// Its file could not be read, and could not be set aside, or may read well at the next start: so it is never saved, for what
        /// the file holds, a parent's answers perhaps, would be lost. The game plays on with the store in memory.
        /// </summary>
        public bool LeavesFileAlone { get; private set; }

        /// <summary>Changed since it was loaded or last saved.</summary>
        public bool dirty { get; internal set; }

        public object? this[string key] { get => _data[key]; set => Set(key, value); }

        public void Set(string key, object? value)
        {
            _data[key] = value;
            dirty = true;
        }

        /// <exception cref="InvalidCastException">The key holds a value of another type.</exception>
        public T? Get<T>(string key) => _data.Get<T>(key);

        public T Get<T>(string key, T defaultValue) => _data.Get(key, defaultValue);

        public bool HasKey(string key) => _data.ContainsKey(key);

        public void DeleteKey(string key)
        {
            dirty |= _data.Count > 0;
            _data.Remove(key);
        }

        public void DeleteAll()
        {
            dirty |= _data.Count > 0;
            _data.Clear();
        }

        public void SetData(Hashtable data)
        {
            if (_data.Count > 0 || data.Count > 0)
                (_data, dirty) = (data, true);
        }

        /// <summary>The live table. Changes made through it do not mark the store as changed.</summary>
        public Hashtable GetData() => _data;

        /// <summary>Writes the file if the store has changed.</summary>
        /// <returns>
        /// False when the disk refused: that is logged, the game goes on, and the next save tries again. False also, and in silence, when
        /// the store leaves its file alone.
        /// </returns>
        public bool Save()
        {
            if (LeavesFileAlone)
                return false;
            try
            {
                if (dirty)
                    Write(_id, BinMsg.Encode(_data, _initialSize + RoomToGrow), _temporary);
                dirty = false;
                return true;
            }
            catch (Exception error) when (WholeFile.IsDiskFailure(error))
            {
                Log.Error($"The store \"{_id}\" cannot be saved. {error.Message}");
                return false;
            }
        }

        public void SetAndSave(string key, object? value)
        {
            Set(key, value);
            Save();
        }

        /// <summary>Said once, when the store is opened, and not at every save.</summary>
        /// <param name="said">What follows the store's name.</param>
        void LeaveFileAlone(string said)
        {
            LeavesFileAlone = true;
            Log.Warning($"The store \"{_id}\" {said}");
        }

        public IEnumerator<DictionaryEntry> GetEnumerator() => _data.Cast<DictionaryEntry>().GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
