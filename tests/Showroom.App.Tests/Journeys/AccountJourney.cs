/*
 * Plays two runs of the app on one data folder to show what is kept between them and what is not.
 * The first run signs up, marks three favourites, removes one and sends a message; the second
 * finds the other two without logging in, then changes to another user. NoteTokens sits in front
 * of the demo services and collects tokens in the secrets bag, which the assertions then search
 * for in logs and files. The first visit must be disposed before the second opens the same folder.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Showroom.App.Tests.Journeys;

/// <summary>A buyer signs up, keeps favourites, writes to the sales team and comes back another day.</summary>
public sealed class AccountJourney : IDisposable
{
    private const string Journey = "account";
    /// <summary>
    /// Hebrew mixed with digits, punctuation and a Latin name, so a mistake in the handling of text
    /// direction would change the stored text.
    /// </summary>
    private const string Message = "שלום, אפשר לבקר ב-12/3 בשעה 10:30? תודה (Dana)";

    private readonly TemporaryFolder data = new();
    /// <summary>
    /// The middleware adds tokens while the server handles requests and the test reads the bag on
    /// its own thread, hence a concurrent collection.
    /// </summary>
    private readonly ConcurrentBag<string> secrets = [Visit.Password];

    public void Dispose() => data.Dispose();

    [Fact]
    public void Favourites_belong_to_their_user_and_outlast_a_restart()
    {
        List<AptEntity> kept;
        using (var visit = new Visit(data.Path, NoteTokens).ToOverview().ToTower())
        {
            var high = visit.Select(apt => apt is { IsAvailable: true, floorNum: > 6, concessions.Count: > 0 });
            SignUpFromTheHeart(visit);
            // The first press of the heart only led to the log-in form, so it takes another one
            // after signing up to mark the apartment.
            visit.Press("Heart");
            var low = Mark(visit, apt => apt is { IsAvailable: true, floorNum: > 0 and < 5 });
            visit.Press("Next building");
            visit.Settle();
            var middle = Mark(visit, apt => apt is { IsAvailable: true, floorNum: 5 or 6 });

            visit.Press("CloseCard");
            visit.Press("Favourites");
            // They were marked as high, low, middle, so the list does not follow the order of
            // marking.
            Assert.Equal([low, middle, high], visit.Favourites());
            visit.Picture(Journey, "favourites");
            visit.Resize(430, 860);
            Assert.Equal([low, middle, high], visit.Favourites());
            visit.Picture(Journey, "favourites-portrait");
            visit.RemoveFavourite(low);
            // The assignment inside the assertion keeps the expected pair for the second visit.
            Assert.Equal(kept = [middle, high], visit.Favourites());
            visit.Press("Close favourites");
            visit.Resize(1280, 720);

            visit.Choose("Language");
            WriteAbout(visit, middle);
            AssertNoSecretsLogged(visit);
        }

        using (var visit = new Visit(data.Path, NoteTokens).ToOverview())
        {
            visit.Choose("Language");
            visit.Choose("Menu favourites");
            // The second run has built its apartments anew, so they are matched by id and not as
            // objects.
            Assert.Equal(kept.Select(apt => apt.kavoPropID), visit.Favourites().Select(apt => apt.kavoPropID));
            visit.Picture(Journey, "restarted");
            visit.Resize(430, 860);
            visit.Pass(0.5f);
            visit.Picture(Journey, "restarted-portrait");
            visit.Press("Close favourites");
            AssertNoSecretsStored();

            visit.Choose("Menu log out");
            visit.SignUp("noa@example.com").Choose("Menu favourites");
            Assert.Empty(visit.Favourites());
            Assert.True(visit.Shows(LanguageManager.fields["noFavourites"]));
            // Looks beyond the list: no apartment of any building may keep the flag that the
            // previous user's favourites had set.
            Assert.DoesNotContain(Globals.Props.Values.SelectMany(building => building), apt => apt.isInFavorites);
            visit.Picture(Journey, "another-user");
            AssertNoSecretsLogged(visit);
        }

        // Repeated after the visit is disposed, to cover whatever was written while closing.
        AssertNoSecretsStored();
    }

    private static void SignUpFromTheHeart(Visit visit)
    {
        visit.Press("Heart");
        visit.Locate("Log in email");
        visit.Picture(Journey, "log-in");
        visit.Press("Sign up tab");
        visit.Step();

        // The digit is a slip, which a name field does not take.
        foreach (var entry in new[] { "דנה7", "בן-דוד", Visit.Email, "0501234567" })
        {
            visit.Type(entry);
            visit.Strike(Key.Tab);
        }

        visit.Type(Visit.Password);
        visit.Picture(Journey, "sign-up");
        visit.Strike(Key.Enter);
        visit.Until(() => RESTModule.Instance.IsLogedIn);
        visit.ReadMessage();
        Assert.Equal("דנה בן-דוד 0501234567", Stored(visit, "SELECT first_name || ' ' || last_name || ' ' || phone FROM users"));
    }

    private static AptEntity Mark(Visit visit, Func<AptEntity, bool> wanted)
    {
        var apartment = visit.Select(wanted);
        visit.Press("Heart");
        visit.Pass(0.5f);
        return apartment;
    }

    private static void WriteAbout(Visit visit, AptEntity apartment)
    {
        visit.Select(apt => apt == apartment);
        visit.OpenMessageForm();
        // The title holds its Hebrew letters in the order they are drawn, so the word is spelt
        // backwards here, whereas the database is expected to hold the message as typed.
        Assert.Equal($"{apartment.propNum} הריד", visit.Stage.Find<MailForm>()!._appartmentTextLand.Text);
        visit.Type(Message);
        visit.Picture(Journey, "message");
        visit.Resize(430, 860);
        visit.Pass(0.5f);
        visit.Picture(Journey, "message-portrait");
        visit.Press("Send");
        Assert.Equal(LanguageManager.fields["YourMessageSent"], visit.ReadMessage());
        Assert.Equal($"{apartment.kavoPropID} {Message}", Stored(visit, "SELECT prop_id || ' ' || text FROM messages"));
    }

    private static object? Stored(Visit visit, string query)
    {
        // Without pooling, disposing the connection really closes the database file, which would
        // otherwise stay open and could block the deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={visit.Demo.DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(query, connection);
        return command.ExecuteScalar();
    }

    private void AssertNoSecretsLogged(Visit visit) =>
        Assert.DoesNotContain(visit.Logged, entry => secrets.Any(entry.Message.Contains));

    private void AssertNoSecretsStored()
    {
        // Guards against an empty search: the password and one pair of tokens make only three
        // secrets, so at least one more token must have been noted.
        Assert.True(secrets.Distinct().Count() > 3);
        // Latin-1 turns every byte into one character, so plain secrets can be found in binary
        // files such as the database too.
        Assert.DoesNotContain(Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories), file =>
            new FileInfo(file).Length > 0 && secrets.Any(Encoding.Latin1.GetString(File.ReadAllBytes(file)).Contains));
    }

    /// <summary>Reads the tokens off the wire, to look for them later where they must not be.</summary>
    private async Task NoteTokens(HttpContext http, RequestDelegate next)
    {
        if (http.Request.Path != "/connect/token")
        {
            await next(http);
            return;
        }

        // The response stream can only be written, so the answer is caught in memory, read, and
        // then copied to the real stream. Without that copy the app would get no token.
        var wire = http.Response.Body;
        using var answer = new MemoryStream();
        http.Response.Body = answer;
        await next(http);
        var token = Json.ReadLenient<WebRequestResultObjects.TokenEntity>(Encoding.UTF8.GetString(answer.ToArray()));
        // An answer may lack either token, and an empty entry in the bag would match every text
        // that is searched.
        foreach (var secret in new[] { token.access_token, token.refresh_token }.Where(text => !string.IsNullOrEmpty(text)))
            secrets.Add(secret!);
        await wire.WriteAsync(answer.ToArray());
    }
}
