namespace Showroom.Scenes.Site;

/// <summary>
/// The site file, read and parsed on another thread from the moment its path is known, so that building the scene does
/// not wait for it. A host that begins one adds it to the stage's services before the scene is built.
/// </summary>
public sealed class SiteReading : IDisposable
{
    private readonly string path;
    private readonly Task<Model> reading;
    private bool isTaken;

    public SiteReading(string path)
    {
        this.path = path;
        reading = Task.Run(() => Model.Read(File.ReadAllBytes(path)));
    }

    /// <summary>
    /// The model of that file, once; whoever takes it disposes it. Null for another file, or when it was taken already. The
    /// reading's own exception is thrown here.
    /// </summary>
    public Model? Take(string path)
    {
        if (isTaken || path != this.path)
            return null;

        isTaken = true;
        return reading.GetAwaiter().GetResult();
    }

    /// <summary>Frees a model that nobody took, as when the scene failed to build.</summary>
    public void Dispose()
    {
        if (isTaken)
            return;

        isTaken = true;
        Task.WaitAny(reading);
        if (reading.IsCompletedSuccessfully)
            reading.Result.Dispose();
    }
}
