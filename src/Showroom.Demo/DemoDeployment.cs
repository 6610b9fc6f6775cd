using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Showroom.Demo;

/// <summary>The demo project's folder together with the servers it points at, running on loopback until disposed.</summary>
public sealed class DemoDeployment : IDisposable
{
    private const string DatabaseName = "services.db";

    private TokenServer? tokens;
    private readonly List<string> notices = [];
    private readonly DataFolder home;
    private readonly EstatePlan estate;
    private readonly Socket socket;
    private WebApplication? server;
    private Task upkeep = Task.CompletedTask;

    private DemoDeployment(
        DataFolder folder,
        Func<HttpContext, RequestDelegate, Task>? middleware,
        EstatePlan estate,
        TimeProvider time,
        int connectionLimit,
        bool warmUp)
    {
        (home, this.estate) = (folder, estate);
        var project = Task.Run(() => ProjectGenerator.Ensure(folder, estate));
        OAuthClients clients;
        Database database;
        try
        {
            clients = OAuthClients.Of(folder, notices.Add);
            database = Database.Open(folder, DatabaseName, notices.Add);
            DatabasePath = folder.PathOf(DatabaseName);
            socket = StablePort.Listen(folder, notices.Add);
        }
        catch (Exception failure)
        {
            // The project, written meanwhile, tidies its own draft away when it fails too: the caller may look at once.
            Task.WaitAny(project);
            if (IsDiskFull(failure) && failure is not IOException)
                throw DiskFull.Failure("The demo's services could not be written: the disk is full", failure);
            throw;
        }

        Address = $"http://{socket.LocalEndPoint}";
        Variables = DemoProject.Variables(Address, clients);

        // The socket listens already, so the app may send its first requests at once: they wait in its queue until the
        // services answer.
        Started = Task.Run(() => StartAsync(folder, middleware, time, clients, database, connectionLimit, warmUp));
        try
        {
            ProjectPath = project.GetAwaiter().GetResult();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The base address of all the services, with no closing slash.</summary>
    public string Address { get; }

    public string ProjectPath { get; private set; }

    /// <summary>What the project folder leaves to the environment: the address, and the client secrets.</summary>
    public IReadOnlyDictionary<string, string> Variables { get; }

    public string DatabasePath { get; }

    /// <summary>
    /// What the start had to mend in the demo's files, for the log. The demo starts before the app's log is open, so it
    /// leaves the logging to the app.
    /// </summary>
    public IReadOnlyList<string> Notices => notices;

    /// <summary>Generates the project if this build has not done so yet, and starts the services.</summary>
    /// <param name="dataFolder">The user's data folder; the demo keeps to a folder of its own inside it.</param>
    /// <param name="middleware">Sees every request before the services do.</param>
    /// <param name="estate">The estate to present, if not the usual one.</param>
    /// <param name="time">The clock by which tokens expire.</param>
    /// <param name="connectionLimit">How many connections other programs may hold at once; this process's own are not counted.</param>
    public static DemoDeployment Start(
        string dataFolder,
        Func<HttpContext, RequestDelegate, Task>? middleware = null,
        EstatePlan? estate = null,
        TimeProvider? time = null,
        int connectionLimit = LoopbackServer.UsualConnectionLimit)
    {
        var demo = Begin(dataFolder, middleware, estate, time, connectionLimit);
        try
        {
            demo.Started.GetAwaiter().GetResult();
            return demo;
        }
        catch (Exception failure)
        {
            demo.Dispose();
            if (IsDiskFull(failure) && failure is not IOException)
                throw DiskFull.Failure("The demo's services could not start: the disk is full", failure);
            throw;
        }
    }

    /// <summary>
    /// Like <see cref="Start"/>, but returns once the project is there and the services' socket listens, while they start
    /// on another thread; requests sent meanwhile are answered when they have.
    /// </summary>
    /// <param name="warmUp">
    /// Once they answer, the services ask themselves for a token and drop it: the first grant of a run costs several
    /// times what later ones do, and for an app that signs in as it starts, that should not be its own.
    /// </param>
    public static DemoDeployment Begin(
        string dataFolder,
        Func<HttpContext, RequestDelegate, Task>? middleware = null,
        EstatePlan? estate = null,
        TimeProvider? time = null,
        int connectionLimit = LoopbackServer.UsualConnectionLimit,
        bool warmUp = false) => new(
        new DataFolder(dataFolder).Subfolder("demo"),
        middleware,
        estate ?? EstatePlan.Demo,
        time ?? TimeProvider.System,
        connectionLimit,
        warmUp);

    /// <summary>Done when the services answer; faulted when they could not start, and then the socket is closed.</summary>
    public Task Started { get; }

    /// <summary>
    /// The services keep their data on the user's own disk, so a write that fails for want of room there is the app's to
    /// tell of, not a fault of the server; the caller is answered as by any server whose storage is full.
    /// </summary>
    private static async Task TellOfFullDisk(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception failure) when (IsDiskFull(failure) && !http.Response.HasStarted)
        {
            DiskFull.Tell();
            http.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
            await http.Response.WriteAsJsonAsync(new { error = "insufficient_storage", error_description = "The disk is full" });
        }
    }

    private static bool IsDiskFull(Exception? failure) => failure switch
    {
        null => false,
        Microsoft.Data.Sqlite.SqliteException { SqliteErrorCode: 13 } => true,
        _ => DiskFull.IsCause(failure) || IsDiskFull(failure.InnerException),
    };

    /// <summary>Writes the project folder again, for one that a disk fault or a hand has damaged.</summary>
    public void RemakeProject() => ProjectPath = ProjectGenerator.Remake(home, estate);

    public void Dispose()
    {
        // Stopping halfway through the start would leave the token store half written.
        Task.WaitAny(Started);
        Task.WaitAny(upkeep);
        if (server is not null)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        tokens?.Dispose();
        socket.Dispose();
    }

    private async Task StartAsync(
        DataFolder folder,
        Func<HttpContext, RequestDelegate, Task>? middleware,
        TimeProvider time,
        OAuthClients clients,
        Database database,
        int connectionLimit,
        bool warmUp)
    {
        try
        {
            server = LoopbackServer.Create(
                socket, connectionLimit, services => TokenServer.AddTo(services, DatabasePath, clients, time));

            // The token store's first use takes longer than all the rest of the start, so the services answer meanwhile
            // and hold each request until the store is ready.
            var tables = Task.Run(() => TokenServer.EnsureTables(server.Services));
            var registered = Task.Run(async () =>
            {
                await tables;
                await TokenServer.RegisterAsync(server.Services, folder, clients, new ClientRegistration(database));
            });

            // Beside the registration, what the first grant would have the store do for the first time is done meanwhile.
            upkeep = warmUp ? PrepareStoreAsync(tables, server.Services) : Task.CompletedTask;
            server.Use((http, next) => AfterStoreIsReady(registered, http, next));
            server.Use(TellOfFullDisk);
            if (middleware is not null)
                server.Use(middleware);

            // After the middleware, which may want to see the token server's answers too.
            var accounts = new Accounts(database);
            (tokens = new TokenServer(accounts)).Map(server);
            server.UseAuthentication();
            var listings = new Listings(estate, Address);
            new RestApi(listings, accounts, new WishLists(database), new UsageLog(database)).Map(server);
            DemoContent.For(estate, Address).Map(server);
            await server.StartAsync();

            // Sent at once, the warm-up's own request is read while the store gets ready, and goes first once it is.
            if (warmUp)
                upkeep = Task.WhenAll(upkeep, TokenServer.WarmUpAsync(socket.LocalEndPoint!, clients));
            await registered;
        }
        catch
        {
            // Refused at once, the app's requests fail as they would against any server that is down.
            socket.Dispose();
            throw;
        }

        // Old tokens are pruned once the services answer, so that the first requests need not wait for it.
        var warming = upkeep;
        upkeep = Task.Run(async () =>
        {
            await warming;
            await TokenServer.PruneAsync(server.Services, folder);
        });
    }

    private static async Task PrepareStoreAsync(Task tables, IServiceProvider services)
    {
        await tables.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (tables.IsCompletedSuccessfully)
            await TokenServer.PrepareStoreAsync(services);
    }

    /// <summary>A request that came before the store was ready fails, if it cannot be, as against a server that is down.</summary>
    private static async Task AfterStoreIsReady(Task store, HttpContext http, RequestDelegate next)
    {
        await store.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (store.IsCompletedSuccessfully)
            await next(http);
        else
            http.Abort();
    }
}
