using System.IO.Hashing;
using System.Text;

namespace Showroom.Demo.Project;

/// <summary>Writes the demo project into the data folder, once for each build of its generator.</summary>
internal static class ProjectGenerator
{
    private const string Prefix = "project-";

    private static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    /// <summary>
    /// The path of the finished project. It is drafted aside and renamed into place, so a kill leaves no half of one, and of
    /// two copies that start at once the slower simply uses the faster's.
    /// </summary>
    public static string Ensure(DataFolder home, EstatePlan estate)
    {
        var project = home.PathOf(Prefix + Version(estate));
        if (Directory.Exists(project))
        {
            DeleteOthers(home, project);
            return project;
        }

        var draft = home.Subfolder(DraftName());
        try
        {
            foreach (var (name, content) in DemoProject.Files(estate))
                draft.Write(name, content);
        }
        catch
        {
            // A full disk would otherwise keep what it let through, and stay full.
            Directory.Delete(draft.Root, recursive: true);
            throw;
        }

        try
        {
            Directory.Move(draft.Root, project);
        }
        catch (IOException) when (Directory.Exists(project))
        {
            Directory.Delete(draft.Root, recursive: true);
        }

        DeleteOthers(home, project);
        return project;
    }

    /// <summary>Deletes a project that cannot be read, and writes it again.</summary>
    public static string Remake(DataFolder home, EstatePlan estate)
    {
        var project = home.PathOf(Prefix + Version(estate));
        try
        {
            var doomed = home.PathOf(DraftName());
            Directory.Move(project, doomed);
            Directory.Delete(doomed, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
            // Another copy of the app is remaking it too.
        }

        return Ensure(home, estate);
    }

    private static string DraftName() => $"{Prefix}{Guid.NewGuid():N}.tmp";

    /// <summary>Builds are deterministic, so the module's id changes exactly when the code does.</summary>
    private static string Version(EstatePlan estate)
    {
        var towers = estate.Towers.Select(tower => (tower.Id, tower.Name, tower.Centre, tower.Floors, tower.Style));
        var inputs = $"{typeof(ProjectGenerator).Module.ModuleVersionId} {estate.Name} {string.Join(' ', towers)}";
        return Convert.ToHexStringLower(XxHash64.Hash(Encoding.UTF8.GetBytes(inputs)));
    }

    private static void DeleteOthers(DataFolder home, string project)
    {
        foreach (var other in Directory.GetDirectories(home.Root, Prefix + "*").Where(path => path != project))
        {
            try
            {
                var age = DateTime.UtcNow - Directory.GetLastWriteTimeUtc(other);
                var isBeingWritten = Path.HasExtension(other) && age < Abandoned;
                if (isBeingWritten)
                    continue;

                // Half deleted under its own name, it would pass for a whole project if its build ever ran again.
                var doomed = home.PathOf(DraftName());
                Directory.Move(other, doomed);
                Directory.Delete(doomed, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another copy is using it or has just deleted it; the next build tidies up.
            }
        }
    }
}
