/*
 * Reads and writes saved values by category and key, straight in the in-memory categories that the
 * save loop later puts on the disk. The setters for single values turn them into text and meet in
 * setString, while the number, bool and array getters meet in GetOrAdd. A read can therefore
 * change the store: those getters add a default for an absent key, and even getString adds an
 * absent category.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

// The store by category and key. The key parts are joined with no separator, and every setter stores a JSON string.
public sealed partial class SaveData
{
    /// <summary>
    /// Looked up on each use because loading and restoring replace the whole dictionary; a kept
    /// reference would go on changing the old one.
    /// </summary>
    private static OrderedDictionary<string, Json> data => Store.Categories;

    /// <summary>The category's own object, made when it is absent.</summary>
    public static Json getCategoryData(string category)
    {
        if (!data.TryGetValue(category, out var values))
            data[category] = values = Json.NewObject();

        return values;
    }

    /// <summary>
    /// Removing an absent category does nothing. The next access makes a new, empty one at the end
    /// of the save order.
    /// </summary>
    public static void RemoveData(string category) => data.Remove(category);

    /// <summary>
    /// With no separator, the parts (1, 23) and (12, 3) both give the key "123", so callers must
    /// choose parts that cannot run together.
    /// </summary>
    public static Json getJSON(string category, params ReadOnlySpan<object> keys) =>
        getCategoryData(category)[KvStringBuilder.Apend(keys)];

    public static int getInt(string category, params ReadOnlySpan<object> keys) => GetNumber(category, keys).AsInt;

    public static long getLong(string category, params ReadOnlySpan<object> keys) => GetNumber(category, keys).AsLong;

    public static float getFloat(string category, params ReadOnlySpan<object> keys) => GetNumber(category, keys).AsFloat;

    public static double getDouble(string category, params ReadOnlySpan<object> keys) => GetNumber(category, keys).AsDouble;

    public static bool getBool(string category, params ReadOnlySpan<object> keys) => GetOrAdd(category, keys, () => false).AsBool;

    /// <summary>
    /// Goes through getJSON rather than GetOrAdd, so an absent key stays absent.
    /// </summary>
    public static string getString(string category, params ReadOnlySpan<object> keys) => getJSON(category, keys).Text;

    /// <summary>The stored array itself, so that changes to it are saved; the empty node where the key holds no array.</summary>
    public static Json getArray(string category, params ReadOnlySpan<object> keys) =>
        GetOrAdd(category, keys, Json.NewArray) is { IsArray: true } array ? array : Json.Empty;

    public static Vector3 getVector3(string category, params ReadOnlySpan<object> keys) => new KvVector3(category, keys).val;

    public static void setInt(int value, string category, params ReadOnlySpan<object> keys) => setLong(value, category, keys);

    public static void setLong(long value, string category, params ReadOnlySpan<object> keys) =>
        setString(value.ToString(CultureInfo.InvariantCulture), category, keys);

    /// <summary>
    /// Seven significant digits are kept: 16777216 is stored as "1.677722E+07", which is 16777220.
    /// </summary>
    public static void setFloat(float value, string category, params ReadOnlySpan<object> keys) =>
        setString(value.ToString("G7", CultureInfo.InvariantCulture), category, keys);

    public static void setDouble(double value, string category, params ReadOnlySpan<object> keys) =>
        setString(DoubleText(value), category, keys);

    public static void setBool(bool value, string category, params ReadOnlySpan<object> keys) =>
        setString(value.ToString(), category, keys);

    public static void setData(object? value, string category, params ReadOnlySpan<object> keys) =>
        setString(KvStringBuilder.Apend(value), category, keys);

    public static void setString(string? value, string category, params ReadOnlySpan<object> keys) =>
        getCategoryData(category)[KvStringBuilder.Apend(keys)] = value;

    public static void SetArray(Json dataArray, string category, params ReadOnlySpan<object> keys) =>
        getCategoryData(category)[KvStringBuilder.Apend(keys)] = dataArray;

    /// <summary>
    /// Assigning val in the initializer does the writing, one float per axis; the struct itself is
    /// then dropped.
    /// </summary>
    public static void setVector3(Vector3 value, string category, params ReadOnlySpan<object> keys) =>
        _ = new KvVector3(category, keys) { val = value };

    /// <summary>A double as the save spells it, for those who fill stored arrays themselves.</summary>
    public static string DoubleText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    private static Json GetNumber(string category, ReadOnlySpan<object> keys) => GetOrAdd(category, keys, () => 0);

    /// <summary>
    /// The factory runs only for an absent key, so a default is built, and stored, once. A present
    /// value of another kind is returned as it is, which is why getArray checks IsArray.
    /// </summary>
    private static Json GetOrAdd(string category, ReadOnlySpan<object> keys, Func<Json> initial)
    {
        var values = getCategoryData(category);
        var key = KvStringBuilder.Apend(keys);
        return values.Has(key) ? values[key] : values[key] = initial();
    }
}
