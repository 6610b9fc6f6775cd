using System.Globalization;

namespace Showroom.App.Net;

/// <summary>What a bundle's manifest says about it.</summary>
public readonly record struct Metadata(string AssetBundlleName, uint AssetBundlleCRC, string HashString)
{
    /// <summary>Reads the checksum from the second line and the version hash from the sixth; null if either is amiss.</summary>
    public static Metadata? FromManifest(string manifest) =>
        manifest.Split(["\r\n", "\n"], StringSplitOptions.None) is [_, var second, _, _, _, var sixth, ..]
        && second.Split(':') is [_, var number, ..]
        && uint.TryParse(number, CultureInfo.InvariantCulture, out var checksum)
        && sixth.Trim().Replace("Hash: ", "") is var hash
        && BundleCache.IsVersion(hash)
            ? new("", checksum, hash)
            : null;
}
