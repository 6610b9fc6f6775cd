using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Storage;

namespace Showroom.Demo.Backend;

/// <summary>The token server's clients, grants and tokens, in tables of their own beside the services' in the same file.</summary>
internal sealed class TokenStore(DbContextOptions<TokenStore> options) : DbContext(options)
{
    /// <summary>Adds the tables to a file that lacks them; copies that start together make them once.</summary>
    public void EnsureTables()
    {
        using var transaction = Database.BeginTransaction();
        var tables = Database.SqlQueryRaw<int>(
            "SELECT count(*) AS Value FROM sqlite_master WHERE type = 'table' AND name LIKE 'OpenIddict%'").Single();
        if (tables == 0)
            this.GetService<IRelationalDatabaseCreator>().CreateTables();

        transaction.Commit();
    }
}
