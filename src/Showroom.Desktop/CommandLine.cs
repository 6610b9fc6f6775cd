/*
 * Turns the arguments into Options for a callback, or renders the demo's media instead, and
 * returns the exit code. The readers and the validator below run as part of parsing and record
 * their complaints as errors. Run prints the first error and returns before the action can start;
 * with none, Invoke runs the action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Showroom.Desktop.Media;
using Showroom.Platform.Storage;
using Showroom.Scenes.Developer;

namespace Showroom.Desktop;

/// <summary>Reads the arguments. A wrong one is told in one line.</summary>
internal static class CommandLine
{
    private const int WrongUsage = 2;
    private const int SmallestSide = 200, LargestSide = 8192;

    public static int Run(string[] arguments, Action<Options> show)
    {
        var project = Text("--project", "DIR", "The project folder to present. Without it, the built-in demo.");
        var data = Text("--data", "DIR", "Where settings, caches and the log are kept. Without it, the per-user data folder.");
        var scene = new Option<DeveloperScene>("--scene")
        {
            HelpName = "NAME",
            Description = $"A developers' scene to open in place of the app:\n{DeveloperScene.Listing}",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ReadScene,
        };
        var media = Text("--render-media", "DIR", "Renders the demo's clips and pictures into a folder, and ends.");
        var size = new Option<(int Width, int Height)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size; taller than wide is portrait. Without it, 1280x720.",
            CustomParser = ReadSize,
        };

        var command = new RootCommand("Presents a residential project in interactive 3D.") { project, data, size, scene, media };
        command.SetAction(given =>
        {
            // Rendering takes precedence: a scene or size given beside it is still checked, but
            // has no effect, and show is not called.
            if (given.GetValue(media) is { } folder)
            {
                DemoMedia.Render(folder, Console.Out);
                return;
            }

            // Null here means that the option was absent, since a malformed size has already ended
            // Run with an error.
            var (width, height) = given.GetValue(size) ?? (1280, 720);
            show(new(given.GetValue(project), given.GetValue(data) ?? DataFolder.DefaultPath, width, height,
                given.GetValue(scene)));
        });

        var parsed = command.Parse(arguments);
        // The pattern needs at least one error and names the first. With the default handler off,
        // an exception from show or from rendering reaches Run's caller.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine(error.Message);
        return WrongUsage;
    }

    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name)
        {
            HelpName = placeholder,
            Description = description,
            Validators =
            {
                given =>
                {
                    // Catches an explicit empty value, as in --data "", which the parser would
                    // accept as text.
                    if (given.Tokens is [{ Value: "" }])
                        given.AddError($"{name} cannot be empty.");
                },
            },
        };

    private static DeveloperScene? ReadScene(ArgumentResult given)
    {
        var scene = DeveloperScene.Find(given.Tokens[0].Value);
        if (scene is null)
            given.AddError($"--scene takes one of {string.Join(", ", DeveloperScene.All.Select(it => it.Name))}.");
        return scene;
    }

    private static (int, int)? ReadSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Exactly two parts are needed: 1280x720 gives 1280 and 720, while 1280 alone or
        // 1280x720x2 falls through to the error.
        if (text.Split('x', 'X') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height))
            return (width, height);

        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, as in 1280x720, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Both limits are inclusive: 200 and 8192 pass, 199 and 8193 do not. Text that is no number,
    /// or overflows an int, fails in TryParse.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
