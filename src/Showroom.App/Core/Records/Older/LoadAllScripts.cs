namespace Showroom.App.Core.Records.Older;

/// <summary>A marker with no behaviour.</summary>
public sealed class LoadAllScripts : Component;
