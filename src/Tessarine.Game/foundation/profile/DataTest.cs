/*
 * Binds sample persisted values under one category: the fixed ones when an instance is made, the
 * array with one value per enum member only in makeIntDatas, which must run before getIntData or
 * setIntData.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Game.Foundation;

/// <summary>A few persisted values for developers to try the save with. Making one binds them.</summary>
public sealed class DataTest
{
    public const string category = "dataTest";

    public KvInt amount = new(category, "testAmount");
    public KvInt amount2 = new(category, "testAmount2");

    private KvSecureInt _secureInt = new(category, "secureInt");
    private KvInt[] intDatas = [];

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum testEnum
    {
        a,
        b,
        c,
        d,
    }

    public int securenInt
    {
        get => _secureInt.val;
        set => _secureInt.val = value;
    }

    /// <summary>
    /// Each key joins the text and the member's name, as in "intDatasa" at index 0, so renaming a
    /// member changes its key.
    /// </summary>
    public void makeIntDatas() =>
        intDatas = [.. Enum.GetValues<testEnum>().Select(member => new KvInt(category, "intDatas", member))];

    public int getIntData(int index) => intDatas[index].val;

    public void setIntData(int index, int value) => intDatas[index].val = value;
}
