/*
 * Fetches a picture by its link in a routine, then decodes it on a worker thread and disposes of
 * the result at once, so nothing is kept.
 */
namespace Showroom.App.Content.Contact.Older;

/// <summary>Downloads a contact person's picture, which no screen shows yet.</summary>
public sealed class ContactUsLouader : Component
{
    public void LoadContactPersonImage(string contactPersonPicURL) => Run(Download(contactPersonPicURL));

    private static IEnumerable<Wait> Download(string url)
    {
        var call = HttpCall.Get(url);
        yield return Wait.For(call.Send());
        if (url.Length == 0)
            Log.Error("URL Image is empty");
        else
            yield return Wait.For(Task.Run(() => Texture.Decode(call.Bytes)?.Dispose()));
    }
}
