/*
 * Keeps wishes and messages in the database, with each query limited to the given user's id.
 */
namespace Showroom.Demo.Backend;

/// <summary>Each user's favourite apartments, and the messages they have left about them.</summary>
internal sealed class WishLists(Database database)
{
    public List<int> Of(long user) =>
        database.Query("SELECT prop_id FROM wishes WHERE user_id = $1 ORDER BY rowid", row => row.GetInt32(0), user);

    /// <summary>
    /// One transaction covers both inserts. A blank message adds no row, nor does NULL, for which
    /// the comparison is not true; the wish is still stored.
    /// </summary>
    public void Add(long user, int apartment, string? message) => database.Execute(
        """
        BEGIN IMMEDIATE;
        INSERT OR IGNORE INTO wishes VALUES ($1, $2);
        INSERT INTO messages (user_id, prop_id, text) SELECT $1, $2, $3 WHERE trim($3) <> '';
        COMMIT;
        """,
        user, apartment, message);

    public void Remove(long user, int apartment) =>
        database.Execute("DELETE FROM wishes WHERE user_id = $1 AND prop_id = $2", user, apartment);
}
