using System.IO.Hashing;
using System.Text;

namespace Showroom.Demo.Content;

/// <summary>The apartment models as the app downloads them: a glTF binary each, with a manifest beside it.</summary>
public static class Bundles
{
    private static readonly Lock Turn = new();
    private static (PlanType Plan, byte[] File)? last;

    /// <summary>
    /// The app looks for a root node named like the file, in capitals. Only the model made last is kept, for the download
    /// that follows its manifest: close to a megabyte each, all of them would stay in memory for the whole visit.
    /// </summary>
    public static byte[] Of(PlanType plan)
    {
        lock (Turn)
        {
            if (last is not { } made || made.Plan != plan)
                last = made = (plan, GltfWriter.Write(ApartmentModel.Cutaway(plan, plan.Id.ToUpperInvariant())));
            return made.File;
        }
    }

    internal static void AddTo(ContentHost host)
    {
        foreach (var plan in PlanType.All)
        {
            host.AddUnkept(DemoPaths.Bundle(plan), () => Of(plan));
            host.Add(DemoPaths.Bundle(plan) + ".manifest", () => Manifest(Of(plan)));
        }
    }

    /// <summary>The app reads the second line and the sixth.</summary>
    private static byte[] Manifest(byte[] bundle) => Encoding.ASCII.GetBytes($"""
        Version: 1
        CRC: {Crc32.HashToUInt32(bundle)}
        Bytes: {bundle.Length}
        Content:
          Type: model/gltf-binary
          Hash: {Convert.ToHexStringLower(XxHash128.Hash(bundle))}

        """);
}
