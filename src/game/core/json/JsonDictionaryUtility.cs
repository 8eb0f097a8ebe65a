/*
 * Stores a dictionary as two parallel lists, so keys of any serializable type are written as
 * ordinary JSON values. Writing copies the entries into a JsonDictionary and hands it to GameJson;
 * reading parses that shape, then validates it while rebuilding the dictionary. A key and its
 * value are linked by position alone: keys [1,2] with values ["a","b"] give 1 to a and 2 to b.
 */
using System.Text.Json;

namespace Utilities;

/// <summary>Turns a dictionary into the <c>{"keys":[…],"values":[…]}</c> text inside every save file, and back.</summary>
public static class JsonDictionaryUtility
{
    public static string ToJson<K, V>(IReadOnlyDictionary<K, V> dict, bool prettyPrint = false) where K : notnull =>
        GameJson.Write(JsonDictionary<K, V>.FromDictionary(dict), prettyPrint);

    /// <exception cref="JsonException">The text has another shape, lists of unequal length or a repeated key.</exception>
    public static Dictionary<K, V> FromJson<K, V>(string json) where K : notnull =>
        GameJson.Read<JsonDictionary<K, V>>(json).ToDictionary();

    public sealed class JsonDictionary<K, V> where K : notnull
    {
        private const string LengthsDiffer =
            "JSON Dictionary's key and value arrays have different lengths. Cannot convert to native dictionary.";

        /// <summary>
        /// GameJson uses the field names as they are declared, so renaming either list makes
        /// existing text unreadable. Being required, a list that the text lacks raises a
        /// JsonException.
        /// </summary>
        public required List<K> keys;
        public required List<V> values;

        public static JsonDictionary<K, V> FromDictionary(IReadOnlyDictionary<K, V> dict)
        {
            var lists = new JsonDictionary<K, V> { keys = new(dict.Count), values = new(dict.Count) };
            foreach (var (key, value) in dict)
                lists.Add(key, value);
            return lists;
        }

        public void Add(K key, V value)
        {
            keys.Add(key);
            values.Add(value);
        }

        public Dictionary<K, V> ToDictionary()
        {
            // Zip stops at the shorter list, so without this check three keys and two values would
            // silently lose the third key.
            if (keys.Count != values.Count)
            {
                Log.Error(LengthsDiffer);
                throw new JsonException(LengthsDiffer);
            }

            var dict = new Dictionary<K, V>(keys.Count);
            foreach (var (key, value) in keys.Zip(values))
            {
                // The serializer does not enforce nullability on list elements, so nulls are
                // caught here. A dictionary with a null value can therefore be written but not
                // read back.
                if (key is null || value is null)
                    throw new JsonException("A dictionary holds a null entry.");
                if (!dict.TryAdd(key, value))
                    throw new JsonException($"A dictionary holds the key '{key}' twice.");
            }
            return dict;
        }
    }
}
