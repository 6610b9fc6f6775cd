using System.Text;

namespace Showroom.App.Net.Bus.Older;

/// <summary>Reports of failures on the channel.</summary>
public static class Extensions
{
    /// <summary>The time, the failure and each of its causes, ruled off from whatever follows.</summary>
    public static string GetFullMessage(this Exception ex)
    {
        var report = new StringBuilder()
            .AppendLine($"({DateTime.Now:F}) System running into a problem:")
            .AppendLine("Source Infomation is:" + ex.Source)
            .AppendLine("Error Detail: ")
            .AppendLine(ex.Message)
            .AppendLine(ex.StackTrace);
        for (var cause = ex.InnerException; cause is not null; cause = cause.InnerException)
            report.AppendLine().AppendLine(cause.Message).AppendLine(cause.StackTrace);

        return report.Append('*', 94).AppendLine().ToString();
    }
}
