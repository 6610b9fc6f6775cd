/*
 * Restarts the services on one data folder and judges the start by the token requests that follow
 * and by the rows of the SQLite store. Tests pass SQL to Execute while nothing runs, so the next
 * start meets a damaged or emptied store. Stored and Count then read what that start wrote, and
 * all three open the database through Open.
 */
using Duende.IdentityModel.Client;
using Microsoft.Data.Sqlite;

namespace Showroom.Demo.Tests.Backend;

/// <summary>How the services start: in the background behind a listening socket, and registering only what changed.</summary>
public sealed class StartTests : IDisposable
{
    private readonly RunningDemo demo = new();

    public void Dispose() => demo.Dispose();

    [Fact]
    public async Task Requests_sent_while_the_services_start_wait_for_them_and_are_answered()
    {
        demo.Restart(inBackground: true);
        // ToList sends the three requests now, as the query would otherwise wait until it is read.
        var grants = Enumerable.Range(0, 3).Select(_ => demo.AppGrant()).ToList();

        Assert.All(await Task.WhenAll(grants), grant => Assert.False(grant.IsError));
        Assert.True(demo.Deployment.Started.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task Requests_sent_while_the_services_fail_to_start_fail_as_against_a_server_that_is_down()
    {
        // The new table has only an Id column, so reading or registering clients in it must fail.
        demo.Restart(
            () => Execute("DROP TABLE OpenIddictApplications; CREATE TABLE OpenIddictApplications (Id TEXT PRIMARY KEY)"),
            inBackground: true);

        // Exception means that no HTTP answer came at all, unlike an error status.
        Assert.Equal(ResponseErrorType.Exception, (await demo.AppGrant()).ErrorType);
        Assert.True(demo.Deployment.Started.IsFaulted);
    }

    [Theory]
    [InlineData("DELETE FROM OpenIddictApplications")]
    [InlineData("UPDATE OpenIddictApplications SET ClientSecret = 'not the secret'")]
    [InlineData("UPDATE OpenIddictApplications SET Permissions = '[]'")]
    [InlineData("DELETE FROM registered_clients")]
    public async Task Clients_that_the_store_lost_or_holds_otherwise_are_registered_again(string damage)
    {
        demo.Restart(() => Execute(damage));

        Assert.False((await demo.AppGrant()).IsError);
        // Nobody has this address, so the login fails in any case. Only an error about the client
        // itself would mean that the user client was not registered again.
        Assert.False((await demo.LogIn("nobody@example.com")).Error is "invalid_client" or "unauthorized_client");
    }

    [Fact]
    public async Task Unchanged_clients_are_left_as_they_are_stored()
    {
        var before = Stored();
        demo.Restart();

        // OpenIddict gives a client a new concurrency token whenever it updates it, so equal text
        // means that no row was rewritten.
        Assert.Equal(before, Stored());
        Assert.False((await demo.AppGrant()).IsError);
    }

    private string Stored()
    {
        using var connection = Open();
        using var rows = new SqliteCommand(
            "SELECT ClientId || ConcurrencyToken || ClientSecret FROM OpenIddictApplications ORDER BY ClientId", connection)
            .ExecuteReader();
        var all = "";
        while (rows.Read())
            all += rows.GetString(0) + "\n";
        return all;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public async Task A_demo_begun_to_warm_up_has_granted_one_token_itself_and_still_answers_the_app(bool warmUp, int granted)
    {
        // Emptied first, so that the count holds only tokens granted from this start on.
        demo.Restart(() => Execute("DELETE FROM OpenIddictTokens"), inBackground: true, warmUp: warmUp);
        await demo.Deployment.Started;

        // Stopping waits for the warming up, so the count is final.
        demo.Restart();
        Assert.Equal(granted, Count("SELECT count(*) FROM OpenIddictTokens"));
        // Asked after the count, since this grant stores a token too.
        Assert.False((await demo.AppGrant()).IsError);
    }

    private long Count(string sql)
    {
        using var connection = Open();
        return (long)new SqliteCommand(sql, connection).ExecuteScalar()!;
    }

    private void Execute(string sql)
    {
        using var connection = Open();
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }

    /// <summary>
    /// The caller disposes the connection. Without pooling that closes the file too.
    /// </summary>
    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={demo.Deployment.DatabasePath};Pooling=false");
        connection.Open();
        return connection;
    }
}
