using Microsoft.AspNetCore.Identity;

namespace Showroom.Demo.Backend;

/// <summary>The people who have signed up, known by their e-mail address in any letter case.</summary>
internal sealed class Accounts(Database database)
{
    private readonly PasswordHasher<string> hasher = new();

    /// <summary>Adds an account, unless the address has one already.</summary>
    public bool TryAdd(string email, string password, string firstName, string lastName, string phone) => database.Execute(
        "INSERT OR IGNORE INTO users (email, password_hash, first_name, last_name, phone) VALUES ($1, $2, $3, $4, $5)",
        email.Trim(), hasher.HashPassword(email, password), firstName, lastName, phone) == 1;

    public bool Exists(long id) => database.Query("SELECT 1 FROM users WHERE id = $1", _ => true, id) is [_];

    /// <summary>The id of the user with this address and password, if there is one.</summary>
    public long? Authenticate(string email, string password)
    {
        const string lookUp = "SELECT id, password_hash FROM users WHERE email = $1";
        if (database.Query(lookUp, row => (row.GetInt64(0), row.GetString(1)), email.Trim()) is not [var (id, hash)])
            return null;
        return hasher.VerifyHashedPassword(email, hash, password) == PasswordVerificationResult.Failed ? null : id;
    }
}
