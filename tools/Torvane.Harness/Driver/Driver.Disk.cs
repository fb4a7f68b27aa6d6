using Microsoft.Data.Sqlite;

namespace Torvane.Harness;

// Saves that fail, as they do when something outside the game stands in their way.
public sealed partial class Driver
{
    /// <summary>
    /// Has another program hold the save open, so that every write of the game fails until the result is disposed or the game ends. It lets a test or a
    /// page see the game while its saves fail without a disk of its own to fill.
    /// </summary>
    public IDisposable HoldSaveOpen()
    {
        var path = Path.Combine(Host.DataFolder, "save.db");
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false };
        var holder = new SqliteConnection(settings.ToString());
        holder.Open();
        using var take = holder.CreateCommand();
        take.CommandText = "BEGIN IMMEDIATE";
        take.ExecuteNonQuery();
        App.Lifetime.Register(holder.Dispose);
        return holder;
    }
}
