using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Showroom.Demo;

/// <summary>The demo project's folder together with the servers it points at, running on loopback until disposed.</summary>
public sealed class DemoDeployment : IDisposable
{
    private const string DatabaseName = "services.db";

    private readonly WebApplication server;
    private TokenServer? tokens;
    private readonly List<string> notices = [];
    private readonly DataFolder home;
    private readonly EstatePlan estate;

    private DemoDeployment(
        DataFolder folder, Func<HttpContext, RequestDelegate, Task>? middleware, EstatePlan estate, TimeProvider time)
    {
        (home, this.estate) = (folder, estate);
        var project = Task.Run(() => ProjectGenerator.Ensure(folder, estate));
        var clients = OAuthClients.Of(folder, notices.Add);
        var database = Database.Open(folder, DatabaseName, notices.Add);
        DatabasePath = folder.PathOf(DatabaseName);
        var socket = StablePort.Listen(folder);
        Address = $"http://{socket.LocalEndPoint}";
        Variables = DemoProject.Variables(Address, clients);

        server = LoopbackServer.Create(socket, services => TokenServer.AddTo(services, DatabasePath, clients, time));
        try
        {
            Task.Run(() => TokenServer.RegisterAsync(server.Services, folder, clients)).GetAwaiter().GetResult();
            if (middleware is not null)
                server.Use(middleware);

            // After the middleware, which may want to see the token server's answers too.
            var accounts = new Accounts(database);
            (tokens = new TokenServer(accounts)).Map(server);
            server.UseAuthentication();
            var listings = new Listings(estate, Address);
            new RestApi(listings, accounts, new WishLists(database), new UsageLog(database)).Map(server);
            DemoContent.For(estate, Address).Map(server);

            Task.Run(() => server.StartAsync()).GetAwaiter().GetResult();
            ProjectPath = project.GetAwaiter().GetResult();
        }
        catch
        {
            Dispose();
            socket.Dispose();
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
    public static DemoDeployment Start(
        string dataFolder,
        Func<HttpContext, RequestDelegate, Task>? middleware = null,
        EstatePlan? estate = null,
        TimeProvider? time = null) =>
        new(new DataFolder(dataFolder).Subfolder("demo"), middleware, estate ?? EstatePlan.Demo, time ?? TimeProvider.System);

    /// <summary>Writes the project folder again, for one that a disk fault or a hand has damaged.</summary>
    public void RemakeProject() => ProjectPath = ProjectGenerator.Remake(home, estate);

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        tokens?.Dispose();
    }
}
