/*
 * Spoils a share of the server's answers in a way that repeats for the same seed. Meddle seeds a
 * generator from the path and how often it was asked for, then passes the request on or delays,
 * refuses, cuts or garbles it. For garbling it takes the real answer and lets Spoil replace, cut
 * or warp it, with Warp walking through the JSON. Deeds records each act of trouble.
 */
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Monkeys;

/// <summary>Sits before the services and spoils some of their answers: late, refused, cut off, or rubbish.</summary>
/// <param name="seed">Decides, with its path and its turn, what becomes of a request; the order of arrival does not.</param>
/// <param name="share">The share of requests that meet trouble.</param>
/// <param name="victim">Part of the paths that nearly always do: most are asked for too seldom for chance alone.</param>
public sealed class Gremlin(int seed, double share, string? victim = null)
{
    private static readonly string[] Documents =
        ["", "null", "[]", "{}", "[null]", "[{}]", "7", "<html>Sorry</html>", "{\"error\":null}"];

    /// <summary>
    /// Each entry must be valid JSON, as Warp parses it. Null stands twice to be drawn twice as
    /// often.
    /// </summary>
    private static readonly string[] Values =
    [
        "null", "null", "\"\"", "\"?\"", "0", "-1", "99", "2147483647", "1e30", "true", "[]", "{}", "[null]",
        "\"../../x\"", "\"<b><size=900>{0} שלום\\n\\u0000\"",
    ];

    /// <summary>
    /// Requests may arrive at the same time, so the count per path and query is raised atomically.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> turns = new();

    public ConcurrentQueue<string> Deeds { get; } = new();

    public async Task Meddle(HttpContext http, RequestDelegate next)
    {
        var path = $"{http.Request.Path}{http.Request.QueryString}";
        var turn = turns.AddOrUpdate(path, 1, (_, before) => before + 1);
        // A hash of the text with the seed is the same in each run, while string.GetHashCode
        // changes from one process to the next.
        var random = new Random((int)XxHash32.HashToUInt32(Encoding.UTF8.GetBytes($"{path} {turn}"), seed));
        if (random.NextDouble() >= (victim is not null && path.Contains(victim) ? 0.85 : share))
        {
            await next(http);
            return;
        }

        // Of ten draws, two are late, one is refused, one is cut off and six are garbled.
        switch (random.Next(10))
        {
            case 0 or 1:
                var seconds = random.Pick(0.5f, 2, 6, 25);
                Deeds.Enqueue($"{path}: {seconds} s late");
                // Waits by Clock.RealNow in short steps, and ends with an exception if the client
                // gives up.
                for (var due = Clock.RealNow + seconds; Clock.RealNow < due;)
                    await Task.Delay(5, http.RequestAborted);
                await next(http);
                break;
            case 2:
                http.Response.StatusCode = random.Pick(400, 401, 404, 500, 503);
                Deeds.Enqueue($"{path}: {http.Response.StatusCode}");
                await http.Response.WriteAsync(random.Pick(Documents));
                break;
            case 3:
                Deeds.Enqueue($"{path}: cut off");
                http.Abort();
                break;
            default:
                // The answer is caught in memory so that it can be changed before it is sent. The
                // real stream must be back before the write, and the length cleared, since the
                // rubbish seldom has the length first announced.
                var (wire, answer) = (http.Response.Body, new MemoryStream());
                http.Response.Body = answer;
                await next(http);
                (http.Response.Body, http.Response.ContentLength) = (wire, null);
                var rubbish = Spoil(answer.ToArray(), random);
                Deeds.Enqueue($"{path}: rubbish of {rubbish.Length} bytes");
                await wire.WriteAsync(rubbish);
                break;
        }
    }

    private static byte[] Spoil(byte[] answer, Random random)
    {
        // Two in three answers that look like JSON are warped and stay readable. The others are
        // swapped for a ready-made document or cut.
        if (answer is [(byte)'{' or (byte)'[', ..] && !random.OneIn(3))
        {
            var document = JsonNode.Parse(answer)!;
            Warp(document, random.Pick(Values), oneIn: random.Pick(2, 5, 30), random);
            return Encoding.UTF8.GetBytes(document.ToJsonString());
        }

        if (random.OneIn(2))
            return Encoding.UTF8.GetBytes(random.Pick(Documents));

        // The cut may leave nothing or everything. If 40 bytes remain, half the time the last 20
        // are overwritten with noise.
        answer = answer[..random.Next(answer.Length + 1)];
        if (random.OneIn(2))
            random.NextBytes(answer.AsSpan(answer.Length / 2));
        return answer;
    }

    /// <summary>Drops members and swaps values, mostly for one of the same kind, which gets past the reader.</summary>
    private static void Warp(JsonNode? node, string value, int oneIn, Random random)
    {
        if (node is JsonArray items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                // Parsed anew for each place, because a JsonNode can have only one parent.
                if (items[i] is JsonValue && random.OneIn(oneIn))
                    items[i] = JsonNode.Parse(value);
                else
                    Warp(items[i], value, oneIn, random);
            }
        }
        else if (node is JsonObject members)
        {
            // Goes over a copy, as members are changed and removed on the way.
            foreach (var (name, member) in members.ToArray())
            {
                // A JSON null parses to a C# null and fits anywhere. Otherwise the value goes in
                // if the kinds match, so 99 replaces a number but a string only once in 200 times;
                // failing that, one in four members is dropped and the rest stay.
                var stranger = JsonNode.Parse(value);
                if (!random.OneIn(oneIn))
                    Warp(member, value, oneIn, random);
                else if (stranger is null || stranger.GetValueKind() == member?.GetValueKind() || random.OneIn(200))
                    members[name] = stranger;
                else if (random.OneIn(4))
                    members.Remove(name);
            }
        }
    }
}
