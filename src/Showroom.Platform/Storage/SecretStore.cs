using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.DependencyInjection;

namespace Showroom.Platform.Storage;

/// <summary>Encrypted texts by key, one file each, readable by this user alone. A disk failure is logged, not thrown.</summary>
public sealed class SecretStore(DataFolder data)
{
    private readonly DataFolder folder = data.Subfolder("secrets");

    public static SecretStore Current => Stage.Current.Services.Get<SecretStore>();

    // Setting the keys up takes a noticeable time, and most runs never store a secret.
    private IDataProtectionProvider Keys => field ??= OpenKeys(new DirectoryInfo(folder.Subfolder("keys").Root));

    private static IDataProtectionProvider OpenKeys(DirectoryInfo keyFolder)
    {
        var services = new ServiceCollection();
        var keys = services.AddDataProtection().SetApplicationName("Showroom").PersistKeysToFileSystem(keyFolder);
        if (OperatingSystem.IsWindows())
            keys.ProtectKeysWithDpapi();
        return services.BuildServiceProvider().GetRequiredService<IDataProtectionProvider>();
    }

    /// <summary>The secret, or null when there is none or it can no longer be decrypted.</summary>
    public string? Get(string key)
    {
        string? secret = null;
        Attempt("read", key, () =>
        {
            if (folder.Read(key) is { } sealedBytes)
                secret = Encoding.UTF8.GetString(Keys.CreateProtector(key).Unprotect(sealedBytes));
        });
        return secret;
    }

    public void Set(string key, string secret) =>
        Attempt("saved", key, () => folder.Write(key, Keys.CreateProtector(key).Protect(Encoding.UTF8.GetBytes(secret))));

    public void Remove(string key) => Attempt("deleted", key, () => folder.Delete(key));

    private static void Attempt(string done, string key, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
        {
            DiskFull.Note(failure);
            Log.Error($"The secret '{key}' could not be {done}: {DiskFull.Describe(failure)}");
        }
    }
}
