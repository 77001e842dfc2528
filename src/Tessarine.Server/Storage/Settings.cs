using System.Globalization;
using Tessarine.Server.Operations;

namespace Tessarine.Server.Storage;

/// <summary>The few values that belong to the whole server.</summary>
internal sealed class Settings(Work work)
{
    public decimal RequiredVersion
    {
        get => Read(nameof(RequiredVersion));
        set => Write(nameof(RequiredVersion), value);
    }

    public Maintenance Maintenance
    {
        get => (Maintenance)Read(nameof(Maintenance));
        set => Write(nameof(Maintenance), (int)value);
    }

    /// <summary>The first day whose duel rewards have not been sent; 0 before any have been looked at.</summary>
    public long FirstUnpaidDay
    {
        get => (long)Read(nameof(FirstUnpaidDay));
        set => Write(nameof(FirstUnpaidDay), value);
    }

    private decimal Read(string name) =>
        decimal.Parse(work.Text($"SELECT value FROM setting WHERE name = {name}") ?? "0", CultureInfo.InvariantCulture);

    private void Write(string name, decimal value) =>
        work.Execute($"REPLACE INTO setting VALUES ({name}, {value.ToString(CultureInfo.InvariantCulture)})");
}
