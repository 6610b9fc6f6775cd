namespace Showroom.Platform.Input;

/// <summary>The text that was last copied. A host with a system clipboard registers a subclass as this service.</summary>
public class Clipboard
{
    public static Clipboard Current => Stage.Current.Services.GetOrAdd<Clipboard>();

    public virtual string Text { get; set; } = "";
}
