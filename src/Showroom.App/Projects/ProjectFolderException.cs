namespace Showroom.App.Projects;

/// <summary>What is wrong with a project folder, in one line that names the file, by its path, and the field.</summary>
public sealed class ProjectFolderException(string file, string field, string problem)
    : Exception((field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field} {problem}").ReplaceLineEndings(" "));
