/*
 * Builds the content host by registering paths with functions that make their files on request;
 * each path must be distinct, because the host's dictionary throws on a repeated key.
 */
namespace Showroom.Demo.Content;

/// <summary>The table of contents of the content host.</summary>
internal static class DemoContent
{
    public static ContentHost For(EstatePlan estate, string address)
    {
        var host = new ContentHost();
        host.Add(DemoPaths.Contacts, () => Wire.Document(SalesOffice.Channels(address)));
        host.Add(
            DemoPaths.CameraConfiguration,
            () => Wire.Document(new { SensCylRot = 1200, SensCylMove = 500, SensCylZoom = 1 }));
        Bundles.AddTo(host);
        DemoGallery.AddTo(host);
        Neighbourhood.AddTo(host, estate);
        DemoPages.AddTo(host, estate);
        return host;
    }
}
