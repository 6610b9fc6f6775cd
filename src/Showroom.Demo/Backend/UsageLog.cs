namespace Showroom.Demo.Backend;

/// <summary>What visitors looked at. Only the latest entries are kept, since a kiosk may run for years.</summary>
internal sealed class UsageLog(Database database)
{
    private const int EntriesKept = 10_000;

    public void Add(long? user, string action, string data) => database.Execute(
        """
        BEGIN IMMEDIATE;
        INSERT INTO usage_log (user_id, action, data) VALUES ($1, $2, $3);
        DELETE FROM usage_log WHERE id <= last_insert_rowid() - $4;
        COMMIT;
        """,
        user, action, data, EntriesKept);
}
