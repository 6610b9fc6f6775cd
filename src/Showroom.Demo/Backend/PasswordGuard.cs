using System.Collections.Concurrent;

namespace Showroom.Demo.Backend;

/// <summary>
/// Stops password guessing, one account at a time: after a few wrong passwords within a minute, that account's password
/// grants are refused for a minute, the right password too. Attempts still being checked count as failures meanwhile, so
/// that guesses sent all at once fare no better than guesses sent in a row.
/// </summary>
internal sealed class PasswordGuard(TimeProvider clock)
{
    public const int Failures = 5;

    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    // Past this many, accounts that are neither locked nor being tried are forgotten, so that made-up names fill nothing.
    private const int Remembered = 1000;

    private readonly ConcurrentDictionary<string, Account> accounts = new();

    /// <summary>Whether a password for this account may be checked now; if so, <see cref="End"/> must follow.</summary>
    public bool TryBegin(string name)
    {
        if (accounts.Count > Remembered)
            Forget();

        var account = accounts.GetOrAdd(Key(name), _ => new());
        lock (account)
        {
            var now = clock.GetUtcNow();
            account.Failed.RemoveAll(time => now - time >= Window);
            if (now < account.LockedUntil || account.Failed.Count + account.Checking >= Failures)
                return false;

            account.Checking++;
            return true;
        }
    }

    public void End(string name, bool succeeded)
    {
        var account = accounts.GetOrAdd(Key(name), _ => new());
        lock (account)
        {
            account.Checking = Math.Max(0, account.Checking - 1);
            if (succeeded)
            {
                account.Failed.Clear();
                return;
            }

            var now = clock.GetUtcNow();
            account.Failed.Add(now);
            if (account.Failed.Count >= Failures)
                (account.LockedUntil, account.Failed) = (now + Window, []);
        }
    }

    // Accounts are known by their address in any letter case.
    private static string Key(string name) => name.Trim().ToUpperInvariant();

    private void Forget()
    {
        var now = clock.GetUtcNow();
        foreach (var (name, account) in accounts)
        {
            lock (account)
            {
                if (account.Checking == 0 && now >= account.LockedUntil && account.Failed.TrueForAll(time => now - time >= Window))
                    accounts.TryRemove(name, out _);
            }
        }
    }

    private sealed class Account
    {
        public List<DateTimeOffset> Failed { get; set; } = [];

        public DateTimeOffset LockedUntil { get; set; }

        public int Checking { get; set; }
    }
}
