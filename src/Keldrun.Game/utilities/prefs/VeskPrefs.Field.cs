namespace Tarnwick;

public static partial class VeskPrefs
{
    /// <summary>
    /// A persistent value: held in memory, written through to the store, and, unless it is local, recorded for the backend.
    /// </summary>
    public abstract class Field
    {
        /// <summary>Which value wins when the backend's differs from ours.</summary>
        public enum ChangeType
        {
            Max,
            Min,
            Set,
        }

        private protected readonly string _key;
        private protected readonly ChangeType _changeType;
        private readonly bool _local;

        private protected Field(string key, object defaultValue, ChangeType changeType, bool local)
        {
            _key = key;
            _changeType = changeType;
            _local = local;
            nilValueList[key] = defaultValue;
            fieldList[key] = this;
        }

        // The buffers hold what changed since the backend last took them; the lists hold every synchronised value.
        public static Dictionary<string, object> maxValueBuffer => Registry.Buffers[(int)ChangeType.Max];
        public static Dictionary<string, object> minValueBuffer => Registry.Buffers[(int)ChangeType.Min];
        public static Dictionary<string, object> setValueBuffer => Registry.Buffers[(int)ChangeType.Set];
        public static Dictionary<string, object> maxValueList => Registry.Lists[(int)ChangeType.Max];
        public static Dictionary<string, object> minValueList => Registry.Lists[(int)ChangeType.Min];
        public static Dictionary<string, object> setValueList => Registry.Lists[(int)ChangeType.Set];

        /// <summary>The default of every field, local ones included.</summary>
        public static Dictionary<string, object> nilValueList => Registry.Defaults;

        public static Dictionary<string, Field> fieldList => Registry.Fields;

        private static Registries Registry => Run.Singleton<Registries>();

        /// <summary>Merges the answer to a synchronisation, by each field's rule.</summary>
        public static void Sync(Dictionary<string, object> prefs) => ApplyAnswer(prefs, (field, value) => field.Sync(value));

        /// <summary>Takes over the answer to a send, whatever each field's rule.</summary>
        public static void Recv(Dictionary<string, object> prefs) => ApplyAnswer(prefs, (field, value) => field.Recv(value));

        /// <returns>False when the value cannot be converted to the field's type.</returns>
        public abstract bool Sync(object value);

        /// <inheritdoc cref="Sync(object)"/>
        public abstract bool Recv(object value);

        private protected void RecordCurrent(object value)
        {
            if (!_local)
                Registry.Lists[(int)_changeType][_key] = value;
        }

        private protected void RecordPending(object value)
        {
            if (!_local)
                Registry.Buffers[(int)_changeType][_key] = value;
        }

        private static void ApplyAnswer(Dictionary<string, object> prefs, Func<Field, object, bool> apply)
        {
            foreach (var (key, value) in prefs)
            {
                if (fieldList.TryGetValue(key, out var field) && !apply(field, value))
                    return;
            }
        }

        private sealed class Registries
        {
            public readonly Dictionary<string, object>[] Buffers = [[], [], []];
            public readonly Dictionary<string, object>[] Lists = [[], [], []];
            public readonly Dictionary<string, object> Defaults = [];
            public readonly Dictionary<string, Field> Fields = [];
        }
    }
}
