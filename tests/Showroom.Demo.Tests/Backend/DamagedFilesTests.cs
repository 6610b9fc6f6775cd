using System.Net;

namespace Showroom.Demo.Tests.Backend;

/// <summary>What the demo makes of its own files when a disk or a person has damaged them.</summary>
public sealed class DamagedFilesTests : IDisposable
{
    private readonly RunningDemo demo = new();

    private string DemoFolder => Path.Combine(demo.Folder, "demo");

    public void Dispose() => demo.Dispose();

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("directory")]
    public async Task A_damaged_database_is_set_aside_and_a_new_one_started(string damage)
    {
        await demo.NewUser("noa@example.com");
        var path = demo.Deployment.DatabasePath;
        var content = File.ReadAllBytes(path);

        demo.Restart(() =>
        {
            File.Delete(path);
            if (damage == "directory")
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            else
                File.WriteAllBytes(path, damage == "truncated" ? content[..(content.Length / 2)] : Garbage(content.Length));
        });

        var aside = Assert.Single(Directory.GetFileSystemEntries(DemoFolder, "services.db.unreadable-*"));
        Assert.Equal(damage == "directory", Directory.Exists(aside));
        var notice = Assert.Single(demo.Deployment.Notices);
        Assert.Contains(path, notice);
        Assert.Contains(Path.GetFileName(aside), notice);
        Assert.Equal(HttpStatusCode.OK, (await demo.SignUp("noa@example.com")).Status);
        Assert.False((await demo.LogIn("noa@example.com")).IsError);
    }

    [Theory]
    [InlineData("showroom-app")]
    [InlineData("token-signing-key")]
    [InlineData("keys")]
    public async Task A_secret_that_cannot_be_read_is_replaced_and_that_is_said(string name)
    {
        var secrets = Path.Combine(DemoFolder, "secrets");
        var before = demo.Deployment.Variables;

        var files = name == "keys" ? Directory.GetFiles(Path.Combine(secrets, name)) : [Path.Combine(secrets, name)];
        demo.Restart(() => Array.ForEach(files, file => File.WriteAllBytes(file, Garbage(200))));

        // Without the keys that sealed them, none of the secrets can be read.
        string[] lost = name == "keys" ? ["showroom-app", "showroom-user", "token-signing-key", "token-encryption-key"] : [name];
        var replaced = Assert.Single(demo.Deployment.Notices);
        Assert.All(lost, secret => Assert.Contains(secret, replaced));
        Assert.Equal(
            lost.Contains("showroom-app"),
            before["SHOWROOM_DEMO_APP_SECRET"] != demo.Deployment.Variables["SHOWROOM_DEMO_APP_SECRET"]);
        Assert.False((await demo.AppGrant()).IsError);
        demo.Restart();
        Assert.Empty(demo.Deployment.Notices);
    }

    private static byte[] Garbage(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 37 + 11))];
}
